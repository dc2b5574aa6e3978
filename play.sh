#!/usr/bin/env bash
# Builds and starts the game. See ./play.sh --help for options.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

if ! has_display && [[ ${1:-} != --help ]]; then
  echo "Deadstop needs a desktop to open its window, and DISPLAY is not set." >&2
  exit 2
fi

need_packages "${window_packages[@]}" "${font_packages[@]}"
precompile src/Deadstop.Desktop
exec dotnet "$root/src/Deadstop.Desktop/bin/ready/Deadstop.dll" "$@"
