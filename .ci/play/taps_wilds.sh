#!/usr/bin/env bash
# A clumsy child taps what looks pressable on the title and from the wood to the wash yard: each answers at once, and the
# picture is taken right after the tap, while the part is still on the move.
set -euo pipefail
source .ci/window.sh
screen_open

game_start
game_wait 1 # the iris opens on the title
tap title_letter_u_jumps 435 836
tap title_letter_i_jumps_with_its_dot_and_backing 727 858
tap title_turnip_jumps 1147 882
tap title_letter_o_jumps 1418 836

to_farm

# The view stops with the wood's left end at the screen's edge.
travel -107.5
tap wood_fir_trunk_rustles $(at -76 -3.4)
tap wood_stump_knocks $(at -80.5 -3.75)
tap wood_verge_bluebells_ring $(at -82.7 -6.42)

travel 17.5
tap lake_raft_rocks $(at -60.2 -4.43)
tap lake_pennant_flutters $(at -57.88 -2.23)
tap lake_water_splashes $(at -57.2 -5.6)

travel 11
tap mud_splats $(at -46.6 -5.6)

travel 12
tap wash_tap_spins $(at -40.42 -1.48)
tap wash_knob_left_bounces $(at -36.7 1.2)
tap wash_knob_right_bounces $(at -30.5 1.2)
game_close
