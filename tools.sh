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

if [[ ${1:-} == phrases ]]; then need_segmenter; fi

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
