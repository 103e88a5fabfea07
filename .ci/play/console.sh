#!/usr/bin/env bash
# A tester's round of the developer console: on the title, and after a restart in the farm.
set -euo pipefail
source .ci/window.sh

TABS=(ads versions logs stats sdk sdk-logs integration saved-data general ab)

saved() { grep -A1 "\"k\":\"$1\"" "$DATA/files/saved_data.json" | sed -n 's/.*"v":"\(.*\)"/\1/p'; }
menu() { click 470 1014; }

tab() {
  local i
  for i in "${!TABS[@]}"; do [[ ${TABS[i]} != "$1" ]] || click 150 $((917 - 69 * i)); done
}

# show_advert ROW NAME
show_advert() {
  click 1625 $((623 - 78 * $1))
  sleep 1
  shot "$2"
  click 1825 985
  sleep 0.5
}

screen_open

game_start
await_log 'show panel'
for _ in 1 2 3 4 5 6 7; do click 1880 1040; done
type_text 'open the barn'
press Return
menu
tab ads
for row in 0 1 2 3; do show_advert $row "advert-$row"; done
shot ads
tab ab
click 1050 770
type_text 7
press Tab
type_text 2
press Return
shot ab
game_close
[[ $(saved debug_console_enabled) == 1 ]] || fail "the console did not open"
[[ $(saved ab_test_id) == 7 && $(saved ab_test_variant_id) == 2 ]] || fail "no variant was forced"

game_start
await_log 'show panel'
click 960 540
await_log 'GoToScene'
sleep 6
shot farm
menu
tab stats
click 1770 900
tab ads
shot test-slots
click 1625 623
sleep 1
shot test-advert
game_close
