#!/usr/bin/env bash
# Counts, without a clock, what one physics step of the grown road scene costs: instructions, and the reads that miss
# a simulated 32 KB first-level and 512 KB second-level data cache (one core of the machines we measure on). Counts do
# not move with the load of a shared machine, so layouts can be compared at sizes where timings scatter.
#
# usage: bench/count-cache-misses.sh [COLLIDERS...]   (default: 1000 2000 4000 8000 16000; needs valgrind)
#
# Each size runs twice under callgrind, with STEPS and 3 x STEPS counted steps after a warm-up; the difference divided
# by 2 x STEPS is one step, without the start of counting. The code runs fully optimised from its first call
# (no tiering, no ready-to-run), so no compiling falls inside the counted steps. All runs go side by side: a count
# does not depend on what else the machine does.
set -euo pipefail

steps=50
sizes=("$@")
if [ ${#sizes[@]} -eq 0 ]; then
  sizes=(1000 2000 4000 8000 16000)
fi

for size in "${sizes[@]}"; do
  if ! [[ "$size" =~ ^[0-9]+$ ]]; then
    echo "count-cache-misses: '$size' is not a number of colliders" >&2
    exit 2
  fi
done

command -v valgrind >/dev/null || { echo "count-cache-misses: valgrind is not installed (apt-get install valgrind)" >&2; exit 2; }

root=$(cd "$(dirname "$0")/.." && pwd)
dotnet build -c Release "$root/bench/YearRacer.Benchmarks" -v quiet -nologo >/dev/null
program="$root/bench/YearRacer.Benchmarks/bin/Release/net10.0/YearRacer.Benchmarks.dll"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Prints "instructions first-level-misses second-level-misses movers" for COUNT counted steps of SIZE colliders.
count() {
  local size=$1 count=$2 run="$work/$1-$2"
  mkfifo "$run.in"
  exec 3<>"$run.in"
  DOTNET_TieredCompilation=0 DOTNET_ReadyToRun=0 valgrind --tool=callgrind --cache-sim=yes \
    --D1=32768,8,64 --LL=524288,8,64 --instr-atstart=no --callgrind-out-file="$run.out" \
    dotnet "$program" --counted-steps "$size" "$count" <&3 >"$run.log" 2>"$run.err" &
  local pid=$!
  until grep -q READY "$run.log"; do sleep 0.5; done
  callgrind_control --instr=on "$pid" >/dev/null 2>&1
  callgrind_control --zero "$pid" >/dev/null 2>&1
  echo >&3
  until grep -q DONE "$run.log"; do sleep 0.5; done
  callgrind_control --dump "$pid" >/dev/null 2>&1
  echo >&3
  wait "$pid"
  exec 3>&-
  # The dump's totals line: Ir Dr Dw I1mr D1mr D1mw ILmr DLmr DLmw.
  local movers
  movers=$(awk '/^READY/ { print $2 }' "$run.log")
  awk -v movers="$movers" '/^summary:/ { print $2, $6, $9, movers }' "$run.out.1"
}

for size in "${sizes[@]}"; do
  count "$size" "$steps" >"$work/$size.first" &
  count "$size" $((3 * steps)) >"$work/$size.third" &
done
wait

printf "%8s %14s %12s %12s %14s %12s %12s\n" colliders "instr/step" "L1 miss" "L2 miss" "instr/mover" "L1/mover" "L2/mover"
for size in "${sizes[@]}"; do
  read -r i1 l1a l2a movers <"$work/$size.first"
  read -r i3 l1b l2b _ <"$work/$size.third"
  awk -v n="$size" -v m="$movers" -v s=$((2 * steps)) -v i="$((i3 - i1))" -v a="$((l1b - l1a))" -v b="$((l2b - l2a))" \
    'BEGIN { printf "%8d %14.0f %12.0f %12.0f %14.0f %12.1f %12.1f\n", n, i/s, a/s, b/s, i/s/m, a/s/m, b/s/m }'
done
