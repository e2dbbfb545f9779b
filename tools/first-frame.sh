#!/usr/bin/env bash
# Starts a published launcher as a new player would, on the current display (under xvfb-run without one), and prints one line:
# seconds until the window shows a picture, and after SECONDS more (20 by default) the peak and the present resident memory.
#
#     xvfb-run -a -s '-screen 0 1280x1100x24' tools/first-frame.sh artifacts/publish/DravoltVaulters-linux-x64/DravoltVaulters-Fir
#
# A picture is a window whose image no longer packs into a few kilobytes, as a plain black one does. PICTURE=FILE keeps the
# first picture as a PNG. Needs xdotool, xwd and gzip; ImageMagick's convert for PICTURE.
set -euo pipefail

launcher=$1
seconds=${2:-20}
work=$(mktemp -d)
trap 'kill "${game:-}" 2>/dev/null || true; rm -rf "$work"' EXIT

start=$(date +%s%N)
"$launcher" --data-dir "$work" >"$work/output" 2>&1 &
game=$!

window=
until [[ -n $window ]]; do
  kill -0 "$game" 2>/dev/null || { cat "$work/output" >&2; echo "FAILED: the game ended before its window showed" >&2; exit 1; }
  window=$(xdotool search --onlyvisible --pid "$game" 2>/dev/null | head -1 || true)
  sleep 0.005
done
until (($(xwd -silent -id "$window" 2>/dev/null | gzip -1 | wc -c) > 64 * 1024)); do
  kill -0 "$game" 2>/dev/null || { cat "$work/output" >&2; echo "FAILED: the game ended before its window showed a picture" >&2; exit 1; }
  sleep 0.005
done
shown=$(date +%s%N)
[[ -n ${PICTURE:-} ]] && xwd -silent -id "$window" | convert xwd:- "$PICTURE"

sleep "$seconds"
peak=$(awk '/^VmHWM/ {print int($2 / 1024)}' "/proc/$game/status")
now=$(awk '/^VmRSS/ {print int($2 / 1024)}' "/proc/$game/status")
kill -TERM "$game"
wait "$game" || true
printf '%s firstFrameS=%.2f peakRssMB=%d rssMB=%d load=%s\n' "$(basename "$launcher")" \
  "$(echo "($shown - $start) / 1000000000" | bc -l)" "$peak" "$now" "$(cut -d' ' -f1 /proc/loadavg)"
