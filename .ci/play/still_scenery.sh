#!/usr/bin/env bash
# The kept still scenery in the real OpenGL window: each view put down from the kept picture is the one drawn afresh, and,
# minimised, the picture and the card's unused textures are given back after ten seconds of real time.
set -euo pipefail
source .ci/window.sh
screen_open

code=0
timeout 300 "${BENCH:-artifacts/bin/Bench/release/Bench}" --scenery &>"$LOG" || code=$?
((code == 0)) || fail "the kept still scenery in the OpenGL window, as the lines below say (code $code)"
cat "$LOG"
