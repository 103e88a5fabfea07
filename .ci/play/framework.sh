#!/usr/bin/env bash
# Two starts on one data folder: the first as shipped, the second with a configuration server on this machine.
set -euo pipefail
source .ci/window.sh

saved() { grep -A1 "\"k\":\"$1\"" "$DATA/files/saved_data.json" | sed -n 's/.*"v":"\(.*\)"/\1/p'; }

screen_open

game_start
await_log 'Config loaded from: embedded'
# The advert mediator reads the configuration only once it counts as loaded.
await_log 'Initializing AdServices'
game_close
player=$(saved player_id)
[[ ${#player} == 16 && $(saved session_num) == 1 ]] || fail "the first start saved no first session"

mkdir "$OUT/site"
echo '{"info": {"bundle_id": "from the server"}}' >"$OUT/site/com.orbano.app.turniphollow.free.android.json"
beside python3 -u -m http.server 0 --bind 127.0.0.1 --directory "$OUT/site" &>"$OUT/server.log"
server_pid=$helper_pid
await "the server" grep -q 'port [0-9]' "$OUT/server.log"
echo "{\"config_url_1\": \"$(grep -om1 'http://[0-9.:]*/' "$OUT/server.log")\"}" >"$OUT/settings.json"

game_start --settings "$OUT/settings.json"
await_log 'Config loaded: from the server'
game_close
kill "$server_pid"
[[ $(saved player_id) == "$player" && $(saved session_num) == 2 ]] || fail "the second start did not continue the first"
grep -q 'from the server' "$DATA/files/app_config.json" || fail "the configuration was not cached"
