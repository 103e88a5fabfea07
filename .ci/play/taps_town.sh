#!/usr/bin/env bash
# A small child taps what looks pressable in the camp kitchen, the market and the town square: the crate's badge, the
# handles of the pot and the grill, the stand's badges, the sign, the scale's dial, the vending machine's tray and
# arrows, the conveyor's button, the house doors and the bandstand's badge. Each picture is taken just after its tap, mid-hop.
set -euo pipefail
source .ci/window.sh
screen_open

game_start
to_farm

travel 63
tap kitchen_crate_badge $(at 90.3 -3.5)
tap kitchen_pot_handle $(at 93.29 -2.14)
tap kitchen_pot_sign $(at 94.9 0.8)
tap kitchen_grill_handle $(at 101.13 -2.29)

travel 98
tap market_awning_badge $(at 186.68 3.44)
tap market_front_badge $(at 186.68 -3.46)
tap market_sign $(at 193.47 3.79)
tap market_scale_dial $(at 193.49 -3.01)

travel 20
tap square_vending_tray $(at 204 -1.94)
tap square_conveyor_button $(at 202.31 -2.97)
tap square_bakery_door $(at 211.78 -2.14)
tap square_vending_arrow_down_rolls $(at 203.47 -1.49)
tap square_vending_arrow_up_rolls $(at 203.47 2)

# The machine at the screen's left edge, where the home button's corner is.
travel 4
shot square_vending_clear_of_home

travel 15
tap bandstand_badge $(at 229.79 3.34)
tap toy_shop_door $(at 223.61 -2.33)
tap pink_house_door $(at 236.79 -2.53)
game_close
