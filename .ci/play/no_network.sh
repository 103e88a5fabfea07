#!/usr/bin/env bash
# As shipped, the real program reaches for no address, not even a name server's, whether or not it believes that it is online.
set -euo pipefail
source .ci/window.sh

executable=$GAME
GAME=traced
traced() { exec strace -D -f -qq --seccomp-bpf -e signal=none -e trace=connect,bind,listen,sendto,sendmsg,sendmmsg -o "$OUT/calls" "$executable" "$@"; }

# Internet addresses, and the local services that look names up.
reached() { grep -E 'sa_family=AF_INET|systemd/resolve' "$OUT/calls"; }

# The advert sign, the privacy button, then into the farm.
play() {
  game_start "$@"
  await_log '\[PimoAds\] show panel'
  game_wait 1
  click 1770 190
  click 82 82
  game_wait 1
  shot privacy
  press Escape
  game_wait 1
  click 960 540
  await_log 'current_saved_car'
  game_wait 2
  drag 1500 900 400 900
  game_close
}

screen_open
play
! reached || fail "the network was used with the shipped settings"

echo '{"reachability": "online"}' >"$OUT/settings.json"
play --settings "$OUT/settings.json"
! reached || fail "the network was used once the device counted as online"

# The same watch must notice a request when there is one.
echo '{"config_url_1": "http://127.0.0.1:9/"}' >"$OUT/settings.json"
game_start --settings "$OUT/settings.json"
await "the request in the trace" reached
game_close
