#!/usr/bin/env bash
# A child's visit: from the title to the farm, the cow into the milk factory, and everything still there after a restart.
set -euo pipefail
source .ci/window.sh
screen_open

# saved CONDITION: in Python, over the cow's x and the names of the things made.
saved() {
  python3 - "$DATA/files/saved_data.json" "$1" <<'PYTHON' || fail "not so in the saved data: $1"
import json, sys
pairs = {pair["k"]: pair["v"].replace('\\"', '"') for pair in json.load(open(sys.argv[1]))["pairs"]}
cow = json.loads(pairs["Cow"])["positions"][0]["x"]
made = json.loads(pairs["object_names"] or "{}").get("names", [])
print("cow at", cow, "made", made)
sys.exit(not eval(sys.argv[2]))
PYTHON
}

# The first hint comes when the opening pan is long over.
enter_farm() {
  game_start
  to_farm
}

scroll_to_barn() {
  drag 400 30 1500 30
  view=15.74
}

enter_farm
shot orchard
drag $(at 29.2 -4) $(at 22 -3)
scroll_to_barn
drag $(at 22 -3) $(at 8 -2.8)
game_wait 8
shot milked
game_close
saved '7 < cow < 9 and "Milk" in made'

enter_farm
scroll_to_barn
shot restarted
drag $(at 8 -2) $(at 18 -3)
game_wait 1
game_close
saved '17 < cow < 19 and "Milk" in made'
