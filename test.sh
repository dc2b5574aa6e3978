#!/usr/bin/env bash
# Builds everything, runs the tests, wins every level at three frame rates and searches its board for a shorter win,
# visits every stop of the tour, and checks the code's layout. ./test.sh --filter Board, it only runs dotnet test
# with them.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${window_packages[@]}" "${font_packages[@]}" "${virtual_display_packages[@]}" xdotool xz-utils openbox
# The phrase cutter's own tests run it.
need_segmenter
build Deadstop.slnx
dotnet test "$root/Deadstop.slnx" -c Release --no-build "$@"
(($#)) && exit

# The tools are built with the rest, so the tour can go beside the check. Its pictures are kept only if a stop fails.
export DEADSTOP_TOOLS_BUILT=1
pictures=$(mktemp -d)
"$root/tools.sh" tour "$pictures" >"$pictures/tour.log" 2>&1 &
tour=$!
status=0
"$root/tools.sh" check --thorough || status=$?
if wait "$tour"; then
  rm -rf "$pictures"
else
  grep -v '\.png$' "$pictures/tour.log" >&2
  echo "The tour failed. Its pictures are in $pictures" >&2
  status=1
fi
((status == 0)) || exit "$status"
dotnet format "$root/Deadstop.slnx" --verify-no-changes --no-restore
