#!/usr/bin/env bash
# The kept still scenery in the real OpenGL window: each view, put down from the kept picture, is the one drawn afresh.
set -euo pipefail
source .ci/window.sh
screen_open

code=0
timeout 300 "${BENCH:-artifacts/bin/Bench/release/Bench}" --scenery &>"$LOG" || code=$?
((code == 0)) || fail "the kept scenery in the OpenGL window is not what drawing it afresh shows (code $code)"
cat "$LOG"
