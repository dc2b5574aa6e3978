#!/usr/bin/env bash
# Builds and runs the developer tools. See ./tools.sh --help for the commands.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

display=()
segmenter_version=0.9.2
need_packages "${font_packages[@]}"
if [[ ${1:-} == tour || ${1:-} == bench ]]; then
  need_packages "${window_packages[@]}"
  if ! has_display; then
    need_packages "${virtual_display_packages[@]}"
    display=(xvfb-run --auto-servernum --server-args "-screen 0 1920x1080x24")
  fi
fi

# Phrases of Japanese and Chinese come from a segmenter, which is installed beside the script that runs it.
if [[ ${1:-} == phrases ]]; then
  command -v npm >/dev/null || need_packages nodejs npm
  segmenter=$root/tools/segmenter
  if [[ ! -f $segmenter/node_modules/budoux/package.json ]]; then
    echo "Installing budoux $segmenter_version" >&2
    quietly npm install --prefix "$segmenter" --no-package-lock --no-save --no-audit --no-fund \
      "budoux@$segmenter_version"
  fi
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
