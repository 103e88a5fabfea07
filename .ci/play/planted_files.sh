#!/usr/bin/env bash
# Whatever lies in the data folder, the game opens. One start at a time it finds a file of a gigabyte, a link to an endless
# device or a named pipe in place of each file that it reads at start, a plain file in place of its folder of files, or a pipe
# at its lock; each must reach the title within a minute, in about the memory of an ordinary start, and go on with the same
# player and farm. Then: a start whose first read of the farm fails keeps the play that follows it; a start on a data folder
# that cannot be written plays in memory, says so, and leaves the farm as it was; one whose output goes to a full disk plays; and
# one where the music and the animals' pictures cannot be read plays silent and blank.
set -euo pipefail
source .ci/window.sh
source .ci/farm_copies.sh
KEPT=$OUT/kept
ROWS=$OUT/rows
# What a start with something planted may take, beside an ordinary start's peak resident size.
ROOM_PERCENT=150
# Rows of plantings at once, each a game of its own. They look at no window, only at the log.
JOBS=${JOBS:-4}
# For the machine's sake: a game that reads an endless device fails at this size rather than filling the memory.
export DOTNET_GCHeapHardLimit=0x60000000
PLANTINGS=(
  "files/saved_data.json big" "files/saved_data.json zero" "files/saved_data.json pipe"
  "preferences.json big" "preferences.json zero" "preferences.json pipe"
  "files/app_config.json big" "files/app_config.json zero" "files/app_config.json pipe"
  "files plain" "lock pipe"
)
# Where the cow stands in a farm that nobody has played, and where the plays take it.
COW_FROM=(29.2 -2.2) COW_TO=(34 -2.2)

main_file() { echo "$DATA/files/saved_data.json"; }
saved() { pairs "$(main_file)" | sed -n "s/^$1=//p"; }

# cow_x FILE: where the cow was saved.
cow_x() {
  python3 - "$1" <<'PYTHON'
import json, sys
pairs = {pair["k"]: pair["v"].replace('\\"', '"') for pair in json.load(open(sys.argv[1], encoding="utf-8"))["pairs"]}
print(json.loads(pairs["Cow"])["positions"][0]["x"])
PYTHON
}

# shows PATTERN: the log holds it. A game that has ended without it, or has grown past the room of a start, fails the row.
shows() {
  grep -qE -- "$1" "$LOG" && return 0
  game_running || fail "$row: the game ended before '$1' was logged: $(last_words)"
  local size
  size=$(awk '/^VmRSS:/ {print int($2 / 1024)}' "/proc/$game_pid/status" 2>/dev/null) || return 1
  ((!usual || size * 100 <= usual * ROOM_PERCENT)) || fail "$row: the game grew to $size MB before '$1', where a start takes $usual MB"
  return 1
}

last_words() { grep -m 1 -E 'Unhandled|Out of memory|Cannot|rror' "$LOG" || tail -n 1 "$LOG"; }

# opens [PREFIX...]: starts the game, behind PREFIX if given, and returns once it shows the title.
opens() {
  [[ ! -s $LOG ]] || mv "$LOG" "$OUT/earlier.$SECONDS.log"
  "$@" "$GAME" --data-dir "$DATA" &>"$LOG" &
  game_pid=$!
  await "the first picture ($row)" shows 'The first frame is on the screen'
  await "the title ($row)" shows 'show panel'
}

# peak_at_title: the game's peak resident size in MB, a moment after the title shows.
peak_at_title() {
  sleep 1
  awk '/^VmHWM:/ {print int($2 / 1024)}' "/proc/$game_pid/status"
}

window_up() {
  await "the window ($row)" window_shown
  await "a first picture ($row)" has_picture
}

window_shown() {
  game_running || fail "$row: the game ended before it had a window: $(last_words)"
  find_window
}

# farm_shown: the farm's orange home button stands in the top left corner, where the title has sky. It needs no log.
farm_shown() {
  local WINDOW X Y WIDTH HEIGHT SCREEN geometry red green blue
  geometry=$(command xdotool getwindowgeometry --shell "$window")
  eval "$geometry"
  local wide=$((WIDTH * 9 < HEIGHT * 16 ? WIDTH : HEIGHT * 16 / 9))
  read -r red green blue < <(command import -silent -window "$window" \
    -crop "1x1+$((WIDTH / 2 + (45 - 960) * wide / 1920))+$((HEIGHT / 2 - (948 - 540) * wide / 1920))" \
    -format '%[fx:int(255*r)] %[fx:int(255*g)] %[fx:int(255*b)]\n' info:)
  ((red > 200 && green > 110 && green < 200 && blue < 110))
}

# play: goes from the title to the farm, and moves the cow.
play() {
  window_up
  click 960 540
  await "the farm ($row)" farm_shown
  game_wait 1
  view=30
  drag $(at "${COW_FROM[@]}") $(at "${COW_TO[@]}")
}

