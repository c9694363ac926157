#!/usr/bin/env bash
# Measures the CPU use of the running game (all its threads, the software renderer's included) at a scene,
# under Xvfb, after a warm-up. With --fsyncs it also counts the file syncs the process makes.
#   tools/perf/cpu-use.sh [--build DIR] [--scene NAME] [--warmup S] [--seconds S] [--fsyncs]
# Default: the Release build of src/Zorvs.Desktop, the home screen (the loading scene goes on to it),
# 12 s warm-up, 10 s measured. Battle: --scene InGameSceneFromStart. SIZE=WxH sets the window size,
# DISPLAY_NUMBER=N the Xvfb display (default: the first free one).
set -euo pipefail
cd "$(dirname "$0")/../.."

build="" scene="" warmup=12 seconds=10 fsyncs=0
while [ $# -gt 0 ]; do
  case "$1" in
    --build) build="$2"; shift 2 ;;
    --scene) scene="$2"; shift 2 ;;
    --warmup) warmup="$2"; shift 2 ;;
    --seconds) seconds="$2"; shift 2 ;;
    --fsyncs) fsyncs=1; shift ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
done
source tools/perf/start-game.sh
start_game "$build" "$scene"
sleep "$warmup"

ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }
hz=$(getconf CLK_TCK)
if [ "$fsyncs" -eq 1 ]; then
  log=$(mktemp)
  timeout "$seconds" strace -f -qq -c -e trace=fsync,fdatasync -o "$log" -p "$pid" || true
  syncs=$(awk '$NF ~ /^f(data)?sync$/ { n += $4 } END { print n + 0 }' "$log")
  rm -f "$log"
  echo "file syncs: $syncs in ${seconds} s"
else
  start=$(ticks)
  sleep "$seconds"
  end=$(ticks)
  awk -v a="$start" -v b="$end" -v hz="$hz" -v s="$seconds" 'BEGIN { printf "CPU: %.0f %% of one core over %d s\n", (b - a) / hz / s * 100, s }'
fi
