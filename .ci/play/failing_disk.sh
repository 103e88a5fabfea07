#!/usr/bin/env bash
# Runs the real program while the system calls on its saved files fail: each kind of call, with each error, on the first call
# of each thread, on a middle one and on every one. After each such run a clean start must read one whole farm, the old or the
# new, beside a backup that reads, for the first player; and where every call failed, the files must be as they were.
set -euo pipefail
source .ci/window.sh
source .ci/farm_copies.sh
FILES=$DATA/files
KEPT=$OUT/kept

declare -A CALLS=(
  [open]=open,openat,?openat2 [read]=read,pread64,readv,preadv [write]=write,pwrite64,writev,pwritev
  [fsync]=fsync,fdatasync [rename]=rename,renameat,?renameat2
)
# A middle call: each thread's second stands in the middle of what it does. A save writes a file in two halves, flushes it,
# then its folder, and renames twice; a start reads the preferences, then the main file.
MIDDLE=2
ERRORS=(EIO ENOSPC EACCES)
ORDER=(open read write fsync rename)
# What a fault must leave in the log: a failed save, a file that could not be read, or a read that was tried again.
SAID='SaveToFile|IsJsonFileValid|Could not write|cannot be read|nor set aside|is tried again'

saved() { pairs "$FILES/saved_data.json" | sed -n "s/^$1=//p"; }

# Starts the game, lets it save as it starts, and ends it as the system does, which saves again.
start_and_end() {
  : >"$LOG"
  "$@" "$GAME" --data-dir "$DATA" &>"$LOG" &
  game_pid=$!
  await_log 'Config loaded from'
  game_signal TERM
}

faulted() {
  local paths=() file
  for file in "$DATA"/preferences.json{,.new} "$FILES" "$FILES"/saved_data{,_temp,_backup}.json "$FILES"/saved_data{,_backup}.json.new; do
    paths+=(-P "$file")
  done
  start_and_end strace -D -f -qq -y -s 0 --seccomp-bpf -e signal=none -e "trace=$1" -e "inject=$1:error=$2:when=$3" "${paths[@]}" \
    -o "$OUT/trace"
}

screen_open
game_start
to_farm
game_wait 2
game_close
start_and_end
cp "$FILES/saved_data.json" "$OUT/first.json"
start_and_end
keep_farm "$OUT/first.json" "$FILES/saved_data.json"

# row CALL ERROR WHEN: one faulted run and the clean start after it, in a folder of its own; prints its line of the table.
row() {
  local call=$1 error=$2 when=$3 row="$1 $2 when=$3" injected left next file
  OUT=$ROWS/$call-$error-$when DATA=$ROWS/$call-$error-$when/data
  FILES=$DATA/files LOG=$OUT/game.log
  trap 'kill -KILL $game_pid 2>/dev/null || true' EXIT
  mkdir -p "$OUT"
  cp -a "$KEPT" "$DATA"
  faulted "${CALLS[$call]}" "$error" "$when"
  injected=$(grep -c 'INJECTED' "$OUT/trace" || true)
  ((injected > 0)) || fail "$row: no call was made to fail"
  grep -qE "$SAID" "$LOG" || fail "$row: a call failed, and the log does not say so"
  [[ ! -e $FILES/saved_data_backup.json ]] || pairs "$FILES/saved_data_backup.json" >/dev/null || fail "$row: the backup does not parse"
  ! compgen -G "$DATA/*.damaged*" >/dev/null && ! compgen -G "$FILES/*.damaged*" >/dev/null || fail "$row: a file was set aside"
  if [[ $when == 1+ ]]; then
    for file in files/saved_data.json files/saved_data_backup.json preferences.json; do
      cmp -s "$KEPT/$file" "$DATA/$file" || fail "$row: every call failed, yet $file changed"
    done
  fi
  left=$(saved session_num) || fail "$row: the main file does not parse"

  start_and_end
  ! grep -E 'Failed To read|damaged|cannot be read' "$LOG" || fail "$row: the clean start found a copy it could not read"
  [[ $(saved player_id) == "$PLAYER" ]] || fail "$row: the player changed"
  next=$(saved session_num)
  [[ $left == "$SESSION" || $left == $((SESSION + 1)) ]] || fail "$row: the main file holds session $left, after $SESSION"
  [[ $next == $((left + 1)) ]] || fail "$row: the clean start did not go on from the file's session $left"
  diff <(farm "$FILES/saved_data.json") "$KEPT.farm" >&2 || fail "$row: the farm is not the one that was saved"
  printf '%-7s %-7s %-5s %-9s %s\n' "$call" "$error" "$when" "$injected" "session $left, then $next"
}

# A few rows at a time, each on a game of its own; the table comes out in order, with what failed.
ROWS=$OUT/rows
for call in "${ORDER[@]}"; do
  for error in "${ERRORS[@]}"; do
    for when in 1 "$MIDDLE" 1+; do add_row row "$call" "$error" "$when"; done
  done
done
rows_done "$(printf '%-7s %-7s %-5s %-9s %s\n' call error when injected next)"
