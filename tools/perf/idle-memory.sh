#!/usr/bin/env bash
# Samples the memory of the running game left idle at a scene, under Xvfb: the process's anonymous memory
# (RssAnon) and, when dotnet-counters is installed, the GC heap and the managed memory committed.
#   tools/perf/idle-memory.sh [--build DIR] [--scene NAME] [--minutes M] [--every S] [--gc-every N] [-- GAME OPTIONS]
# Default: the Release build of src/Zorvs.Desktop, the home screen (the loading scene goes on to it), 60 minutes,
# a sample a minute. Prints one line a sample: minutes, RssAnon in KB, and at the first and the last sample (or
# every Nth with --gc-every N) the GC heap after the last collection and the memory the GC had committed then, in
# MB, from dotnet-counters when it is installed. A counters session itself adds 1-3 MB to the game's anonymous
# memory (its event buffers), so it is left out of the samples in between.
# SIZE=WxH sets the window size, DISPLAY_NUMBER=N the Xvfb display (default: the first free one).
set -euo pipefail
cd "$(dirname "$0")/../.."

build="" scene="" minutes=60 every=60 gc_every=0
while [ $# -gt 0 ]; do
  case "$1" in
    --build) build="$2"; shift 2 ;;
    --scene) scene="$2"; shift 2 ;;
    --minutes) minutes="$2"; shift 2 ;;
    --every) every="$2"; shift 2 ;;
    --gc-every) gc_every="$2"; shift 2 ;;
    --) shift; break ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
done
source tools/perf/start-game.sh
start_game "$build" "$scene" "$@"

counters=$(command -v dotnet-counters || echo "$HOME/.dotnet/tools/dotnet-counters")
gc() {
  [ -x "$counters" ] || { echo "- -"; return; }
  local out
  out=$(mktemp --suffix=.csv)
  timeout 8 "$counters" collect -p "$pid" --format csv -o "$out" --refresh-interval 1 --duration 00:00:03 \
    --counters System.Runtime >/dev/null 2>&1 || true
  awk -F, '/last_collection.heap.size/ { split($3, g, "generation="); heap[g[2]] = $NF }
    /memory.committed_size/ { committed = $NF }
    END { for (k in heap) total += heap[k]; if (committed == "") { print "- -"; exit }
      printf "%.1f %.1f\n", total / 1048576, committed / 1048576 }' "$out"
  rm -f "$out"
}

start=$(date +%s)
echo "minute rss_anon_kb gc_heap_mb gc_committed_mb"
for (( n = 0; n * every <= minutes * 60; n++ )); do
  wait_s=$(( start + n * every - $(date +%s) ))
  [ "$wait_s" -gt 0 ] && sleep "$wait_s"
  anon=$(awk '/^RssAnon/ { print $2 }' "/proc/$pid/status")
  heap="- -"
  last=$(( (n + 1) * every > minutes * 60 ))
  if [ "$n" -eq 0 ] || [ "$last" -eq 1 ] || { [ "$gc_every" -gt 0 ] && [ $(( n % gc_every )) -eq 0 ]; }; then
    heap=$(gc)
  fi
  awk -v m="$(( n * every ))" -v a="$anon" -v g="$heap" 'BEGIN { printf "%.1f %d %s\n", m / 60, a, g }'
done
