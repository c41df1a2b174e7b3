#!/bin/bash
# Starts the game N times under plain xvfb-run (an X server that resets when its last client leaves) and
# tallies the exit codes: every start must open its window and end with 0, never a crash (139).
#   tools/StartLoop/start-loop.sh [N]      (default 20)
set -u
repo=$(cd "$(dirname "$0")/../.." && pwd)
n=${1:-20}
work=$(mktemp -d -t mewlark-starts-XXXXXX)
exe=$repo/src/Mewlark.Desktop/bin/Release/net10.0/Mewlark13
(cd "$repo" && dotnet build src/Mewlark.Desktop -c Release -v q >"$work/build.log" 2>&1) || { tail -5 "$work/build.log"; exit 1; }
printf 'wait 300\nquit\n' >"$work/quit.txt"
export HOME=$work/home; mkdir -p "$HOME"; printf 'pcm.!default { type null }\nctl.!default { type hw card 0 }\n' >"$HOME/.asoundrc"
for ((i = 1; i <= n; i++)); do
  rm -rf "$work/data"
  timeout 120 xvfb-run -a "$exe" --data-dir "$work/data" --play "$work/quit.txt" >/dev/null 2>>"$work/errors.txt"
  echo $?
done | sort | uniq -c | awk '{ print $1 " starts ended with exit code " $2 }'
echo "standard error: $work/errors.txt"
