#!/usr/bin/env bash
# The start panel comes up on the title scene, and takes a click without opening anything.
set -euo pipefail
source .ci/window.sh
screen_open

game_start
await_log '\[PimoAds\] show panel'
game_wait 1
click 1770 190
shot start_panel
game_close
