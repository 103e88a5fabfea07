#!/usr/bin/env bash
# A long afternoon: a child taps and drags at random for MINUTES, while the program's resident memory is weighed every ten
# seconds; then the farm is left alone for IDLE seconds and the processor time that it takes is counted.
set -euo pipefail
source .ci/window.sh
MINUTES=${MINUTES:-2} IDLE=${IDLE:-30} LIMIT_MB=${LIMIT_MB:-350} MARGIN=40
RANDOM=${SEED:=$RANDOM}
TICKS=$(getconf CLK_TCK)

resident_mb() { awk '/^VmRSS/ { print int($2 / 1024) }' "/proc/$game_pid/status"; }

# The user and system time of the whole process, every thread counted, in clock ticks.
busy_ticks() {
  local stat
  read -r -a stat <"/proc/$game_pid/stat"
  echo $((stat[13] + stat[14]))
}

weigh() { echo "$((SECONDS - began)) s $(resident_mb) MB" | tee -a "$OUT/memory"; }

# A point well inside the window, so that the child neither resizes nor moves it.
inside() { echo $((MARGIN + RANDOM % ($1 - 2 * MARGIN))); }

romp() {
  local x y to_x to_y
  x=$(inside 1920) y=$(inside 1080) to_x=$(inside 1920) to_y=$(inside 1080)
  case $((RANDOM % 10)) in
    0 | 1 | 2) drag "$x" 980 "$to_x" 980 ;; # along the sky, to travel
    3 | 4) drag "$x" "$y" "$to_x" "$to_y" ;;
    5 | 6 | 7 | 8) click "$x" "$y" ;;
    9) click 960 540 ;; # the big button, should the home button have been hit
  esac
}

screen_open
echo "seed $SEED"
game_start
to_farm
began=$SECONDS weighed=0
while ((SECONDS - began < MINUTES * 60)); do
  if ((SECONDS >= weighed)); then weigh && weighed=$((SECONDS + 10)); fi
  romp
done
weigh
shot afternoon

# Whatever was left in the air settles before the count begins.
click 960 540
sleep 5
busy=$(busy_ticks) from=$EPOCHREALTIME
sleep "$IDLE"
busy=$(($(busy_ticks) - busy))
python3 -c "print(f'idle on the farm: {$busy / $TICKS / ($EPOCHREALTIME - $from):.2f} cores')" | tee "$OUT/idle"
shot idle
game_close

peak=$(awk '{ print $3 }' "$OUT/memory" | sort -n | tail -1)
echo "peak resident memory: $peak MB"
((peak < LIMIT_MB)) || fail "the program took $peak MB, over $LIMIT_MB MB"
