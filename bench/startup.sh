#!/usr/bin/env bash
# Start-up time of the desktop host against bare raylib: spawn to first shown frame, under Xvfb.
# Usage: bench/startup.sh [RUNS]   (needs xvfb-run; see the packages in .ci/run)
set -euo pipefail
cd "$(dirname "$0")"
runs="${1:-7}"
dotnet build BareRaylib -c Release -v quiet -nologo
dotnet build StartupBench -c Release -v quiet -nologo
xvfb-run -a -s "-screen 0 1280x1024x24" \
  StartupBench/bin/Release/net10.0/StartupBench measure "$runs" "$PWD/BareRaylib/bin/Release/net10.0/BareRaylib"
