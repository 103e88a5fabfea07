#!/usr/bin/env bash
# The program as a citizen of the desktop: bad input, the window, signals and the fall-backs.
set -euo pipefail
source .ci/window.sh
screen_open

echo '{ "reachability": "sometimes" }' >"$OUT/bad.json"
refused 'no display' env -u DISPLAY -u XDG_RUNTIME_DIR "$GAME" --data-dir "$DATA"
refused 'Unknown option' "$GAME" --data-dir "$DATA" --colour
refused 'reachability' "$GAME" --data-dir "$DATA" --settings "$OUT/bad.json"
[[ ! -e $DATA ]] || fail "a refused launch made the data folder"

ended_or_zombie() { [[ ! -e /proc/$1 ]] || [[ $(</proc/$1/stat) =~ ^[0-9]+\ \(.*\)\ Z ]]; }

# A data folder that cannot be made is no reason to stay shut: the game plays in memory, says so once, and writes nothing.
in_memory=$OUT/in_memory.log
"$GAME" --data-dir "$OUT/bad.json/data" &>"$in_memory" &
helpers+=($!)
await "a game that plays in memory" grep -q 'The first frame is on the screen' "$in_memory"
(($(grep -c 'cannot be written.*plays in memory' "$in_memory") == 1)) || fail "no one line that it plays in memory: $(head -3 "$in_memory")"
kill -TERM "${helpers[-1]}"
await "the game in memory to end" ended_or_zombie "${helpers[-1]}"
wait "${helpers[-1]}" || fail "the game in memory did not end well on SIGTERM: $(tail -3 "$in_memory")"
[[ -f $OUT/bad.json ]] || fail "the game in memory changed the file in the way of its data folder"

# Output sent into a pipe that is full and that nobody reads costs log lines, never the game: it opens, plays, saves and ends.
mkfifo "$OUT/stalled"
exec {stalled}<>"$OUT/stalled"
python3 - "$OUT/stalled" <<'FILL'
import os, sys
pipe = os.open(sys.argv[1], os.O_WRONLY | os.O_NONBLOCK)
for size in (4096, 1):
    try:
        while True: os.write(pipe, b"x" * size)
    except BlockingIOError:
        pass
FILL
"$GAME" --data-dir "$OUT/stalled-data" >&$stalled 2>&$stalled &
game_pid=$!
await "the window, with its output stalled" find_window
shot stalled_title
click 960 540
game_wait 3
shot stalled_farm
: >"$LOG" # its own log went into the pipe
game_close
exec {stalled}>&-
[[ -s $OUT/stalled-data/files/saved_data.json ]] || fail "the game with its output stalled saved no farm"

game_start
await_log 'Drawing with OpenGL'
shot title
refused 'Already running' "$GAME" --data-dir "$DATA"
click 960 540
resize 900 700
shot resized
game_close

SDL_OPENGL_LIBRARY=none SDL_AUDIO_DRIVER=none game_start
await_log 'no OpenGL'
await_log 'No sound device'
shot raster
game_signal TERM
