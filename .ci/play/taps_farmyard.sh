#!/usr/bin/env bash
# A clumsy child taps the small things of the orchard, the hen house and stable, the garden and the sheep yard: each hops,
# swings or spins at once.
set -euo pipefail
source .ci/window.sh
screen_open

game_start
to_farm

tap orchard_toadstools $(at 35.15 -3.82)

travel 21
tap hen_house_sign $(at 46.3 1.18)
tap hen_house_ramp $(at 48.87 -3.37)
tap stable_bunting $(at 52.85 0.64)

travel 21
tap greenhouse_door $(at 69.51 -1.75)
tap greenhouse_pot $(at 67.6 -0.25)
tap berry_bush_sign $(at 79.4 -3.83)

travel -91
tap barber_arm $(at -22.21 0.4)
tap barber_mirror $(at -26.5 -1.3)
tap windmill_door $(at -18 -2.9)
tap sewing_wheel $(at -8.96 -0.38)
tap sewing_spool $(at -13.76 0.86)
tap sewing_sign $(at -11.7 -3.49)
game_close
