#!/usr/bin/env bash
# The game's executable against the bare raylib window, whole processes side by side under Xvfb (alternating
# runs, medians): start to the title and to the game page taking taps, a still screen's and the minimised
# window's CPU, peak memory. Further executables (another build of the game, e.g. the one before a change) run
# in the same rotation.
# Usage: bench/speed.sh [RUNS] [OTHER_EXECUTABLE...]   (RUNS default 5; needs xvfb-run and xdotool)
set -euo pipefail
cd "$(dirname "$0")"
runs="${1:-5}"
shift || true
dotnet build BareRaylib -c Release -v quiet -nologo
dotnet build StartupBench -c Release -v quiet -nologo
# The game as players get it: published, with its precompiled code.
game=$(cd .. && pwd)/out/bench-game
dotnet publish ../src/Mewlark.Desktop -c Release -r linux-x64 --self-contained -o "$game" -v quiet -nologo
# An X server of its own, on a display number it picks itself: a shared machine runs several.
numberfile=$(mktemp)
Xvfb -displayfd 3 -screen 0 1280x1400x24 -nolisten tcp 3>"$numberfile" 2>/dev/null &
xvfb=$!
trap 'kill "$xvfb"; rm -f "$numberfile"' EXIT
until [ -s "$numberfile" ]; do sleep 0.1; done
display=$(head -n 1 "$numberfile")
uptime
DISPLAY=":$display" StartupBench/bin/Release/net10.0/StartupBench speed "$runs" \
  "$PWD/BareRaylib/bin/Release/net10.0/BareRaylib" "$game/Mewlark13" "$@"
uptime
