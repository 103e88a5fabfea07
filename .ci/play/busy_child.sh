#!/usr/bin/env bash
# A busy, clumsy child: wheel turns keep the hints away, the hose follows a slow hand to the pig, a tyre let go over
# the truck finds its wheel and one let go over the bed is loaded, and the pictures beside the vending machine's list
# answer a tap.
set -euo pipefail
source .ci/window.sh
screen_open

hints() { grep -c 'Start.*Tuto' "$LOG" || true; }

game_start
to_farm

# Turning the wheel every two seconds is play: no further hint comes while it goes on.
shown=$(hints)
for turn in 1 2 3 4 5 6; do
  point_at 960 700
  xdotool click 4 sleep 2
done
(($(hints) == shown)) || fail "a hint came to a child who was turning the wheel"
shot busy_no_hint

# The pig out of the mud, and the hose carried slowly toward it: it turns to face the pig and washes it.
travel -71.3
drag $(at -50.2 -3.2) $(at -44 -2.6)
point_at $(at -38.5 -3.9)
xdotool mousedown 1 sleep 0.1
for step in $(seq 1 20); do
  point_at $(at "$(python3 -c "print(-38.5 - 2 * $step / 20)")" "$(python3 -c "print(-3.9 + 1.2 * $step / 20)")")
  sleep 0.05
done
xdotool sleep 0.5
shot hose_toward_pig
xdotool sleep 3
shot hose_pig_washed
xdotool mouseup 1

# A tyre from the rack let go over the truck's body, above its wheel: it is fitted.
travel 175.1
drag $(at 143 0.18) $(at 125.3 -0.5)
xdotool sleep 0.3
shot tyre_fitted_from_above

# Another let go over the truck's bed, behind the cab, is loaded there; the view goes a little left first, so that the
# tyre stays clear of the edge that would scroll it.
xdotool sleep 1
travel -1.5
drag $(at 143 0.18) $(at 122 -1.5)
xdotool sleep 1
shot tyre_loaded_on_bed

# The hat in the vending machine's side column hops at a tap.
travel 75.2
point_at $(at 205.52 2.88)
xdotool mousedown 1 sleep 0.08 mouseup 1 sleep 0.15
shot vending_hat_hops
game_close
