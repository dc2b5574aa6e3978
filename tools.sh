#!/usr/bin/env bash
# Builds and runs the developer tools. See ./tools.sh --help for the commands.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

display=()
need_packages "${font_packages[@]}"
if [[ ${1:-} == tour || ${1:-} == bench ]]; then
  need_packages "${window_packages[@]}"
  if ! has_display; then
    need_packages "${virtual_display_packages[@]}"
    display=(xvfb-run --auto-servernum --server-args "-screen 0 1920x1080x24")
  fi
fi

# Phrases of Japanese and Chinese come from segmenters, which are installed beside the script that runs them. The
# script names each package that is missing, not whole or that doesn't load, so that one whose install stopped short
# or whose files were damaged is installed again: first that package alone, then, should what it needs be damaged
# too, every package afresh.
if [[ ${1:-} == phrases ]]; then
  command -v npm >/dev/null || need_packages nodejs npm
  segmenter=$root/tools/segmenter
  for attempt in alone afresh last; do
    mapfile -t lacking < <(node "$segmenter/segment.mjs" --missing)
    ((${#lacking[@]})) || break
    if [[ $attempt == last ]]; then
      echo "The segmenter still lacks ${lacking[*]} after npm installed it" >&2
      exit 1
    fi
    # npm takes a package whose package.json is in place for whole, so what is left of one goes first.
    if [[ $attempt == alone ]]; then
      echo "Installing ${lacking[*]}" >&2
      for package in "${lacking[@]}"; do rm -rf "${segmenter:?}/node_modules/${package%@*}"; done
    else
      echo "Installing every package of the segmenter afresh, as ${lacking[*]} still doesn't load" >&2
      rm -rf "${segmenter:?}/node_modules"
    fi
    if ! log=$(npm install --prefix "$segmenter" --no-package-lock --no-audit --no-fund 2>&1); then
      reason=$(grep -m1 'npm error' <<<"$log" || tail -n1 <<<"$log")
      echo "Could not install ${lacking[*]} for the segmenter: $reason" >&2
      exit 1
    fi
  done
fi

# The benchmark times the game as play.sh builds it.
if [[ ${1:-} == bench ]]; then
  precompile tools/Deadstop.Tools
  output=ready
else
  # Unless the caller has just built them with everything else, as ./test.sh does.
  [[ -n ${DEADSTOP_TOOLS_BUILT:-} ]] || build tools/Deadstop.Tools
  output=Release/net10.0
fi
exec ${display[@]+"${display[@]}"} dotnet "$root/tools/Deadstop.Tools/bin/$output/Deadstop.Tools.dll" "$@"
