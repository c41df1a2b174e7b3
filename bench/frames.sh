#!/usr/bin/env bash
# Every frame of a whole game, title to ending, played in the real window under Xvfb by StartupBench's player
# (each press made as soon as it can be): the longest frames with what happened in them, the frames over 33 ms
# and the medians, before and after the second loading phase ended, and the moments of the way to the game page.
# Usage: bench/frames.sh [RUNS] [english|japanese] [OTHER_CHECKOUT]
#   With another checkout (a clone at an older commit that has this bench), both run in turn, A B A B ...
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-3}"
language="${2:-english}"
checkouts=("$PWD")
[ $# -ge 3 ] && checkouts+=("$(cd "$3" && pwd)")
programs=()
for dir in "${checkouts[@]}"; do
  dotnet build "$dir/bench/StartupBench" -c Release -v quiet -nologo >/dev/null
  programs+=("$dir/bench/StartupBench/bin/Release/net10.0/StartupBench")
done
# An X server of its own, on a display number it picks itself: a shared machine runs several.
numberfile=$(mktemp)
Xvfb -displayfd 3 -screen 0 1280x1400x24 -nolisten tcp 3>"$numberfile" 2>/dev/null &
xvfb=$!
trap 'kill "$xvfb"; rm -f "$numberfile"' EXIT
until [ -s "$numberfile" ]; do sleep 0.1; done
uptime
DISPLAY=":$(head -n 1 "$numberfile")" "${programs[0]}" frames-measure "$runs" "$language" "${programs[@]}" 2>/dev/null
uptime
