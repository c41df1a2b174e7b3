#!/usr/bin/env bash
# Build times of the solution: a no-op build, and a build after a one-line change to a rule file, alternating.
# Usage: bench/build.sh [RUNS]   (restores the rule file when it ends)
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-5}"
rule=src/Mewlark/Content/CloseUps/Zoom05Transition.cs
cp "$rule" "$rule.bench"
trap 'mv "$rule.bench" "$rule"; touch "$rule"' EXIT

build() {
  local start end
  start=$(date +%s.%N)
  dotnet build Mewlark.slnx -v quiet -nologo >/dev/null
  end=$(date +%s.%N)
  echo "$end - $start" | bc
}

median() { sort -n | awk '{a[NR]=$1} END {print (NR % 2) ? a[(NR+1)/2] : (a[NR/2] + a[NR/2+1]) / 2}'; }

build >/dev/null
noop=() change=()
for ((i = 0; i < runs; i++)); do
  noop+=("$(build)")
  echo "// $i" >> "$rule"
  change+=("$(build)")
done
echo "no-op:       ${noop[*]}"
echo "rule change: ${change[*]}"
printf 'median no-op %.1f s, rule change %.1f s\n' "$(printf '%s\n' "${noop[@]}" | median)" "$(printf '%s\n' "${change[@]}" | median)"
uptime
