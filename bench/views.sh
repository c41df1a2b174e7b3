#!/usr/bin/env bash
# Every wall, close-up and puzzle view of two builds of the game, compared: saved games that together show each
# picture composition of a whole play-through, each continued in both executables under Xvfb and shot once
# settled; prints PSNR and differing pixels per save and writes old | new | difference of each differing pair.
# Usage: bench/views.sh OLD_EXECUTABLE NEW_EXECUTABLE [OUTDIR]   (OUTDIR default /tmp/mewlark-views; needs Xvfb
# and ImageMagick). VIEWS_WORKERS: runs at a time, default a quarter of the cores (a game loading its pictures
# keeps three or four busy). VIEWS_ONLY: only the saves whose name holds it (such as Zoom15). VIEWS_WINDOW: the
# window's size, default 720x1280 (1280x720 shows the landscape layout).
# Exit code: 0 all identical, 1 some differ, 2 a run failed.
set -euo pipefail
old=$(realpath "$1")
new=$(realpath "$2")
out=$(realpath -m "${3:-/tmp/mewlark-views}")
workers="${VIEWS_WORKERS:-$(( $(nproc) / 4 > 0 ? $(nproc) / 4 : 1 ))}"
cd "$(dirname "$0")"
dotnet build StartupBench -c Release -v quiet -nologo
uptime
StartupBench/bin/Release/net10.0/StartupBench views "$old" "$new" "$out" "$workers" "${VIEWS_WINDOW:-720x1280}" "${VIEWS_ONLY:-}"
