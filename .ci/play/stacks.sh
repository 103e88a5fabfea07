#!/usr/bin/env bash
# The dog stood on the cow in the straw hat, with its face in sight, and the two side by side after a restart.
set -euo pipefail
source .ci/window.sh
screen_open

# at X Y: the point of the screen for a point of the world, while the middle of the view is at 30.
at() { python3 -c "print(round(960 + ($1 - 30) * 1080 / 14), round(540 + $2 * 1080 / 14))"; }

# apart: in the saved data, the dog and the cow stand clear of each other.
apart() {
  python3 - "$DATA/files/saved_data.json" <<'PYTHON' || fail "the dog and the cow are not saved side by side"
import json, sys
pairs = {pair["k"]: pair["v"].replace('\\"', '"') for pair in json.load(open(sys.argv[1]))["pairs"]}
cow, dog = (json.loads(pairs[name])["positions"][0]["x"] for name in ("Cow", "Dog"))
print("cow at", cow, "dog at", dog)
sys.exit(abs(dog - cow) < 3.3)
PYTHON
}

enter_farm() {
  game_start
  click 960 540
  await_log "FPS.*'Farm'"
}

enter_farm
drag $(at 36.9 -4.2) $(at 28.8 -1.3)
drag $(at 25.1 -3.1) $(at 28.8 -0.6)
shot stacked
game_close
apart

enter_farm
shot restarted
game_close
