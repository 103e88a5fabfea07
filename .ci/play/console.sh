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
  game_wait 1
  shot "$2"
  click 1825 985
  game_wait 0.5
}

PAGE=1010x550+256+92
EVENTS_ROW=1010x28+256+575

# pixels PICTURE COLOUR [AREA]: how many of the page's pixels, or the area's, have that colour.
pixels() {
  convert "$OUT/$1.png" -crop "${3:-$PAGE}" -fuzz 12% -fill black +opaque "$2" -fill white -opaque "$2" \
    -format '%[fx:round(mean*w*h)]' info:
}

# A network that is showing an advert fails its test, which then passes at the next attempt. With no analytics host the
# event-analytics row warns, and only that row.
self_tests_pass() {
  shot self-tests
  local warned=$(($(pixels self-tests '#ffeb04') - $(pixels self-tests '#ffeb04' "$EVENTS_ROW")))
  (($(pixels self-tests lime) > 0 && $(pixels self-tests '#ff8080') + warned == 0 && $(pixels self-tests '#ffeb04' "$EVENTS_ROW") > 0))
}

snapshot() {
  click 500 825
  type_text "$1"
  press Return
  game_wait 1
}

# cow_stands_as_in SNAPSHOT FOLDER: compares it with the saved data in a folder of the persistent-data folder.
cow_stands_as_in() {
  python3 - "$DATA/files/game_snapshots/$1" "$DATA/files/$2" <<'PYTHON'
import json, sys
def cow(folder):
    pairs = {pair["k"]: pair["v"] for pair in json.load(open(folder + "/saved_data.json"))["pairs"]}
    return json.loads(pairs["Cow"].replace('\\"', '"'))["positions"][0]["x"]
print("cow at", *map(cow, sys.argv[1:]))
sys.exit(abs(cow(sys.argv[1]) - cow(sys.argv[2])) > 1)
PYTHON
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
tab integration
await "every self-test to be green" self_tests_pass
game_close
[[ $(saved debug_console_enabled) == 1 ]] || fail "the console did not open"
[[ $(saved ab_test_id) == 7 && $(saved ab_test_variant_id) == 2 ]] || fail "no variant was forced"

game_start
await_log 'show panel'
click 960 540
await_log 'GoToScene'
await_log 'StartEatTuto'
menu
tab saved-data
snapshot before
menu
drag 898 300 343 320
menu
tab saved-data
snapshot after
[[ -d $DATA/files/game_snapshots/after ]] || fail "no snapshot was made"
! cow_stands_as_in before game_snapshots/after || fail "the cow was not moved"
click 1630 672
shot snapshots
tab general
click 1750 795
click 1590 140
menu
game_wait 3
shot restored
menu
tab general
click 1750 795
tab stats
click 1770 900
tab ads
shot test-slots
click 1625 623
game_wait 1
shot test-advert
game_close
cow_stands_as_in before . || fail "the snapshot did not bring the cow back"
