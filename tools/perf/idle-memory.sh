#!/usr/bin/env bash
# Samples the memory of the running game left idle at a scene, under Xvfb: the process's anonymous memory
# (RssAnon) and, when dotnet-counters is installed, the GC heap and the managed memory committed.
#   tools/perf/idle-memory.sh [--build DIR] [--scene NAME] [--minutes M] [--every S] [--gc-every N] [-- GAME OPTIONS]
# Default: the Release build of src/Zorvs.Desktop, the home screen (the loading scene goes on to it), 60 minutes,
# a sample a minute. Prints one line a sample: minutes, RssAnon in KB, and every Nth sample (default 10: the
# counters' session makes garbage of its own in the game) the GC heap after the last collection and the memory
# the GC had committed then, in MB.
# SIZE=WxH sets the window size, DISPLAY_NUMBER=N the Xvfb display (default: the first free one).
set -euo pipefail
cd "$(dirname "$0")/../.."

build="" scene="" minutes=60 every=60 gc_every=10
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
if [ -z "$build" ]; then
  dotnet build src/Zorvs.Desktop -c Release -v q -nologo >/dev/null
  build=src/Zorvs.Desktop/bin/Release/net10.0
fi

data=$(mktemp -d)
args=(--data "$data")
[ -n "$scene" ] && args+=(--scene "$scene")
[ -n "${SIZE:-}" ] && args+=(--size "$SIZE")
args+=("$@")
display=(-a)
[ -n "${DISPLAY_NUMBER:-}" ] && display=(-n "$DISPLAY_NUMBER")
xvfb-run "${display[@]}" -s "-screen 0 1280x1024x24" dotnet "$build/Zorvs.Desktop.dll" "${args[@]}" >/dev/null 2>&1 &
runner=$!
cleanup() { [ -n "${pid:-}" ] && kill "$pid" 2>/dev/null; wait "$runner" 2>/dev/null; rm -rf "$data"; }
trap cleanup EXIT

pid=""
for _ in $(seq 1 100); do
  pid=$(pgrep -n -f "^dotnet $build/Zorvs.Desktop.dll --data $data" || true)
  [ -n "$pid" ] && break
  sleep 0.2
done
[ -z "$pid" ] && { echo "the game did not start" >&2; exit 1; }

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
  [ $(( n % gc_every )) -eq 0 ] && heap=$(gc)
  awk -v m="$(( n * every ))" -v a="$anon" -v g="$heap" 'BEGIN { printf "%.1f %d %s\n", m / 60, a, g }'
done
