#!/bin/bash
# Kills the game with SIGKILL at every open, fsync and rename of its save while it plays route.txt (and at
# random moments), then checks what each kill left: the file must read as a store, its place must lead back to
# the room, and the game must start from it and leave it so. Needs xvfb-run, strace and python3.
#   tools/KillLoop/kill-loop.sh [RANDOM_KILLS]      (default 10; KILL_LOOP_DIR keeps the work folder)
set -u
here=$(cd "$(dirname "$0")" && pwd)
repo=$(cd "$here/../.." && pwd)
work=${KILL_LOOP_DIR:-$(mktemp -d -t mewlark-kill-XXXXXX)}
randoms=${1:-10}
exe=$repo/src/Mewlark.Desktop/bin/Release/net10.0/Mewlark13
(cd "$repo" && dotnet build src/Mewlark.Desktop -c Release -v q >"$work/build.log" 2>&1) || { tail -5 "$work/build.log"; exit 1; }
printf 'wait 2500\nquit\n' >"$work/start.txt"
export HOME=$work/home; mkdir -p "$HOME"; printf 'pcm.!default { type null }\nctl.!default { type hw card 0 }\n' >"$HOME/.asoundrc"

game() { xvfb-run -a -s "-screen 0 800x1000x24" "$@" >>"$work/game.log" 2>&1; }
verdicts=0; bad=0

# After a kill: the file as left, then a fresh start over it, then the file that start left.
judge() {
  local what=$1 data=$2 left restart
  left=$(python3 "$here/check.py" "$data"); local leftcode=$?
  game "$exe" --data-dir "$data" --play "$work/start.txt"; local startcode=$?
  restart=$(python3 "$here/check.py" "$data"); local restartcode=$?
  verdicts=$((verdicts + 1))
  if [[ $leftcode != 0 || $startcode != 0 || $restartcode != 0 ]]; then
    bad=$((bad + 1)); echo "BAD $what: left $left; start exit $startcode; then $restart"
  fi
  echo "$what: $left" >>"$work/verdicts.txt"
}

# How often the route does each call on the save.
data=$work/count; rm -rf "$data"; mkdir -p "$data"
game strace -f -qq -o "$work/count.trace" -P "$data/prefs.json" -P "$data/prefs.json.tmp" \
  -e trace=openat,fsync,fdatasync,rename,renameat,renameat2 "$exe" --data-dir "$data" --play "$here/route.txt"
declare -A counts
for call in openat fsync fdatasync rename renameat renameat2; do
  counts[$call]=$(grep -c "^[0-9]* *$call(" "$work/count.trace")
done
echo "calls on the save in one route: $(for c in "${!counts[@]}"; do printf '%s=%s ' "$c" "${counts[$c]}"; done)"

for call in "${!counts[@]}"; do
  for ((n = 1; n <= counts[$call]; n++)); do
    data=$work/$call-$n; rm -rf "$data"; mkdir -p "$data"
    game strace -f -qq -o /dev/null -P "$data/prefs.json" -P "$data/prefs.json.tmp" -e trace="$call" \
      -e inject="$call":signal=KILL:when=$n "$exe" --data-dir "$data" --play "$here/route.txt"
    judge "kill at $call #$n" "$data"
  done
done

for ((n = 1; n <= randoms; n++)); do
  data=$work/random-$n; rm -rf "$data"; mkdir -p "$data"
  delay=$(python3 -c "import random; print(round(random.uniform(2, 16), 2))")
  # The shell becomes the game, so its pid is the game's.
  game sh -c 'echo $$ >"$0"; exec "$@"' "$work/random-$n.pid" "$exe" --data-dir "$data" --play "$here/route.txt" &
  sleep "$delay"; kill -KILL "$(cat "$work/random-$n.pid")" 2>/dev/null; wait
  judge "kill at random ${delay}s" "$data"
done

echo "$verdicts kills, $bad stranded or corrupt saves or failed starts (details in $work)"
[[ $bad == 0 ]]
