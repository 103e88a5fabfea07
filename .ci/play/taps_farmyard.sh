#!/usr/bin/env bash
# A clumsy child taps the small things of the orchard, the hen house and stable, the garden and the sheep yard: each hops,
# swings or spins at once.
set -euo pipefail
source .ci/window.sh
screen_open

# at X Y: the point of the screen for a point of the world, while the middle of the view is at $view.
at() { python3 -c "print(round(960 + ($1 - $view) * 1080 / 14), round(540 + $2 * 1080 / 14))"; }

# go_to X: drags the ground along until the middle of the view is at X, a view's width at most each time.
go_to() {
  local step pixels
  while python3 -c "import sys; sys.exit(abs($1 - $view) < 0.01)"; do
    step=$(python3 -c "print(max(-14, min(14, $1 - $view)))")
    pixels=$(python3 -c "print(round($step * 1080 / 14))")
    drag $((960 + pixels / 2)) 30 $((960 - pixels / 2)) 30
    view=$(python3 -c "print($view + $step)")
  done
}

# tap NAME X Y: a quick tap on a point of the world, and the picture at once, while the part is still moving.
tap() {
  point_at $(at "$2" "$3")
  xdotool mousedown 1 sleep 0.08 mouseup 1 sleep 0.1
  shot "$1"
}

game_start
view=30
click 960 540
await_log 'StartEatTuto'

tap orchard_toadstools 35.15 -3.82

go_to 51
tap hen_house_sign 46.3 1.18
tap hen_house_ramp 48.87 -3.37
tap stable_bunting 52.85 0.64

go_to 72
tap greenhouse_door 69.51 -1.75
tap greenhouse_pot 67.6 -0.25
tap berry_bush_sign 79.4 -3.83

go_to -19
tap barber_arm -22.21 0.4
tap barber_mirror -26.5 -1.3
tap windmill_door -18 -2.9
tap sewing_wheel -8.96 -0.38
tap sewing_spool -13.76 0.86
tap sewing_sign -11.7 -3.49
game_close
