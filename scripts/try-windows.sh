#!/usr/bin/env bash
# Publishes the game for Windows and plays it under Wine, worked only by the pointer, whose clicks are a press and
# release in the same instant: none of them may be lost; level 1 is won, the window closed, and the save must say so;
# then a second copy on a running game's folder must refuse; and on screens no bigger than the window, it opens
# smaller, within the screen with room for its frame, and the title is drawn whole. Runs after ./test.sh, whose build
# of the tests it uses.
set -euo pipefail
source "$(dirname "$0")/common.sh"

# Wine only recommends the X and GL libraries that its window driver loads, so they are named here.
need_packages wine wine64 "${window_packages[@]}" libxcomposite1 libxfixes3 libxrender1 libxxf86vm1 \
  "${virtual_display_packages[@]}" xdotool
scratch=$(mktemp -d)
trap 'WINEPREFIX=$scratch/prefix wineserver -k 2>/dev/null || true; rm -rf "$scratch"' EXIT

quietly dotnet publish "$root/src/Deadstop.Desktop" -r win-x64 --self-contained -o "$scratch/game" -v quiet
export WINEPREFIX=$scratch/prefix WINEDEBUG=-all
# A fresh prefix would offer to install Wine's own .NET and browser, which the game needs neither of.
WINEDLLOVERRIDES="mscoree,mshtml=" quietly wineboot --init

export DEADSTOP_WINDOWS_GAME=$scratch/game
if [[ -n ${DEADSTOP_WINDOWS_FILTER:-} ]]; then
  dotnet test "$root/tests/Deadstop.Tests" -c Release --no-build --filter "$DEADSTOP_WINDOWS_FILTER"
  exit
fi
played="FullyQualifiedName~InstantClickTests|FullyQualifiedName~FirstLevelTests"
dotnet test "$root/tests/Deadstop.Tests" -c Release --no-build \
  --filter "$played|FullyQualifiedName~ACopyOnTheFolderOfARunningGame"
# Wine takes the screen's size from the display of its first window, and keeps it while any of its programs run.
wineserver -w
dotnet test "$root/tests/Deadstop.Tests" -c Release --no-build --filter "FullyQualifiedName~DrawingAreaTests"
