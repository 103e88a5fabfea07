#!/usr/bin/env bash
# The poster in the town square: filled by the house network under one configuration, left with its own picture under one
# that asks for no in-game advert. Both configurations come from a server on this machine.
set -euo pipefail
source .ci/window.sh
screen_open

# The view's middle once it has been dragged to the east end of the town square, and the poster's middle.
view=225.56
poster_x=219 poster_y=1.2
# serve NAME WITH_SPOT: the shipped configuration, named NAME, with or without its in-game placement.
serve() {
  python3 - "$1" "$2" "$OUT/site/com.orbano.app.turniphollow.free.android.json" <<'PYTHON'
import json, sys
name, with_spot, path = sys.argv[1], sys.argv[2] == "yes", sys.argv[3]
config = json.load(open("assets/texts/app_config.android.json"))
config["info"]["bundle_id"] = name
if not with_spot:
    config["ads"] = [location for location in config["ads"] if location["keyword"] != "in_game"]
json.dump(config, open(path, "w"))
PYTHON
}

# Presses play, then drags the farm eastwards until the view can go no further.
walk_to_town() {
  click 960 540
  await_log 'Config loaded: '
  for _ in $(seq 18); do drag 1500 30 300 30; done
}

mkdir "$OUT/site"
beside python3 -u -m http.server 0 --bind 127.0.0.1 --directory "$OUT/site" &>"$OUT/server.log"
server_pid=$helper_pid
await "the server" grep -q 'port [0-9]' "$OUT/server.log"
echo "{\"config_url_1\": \"$(grep -om1 'http://[0-9.:]*/' "$OUT/server.log")\"}" >"$OUT/settings.json"

serve "no spot" no
game_start --settings "$OUT/settings.json"
await_log 'Config loaded: no spot'
await_log 'AdServices.ReadAppConfig 3'
walk_to_town
shot poster_empty
! grep -q 'in-game' "$LOG" || fail "an in-game advert was asked for without a placement"
game_close

serve "with spot" yes
game_start --settings "$OUT/settings.json"
await_log 'Config loaded: with spot'
walk_to_town
await_log '\[PimoAds\] show in-game ad in ad_spot'
shot poster_filled
click $(at $poster_x $poster_y)
await_log '\[PimoAds\] click in-game ad in ad_spot'
shot poster_tapped
game_close
kill "$server_pid"
