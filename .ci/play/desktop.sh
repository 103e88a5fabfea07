#!/usr/bin/env bash
# The program as a citizen of the desktop: bad input, the window, signals and the fall-backs.
set -euo pipefail
source .ci/window.sh
screen_open

echo '{ "reachability": "sometimes" }' >"$OUT/bad.json"
refused 'no display' env -u DISPLAY -u XDG_RUNTIME_DIR "$GAME" --data-dir "$DATA"
refused 'Unknown option' "$GAME" --data-dir "$DATA" --colour
refused 'reachability' "$GAME" --data-dir "$DATA" --settings "$OUT/bad.json"
refused 'Cannot write' "$GAME" --data-dir "$OUT/bad.json/data"
[[ ! -e $DATA ]] || fail "a refused launch made the data folder"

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
