#!/usr/bin/env bash
# Builds everything and runs the tests. Arguments go to dotnet test, as in ./test.sh --filter Board.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${window_packages[@]}" "${font_packages[@]}" "${virtual_display_packages[@]}" xdotool xz-utils
build Deadstop.slnx
dotnet test "$root/Deadstop.slnx" -c Release --no-build "$@"
