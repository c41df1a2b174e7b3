#!/usr/bin/env bash
# Build times of the solution: a no-op build, and a build after a one-line change to a rule file.
# Usage: bench/build.sh [RUNS] [OTHER_CHECKOUT]
#   With another checkout (say, a clone at an older commit), the two are measured in turn, A B A B ...
# The rule file is restored when it ends.
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-5}"
checkouts=("$PWD")
[ $# -ge 2 ] && checkouts+=("$(cd "$2" && pwd)")
# The rule file's folder differs between older and newer checkouts.
declare -A rule
for dir in "${checkouts[@]}"; do
  found=("$dir"/src/Mewlark/Content/*/Zoom05Transition.cs)
  rule[$dir]="${found[0]}"
done

for dir in "${checkouts[@]}"; do cp "${rule[$dir]}" "${rule[$dir]}.bench"; done
restore() { for dir in "${checkouts[@]}"; do mv "${rule[$dir]}.bench" "${rule[$dir]}"; touch "${rule[$dir]}"; done; }
trap restore EXIT

build() {
  local start end
  start=$(date +%s.%N)
  dotnet build "$1/Mewlark.slnx" -v quiet -nologo >/dev/null
  end=$(date +%s.%N)
  echo "$end - $start" | bc
}

median() { sort -n | awk '{a[NR]=$1} END {print (NR % 2) ? a[(NR+1)/2] : (a[NR/2] + a[NR/2+1]) / 2}'; }

declare -A noop change
for dir in "${checkouts[@]}"; do build "$dir" >/dev/null; noop[$dir]=""; change[$dir]=""; done
for ((i = 0; i < runs; i++)); do
  for dir in "${checkouts[@]}"; do
    noop[$dir]+="$(build "$dir") "
    echo "// $i" >> "${rule[$dir]}"
    change[$dir]+="$(build "$dir") "
  done
done
for dir in "${checkouts[@]}"; do
  echo "$dir"
  echo "  no-op:       ${noop[$dir]}"
  echo "  rule change: ${change[$dir]}"
  printf '  median no-op %.1f s, rule change %.1f s\n' \
    "$(tr ' ' '\n' <<<"${noop[$dir]}" | grep . | median)" "$(tr ' ' '\n' <<<"${change[$dir]}" | grep . | median)"
done
uptime
