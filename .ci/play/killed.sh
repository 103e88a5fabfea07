#!/usr/bin/env bash
# Kills the real program in the middle of a save, ROUNDS times. The start after each must continue the same player.
set -euo pipefail
source .ci/window.sh
ROUNDS=${ROUNDS:-5}
RANDOM=${SEED:=$RANDOM}
MAIN=$DATA/files/saved_data.json

saved() { grep -A1 "\"k\":\"$1\"" "$MAIN" | sed -n 's/.*"v":"\(.*\)"/\1/p'; }

# Runs the game on a slow disk, with a line in $OUT/steps for each step of a save as it begins.
start_traced() {
  local steps=ftruncate,write,pwrite64,fsync,unlink,link,rename,?unlinkat,?linkat,?renameat,?renameat2 paths=() file
  for file in "$DATA"/files/saved_data{,_temp,_backup}.json "$DATA"/files/saved_data_backup.json.new "$DATA"/preferences.json{,.new}; do paths+=(-P "$file"); done
  truncate -s 0 "$OUT/steps" "$LOG"
  strace -D -f -qq -y -s 0 --seccomp-bpf -e signal=none -e "trace=$steps" -e "inject=$steps:delay_enter=30ms" "${paths[@]}" \
    -o "$OUT/steps" "$GAME" --data-dir "$DATA" &>"$LOG" &
  game_pid=$!
}

steps_begun() { grep -cv 'resumed>' "$OUT/steps" || true; }

# Lets the game save as it starts, and again as it is told to end, until that many steps have begun.
run_until_step() {
  local told='' limit=$((SECONDS + PATIENCE))
  while game_running && (($(steps_begun) < $1)); do
    ((SECONDS < limit)) || fail "waited in vain for step $1"
    if [[ ! $told ]] && grep -q 'Initializing AdServices' "$LOG"; then told=1 && kill -TERM "$game_pid"; fi
    sleep 0.005
  done
}

start_and_end() {
  : >"$LOG"
  "$GAME" --data-dir "$DATA" &>"$LOG" &
  game_pid=$!
  await_log 'Config loaded from'
  game_signal TERM
}

screen_open
start_and_end
player=$(saved player_id) born=$(saved first_launch_timestamp)

start_traced
run_until_step 1000
game_await_end
all_steps=$(steps_begun)
((all_steps > 5)) || fail "no save was seen"

for ((round = 1; round <= ROUNDS; )); do
  before=$(saved session_num)
  start_traced
  run_until_step $((1 + RANDOM % all_steps))
  sleep "0.0$((RANDOM % 3))$((RANDOM % 10))"
  kill -KILL "$game_pid" 2>/dev/null || true
  wait "$game_pid" 2>/dev/null && continue
  step=$(grep -F "$DATA" "$OUT/steps" | tail -n 1 | sed -E 's/^[0-9]+ +([a-z0-9]+)\([^/]*[^">]*\/([^">]+).*/\1 \2/')
  left=$(saved session_num)

  start_and_end
  echo "round $round, killed at $step: session $before, left $left, next $(saved session_num)"
  [[ $left == "$before" || $left == $((before + 1)) ]] || fail "the file holds neither the last state nor the one before (SEED=$SEED)"
  [[ $(saved session_num) == $((left + 1)) ]] || fail "the next start did not continue from the file (SEED=$SEED)"
  [[ $(saved player_id) == "$player" && $(saved first_launch_timestamp) == "$born" ]] || fail "the player was lost (SEED=$SEED)"
  ! grep -E 'Failed To read|is damaged' "$LOG" || fail "a file was left damaged (SEED=$SEED)"
  round=$((round + 1))
done
