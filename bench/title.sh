#!/usr/bin/env bash
# Start-up to the interactive title page and through the second loading phase, in the real window under Xvfb.
# Usage: bench/title.sh [RUNS]          medians of RUNS fresh processes (default 7)
#        bench/title.sh loads           one run, with every load's start, duration and the frame it ended in
set -euo pipefail
cd "$(dirname "$0")"
arg="${1:-7}"
# Published as the game is, with its precompiled code.
out=$(cd .. && pwd)/out/bench-title
dotnet publish StartupBench -c Release -r linux-x64 --self-contained -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true \
  -o "$out" -v quiet -nologo
program=$out/StartupBench
if [ "$arg" = loads ]; then
  xvfb-run -a -s "-screen 0 1280x1024x24" "$program" title-loads 2>/dev/null
else
  xvfb-run -a -s "-screen 0 1280x1024x24" "$program" title "$arg" 2>/dev/null
fi
