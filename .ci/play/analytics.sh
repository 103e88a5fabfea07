#!/usr/bin/env bash
# A first start with an analytics service on this machine: what it is asked and told, to the letter.
set -euo pipefail
source .ci/window.sh

# await_event NAME [PARAMETERS]: the event has been posted, as a pattern of its whole record.
await_event() {
  local record='\{"value":\{"t":"17000000[0-9]{5}","it":"[0-9]{10}000","uid":"-?[0-9]+","sn":"1","aid":"814","av":"[0-9]{7}",'
  record+='"ev":"'$1'","c":"DE","p":"1","did":"[0-9a-f-]{36}","ppmaj":"2","ppmin":"0",("ist[nms]":"[^"]*",)*'
  record+=${2:+'"ep":\{'$2'\},'}'"up":\{"m":"n"\}\}\}'
  await "the event $1" grep -qE '^POST /track application/json \{"records": \[(.*,)?'"$record"'(,.*)?\]\}$' "$OUT/requests.log"
}

screen_open
beside python3 -u .ci/analytics_server.py >"$OUT/requests.log" 2>"$OUT/server.log"
server_pid=$helper_pid
await "the server" test -s "$OUT/requests.log"
echo "{\"analytics_host\": \"$(head -n 1 "$OUT/requests.log")\"}" >"$OUT/settings.json"

game_start --settings "$OUT/settings.json"
await "the request for the configuration" grep -qxF 'GET /api/v1/config?app_id=814&platform=android' "$OUT/requests.log"
await_event first_open
await_event app_open
await_event app_config '"u":"embedded","t":"[0-9]+"'

for _ in 1 2 3; do click 960 1060; done
await_event session_start
await_log '\[Singular\] first_open'
await_log '\[Firebase\] collection off'

# Closing the window pauses first.
game_close
await_event gameplay_time '"t":"[1-9][0-9]*","c":"[1-9][0-9]*"'
kill "$server_pid"
