#!/usr/bin/env bash
# A first start with an analytics service that answers each event with 60 MB, beside one with a service that answers well. The
# game reads no more of an answer than its log line needs: it stays about as large, and no stall is reported.
set -euo pipefail
source .ci/window.sh

# peak_after ANSWER_MEGABYTES: plays a first start to its first taps and prints the game's peak resident size in MB.
peak_after() {
  local run=$OUT/answers-$1 server_pid peak
  mkdir -p "$run"
  DATA=$run/data LOG=$run/game.log
  timeout $((PATIENCE * 3)) python3 -u .ci/analytics_server.py "$1" >"$run/requests.log" 2>"$run/server.log" &
  server_pid=$!
  await "the server" test -s "$run/requests.log"
  echo "{\"analytics_host\": \"$(head -n 1 "$run/requests.log")\"}" >"$run/settings.json"

  game_start --settings "$run/settings.json" >&2
  for event in first_open app_open app_config; do await "the event $event" grep -qF "\"ev\":\"$event\"" "$run/requests.log"; done
  for _ in 1 2 3; do click 960 1060; done
  await "the event session_start" grep -qF '"ev":"session_start"' "$run/requests.log"
  game_wait 2
  peak=$(awk '/^VmHWM:/ {print int($2 / 1024)}' "/proc/$game_pid/status")
  game_close
  await "the event gameplay_time" grep -qF '"ev":"gameplay_time"' "$run/requests.log"
  kill "$server_pid"
  ! grep -qF '"ev":"anr"' "$run/requests.log" || fail "a stall was reported with answers of $1 MB"
  echo "$peak"
}

screen_open
usual=$(peak_after 0)
hostile=$(peak_after 60)
echo "Peak resident size: $usual MB with answers of a few bytes, $hostile MB with answers of 60 MB"
((hostile <= usual + 40)) || fail "answers of 60 MB took the game from $usual MB to $hostile MB"
