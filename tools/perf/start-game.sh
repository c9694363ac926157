# Sourced by the perf scripts. start_game BUILD SCENE [GAME OPTIONS...] builds the desktop program's Release build
# when BUILD is empty, starts it under Xvfb on a fresh data folder (at SCENE unless empty; SIZE=WxH sets the window
# size, DISPLAY_NUMBER=N the display) and sets pid to the game's process; the game ends and its folder goes on exit.
start_game() {
  build="$1" scene="$2"
  shift 2
  if [ -z "$build" ]; then
    dotnet build src/Zorvs.Desktop -c Release -v q -nologo >/dev/null
    build=src/Zorvs.Desktop/bin/Release/net10.0
  fi

  data=$(mktemp -d)
  local args=(--data "$data")
  [ -n "$scene" ] && args+=(--scene "$scene")
  [ -n "${SIZE:-}" ] && args+=(--size "$SIZE")
  args+=("$@")
  local display=(-a)
  [ -n "${DISPLAY_NUMBER:-}" ] && display=(-n "$DISPLAY_NUMBER")
  xvfb-run "${display[@]}" -s "-screen 0 1280x1024x24" dotnet "$build/Zorvs.Desktop.dll" "${args[@]}" >/dev/null 2>&1 &
  runner=$!
  trap stop_game EXIT

  pid=""
  for _ in $(seq 1 100); do
    pid=$(pgrep -n -f "^dotnet $build/Zorvs.Desktop.dll --data $data" || true)
    [ -n "$pid" ] && break
    sleep 0.2
  done
  [ -z "$pid" ] && { echo "the game did not start" >&2; exit 1; }
  return 0
}

stop_game() {
  [ -n "${pid:-}" ] && kill "$pid" 2>/dev/null
  wait "$runner" 2>/dev/null
  rm -rf "$data"
}
