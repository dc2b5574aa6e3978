#!/usr/bin/env bash
# Publishes the game for Linux, starts it from another directory, and closes it once the title is up.
set -euo pipefail
source "$(dirname "$0")/common.sh"

need_packages "${window_packages[@]}" "${font_packages[@]}" "${virtual_display_packages[@]}"
scratch=$(mktemp -d)
log=$scratch/data/deadstop.log
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "The published game $1." >&2
  cat "$log" >&2 2>/dev/null
  exit 1
}

# Waits up to half a minute for a command to succeed.
await() {
  for _ in {1..300}; do
    "$@" && return
    sleep 0.1
  done
  return 1
}

has_quit() { ! kill -0 "$game" 2>/dev/null; }

quietly dotnet publish "$root/src/Deadstop.Desktop" -r linux-x64 -o "$scratch/game" -v quiet
for file in libraylib.so libcoreclr.so fonts/Roboto-Medium.ttf fonts/NotoSansCJKjp-Bold.otf fonts/Roboto-copyright \
  licences/dotnet-LICENSE.txt; do
  [[ -f $scratch/game/$file ]] || fail "lacks $file"
done

Xvfb -displayfd 3 -screen 0 1280x720x24 3>"$scratch/display" 2>/dev/null &
await test -s "$scratch/display" || fail "got no display"

cd /
DISPLAY=:$(<"$scratch/display") "$scratch/game/Deadstop" --data-dir "$scratch/data" &
game=$!
await grep -qs "The title is up" "$log" || fail "did not reach its title"
kill -TERM "$game"
await has_quit || { kill -KILL "$game"; fail "did not quit when asked"; }
wait "$game" || fail "quit with status $?"
! grep -q " Error: " "$log" || fail "logged an error"
echo "The published game reached its title and quit in good order."
