#!/usr/bin/env bash
# Builds everything, runs the tests, wins every level at three frame rates, and checks the code's layout.
# ./test.sh --filter Board, it only runs dotnet test with them.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${window_packages[@]}" "${font_packages[@]}" "${virtual_display_packages[@]}" xdotool xz-utils
build Deadstop.slnx
dotnet test "$root/Deadstop.slnx" -c Release --no-build "$@"
(($#)) || "$root/tools.sh" check --thorough
(($#)) || dotnet format "$root/Deadstop.slnx" --verify-no-changes --no-restore