# own_row NAME: the row plays in a copy of the kept folder, in a folder of its own.
own_row() {
  row=$1
  OUT=$ROWS/${1// /_} DATA=$ROWS/${1// /_}/data
  LOG=$OUT/game.log
  trap 'kill -KILL $game_pid 2>/dev/null || true' EXIT
  mkdir -p "$OUT"
  cp -a "$KEPT" "$DATA"
}

# went_on: the last start went on from the kept farm, for the same player, and saved as usual.
went_on() {
  pairs "$(main_file)" >/dev/null 2>"$OUT/why" || fail "$row: the main file does not read afterwards: $(<"$OUT/why")"
  [[ $(saved player_id) == "$PLAYER" ]] || fail "$row: the player changed"
  [[ $(saved session_num) == $((SESSION + 1)) ]] || fail "$row: the start did not go on from the kept session $SESSION"
  diff <(farm "$(main_file)") "$KEPT.farm" >&2 || fail "$row: the farm is not the one that was kept"
}

# cow_moved: the play was kept.
cow_moved() {
  local before after
  before=$(cow_x "$KEPT/files/saved_data.json") after=$(cow_x "$(main_file)")
  python3 -c "import sys; sys.exit(abs($after - $before) < 2)" || fail "$row: the cow stands at $after as before the play, not moved"
  [[ $(saved player_id) == "$PLAYER" ]] || fail "$row: the player changed"
}

# planted PATH KIND: one start with a stranger at PATH; prints its line of the table.
planted() {
  own_row "$1 $2"
  local place=$DATA/$1 peak
  rm -rf "$place"
  case $2 in
    big) truncate -s 1G "$place" ;;
    zero) ln -s /dev/zero "$place" ;;
    pipe) mkfifo "$place" ;;
    plain) echo 'not a folder' >"$place" ;;
  esac
  opens
  peak=$(peak_at_title)
  game_signal TERM
  ((peak * 100 <= usual * ROOM_PERCENT)) || fail "$row: the start took $peak MB, where an ordinary start takes $usual MB"
  if [[ $2 == plain && -f $place ]]; then
    grep -qiE 'in memory' "$LOG" || fail "$row: the game left its files in a plain file's place and did not say it plays in memory"
  else
    went_on
  fi
  printf '%-28s %-6s %s\n' "$1" "$2" "opened, $peak MB, the same player"
}

# One failed read, or open, of the main file at start, and the play that follows is kept.
failed_read() {
  own_row "one failed $1 of the main file"
  opens strace -f -qq -y --seccomp-bpf -e signal=none -e "trace=$2" -e "inject=$2:error=EIO:when=1" -P "$(main_file)" \
    -o "$OUT/trace"
  grep -q 'INJECTED' "$OUT/trace" || fail "$row: no call was made to fail"
  play
  game_close
  opens
  game_signal TERM
  cow_moved
  echo "$row: the play was kept"
}

# Sounds and pictures that the disk fails to read, every time: they stay silent and blank, each with one line, and play goes on.
unreadable_content() {
  own_row "the music and the animals' pictures unreadable"
  local content=${GAME%/*}/content paths=() file
  for file in sounds/game_soundtrack.wav art/animals.0.png art/animals.0.half.png; do paths+=(-P "$content/$file"); done
  opens strace -f -qq -y --seccomp-bpf -e signal=none -e trace=read,pread64 -e inject=read,pread64:error=EIO:when=1+ \
    "${paths[@]}" -o "$OUT/trace"
  play
  game_close
  grep -q 'INJECTED' "$OUT/trace" || fail "$row: no read was made to fail"
  grep -qE 'Could not read .*game_soundtrack.wav, so it stays silent' "$LOG" || fail "$row: the music's failed read is not logged"
  grep -qE 'Could not read .*animals.*, so the pictures on it stay blank' "$LOG" || fail "$row: the pictures' failed read is not logged"
  cow_moved
  echo "$row: silent and blank, and the play was kept"
}

# A data folder that cannot be written, even by root: the game plays in memory and says so; once it can be written again, the
# farm is as it was.
read_only() {
  own_row "a data folder that cannot be written"
  local alone=(-m)
  ((EUID == 0)) || alone=(-rm)
  cp -a "$DATA" "$OUT/before"
  # shellcheck disable=SC2016
  opens unshare "${alone[@]}" sh -c 'mount --bind "$0" "$0" && mount -o remount,ro,bind "$0" "$0" && exec "$@"' "$DATA"
  play
  game_close
  grep -qiE 'read-only|in memory|cannot be written' "$LOG" || fail "$row: the game does not say that it plays in memory"
  diff -r "$OUT/before" "$DATA" >&2 || fail "$row: the data folder changed"
  opens
  game_signal TERM
  went_on
  echo "$row: played in memory, and the farm is as it was"
}

# Its output to a full disk: the game plays, and what it played is kept.
full_output() {
  own_row "the output to a full disk"
  "$GAME" --data-dir "$DATA" >/dev/full 2>"$LOG" &
  game_pid=$!
  play
  game_close
  cow_moved
  echo "$row: played, and the play was kept"
}

screen_open
usual=0
row='the first start'
opens
window_up
click 960 540
await "the farm ($row)" farm_shown
game_wait 2
game_close
row='a clean start'
opens
game_signal TERM
cp "$(main_file)" "$OUT/first.json"
opens
usual=$(peak_at_title)
game_signal TERM
keep_farm "$OUT/first.json" "$(main_file)"
echo "An ordinary start: $usual MB at the title, player $PLAYER, session $SESSION"

# The plantings, a few at a time, then the plays in the window, one at a time.
for planting in "${PLANTINGS[@]}"; do add_row planted $planting; done
JOBS=1
for played in "failed_read open open,openat,?openat2" "failed_read read read,pread64,readv,preadv" read_only full_output \
  unreadable_content; do
  add_row $played
done
rows_done
