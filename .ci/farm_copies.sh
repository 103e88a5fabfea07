# For the plays that start the game again and again on copies of one farm. Source it after .ci/window.sh. Each row plays in a
# folder of its own under $ROWS, $JOBS at a time, and the table of rows comes out in order, with the reason of each that failed.

# pairs FILE: the saved copy's keys and values, one "key=value" a line; fails unless it is a small plain file that parses.
pairs() {
  python3 - "$1" <<'PYTHON'
import json, os, stat, sys
status = os.lstat(sys.argv[1])
if not stat.S_ISREG(status.st_mode) or status.st_size > 16 << 20:
    sys.exit(f"{sys.argv[1]} is no longer a small plain file")
for pair in json.load(open(sys.argv[1], encoding="utf-8"))["pairs"]:
    print(f"{pair['k']}={pair['v']}")
PYTHON
}

# The farm's keys as a clean start left them, less those that change at every start.
farm() { pairs "$1" | grep -vE "^($VOLATILE)="; }

# keep_farm EARLIER LATER: from copies of the main file after two clean starts in a row, learns what changes at every start
# ($VOLATILE), the player and the session, and keeps the data folder at $KEPT, with its farm at $KEPT.farm.
keep_farm() {
  VOLATILE="$({ diff <(pairs "$1") <(pairs "$2") || true; } | sed -n 's/^> \([^=]*\)=.*/\1/p' |
    paste -sd '|')|total_play_time|AdsPerMinute"
  PLAYER=$(pairs "$2" | sed -n 's/^player_id=//p') SESSION=$(pairs "$2" | sed -n 's/^session_num=//p')
  [[ $PLAYER && $SESSION && $VOLATILE == *session_num* ]] || fail "the clean starts saved no farm"
  cp -a "$DATA" "$KEPT"
  farm "$KEPT/files/saved_data.json" >"$KEPT.farm"
  grep -q '^Cow=' "$KEPT.farm" || fail "the farm was not saved"
}

lines=() rows=()

# add_row COMMAND...: runs a row in the background once fewer than $JOBS run. What it prints is its line of the table.
add_row() {
  while (($(running) >= ${JOBS:-3})); do wait -n || true; done
  local line=$ROWS/${#lines[@]}.line
  mkdir -p "$ROWS"
  { code=0 && (exec {loud}>&2 && "$@") &>"$line" || code=$?; echo "$code" >"$line.code"; } &
  lines+=("$line") rows+=("$!")
}

running() {
  local count=0 pid
  for pid in "${rows[@]}"; do ! kill -0 "$pid" 2>/dev/null || count=$((count + 1)); done
  echo "$count"
}

# rows_done [HEADING]: waits for every row, prints the table, and fails with the count of the rows that failed.
rows_done() {
  local failed=0 line
  while (($(running) > 0)); do wait -n || true; done
  [[ -z ${1:-} ]] || echo "$1"
  for line in "${lines[@]}"; do
    if [[ $(<"$line.code") == 0 ]]; then
      cat "$line"
    else
      grep -h '^FAILED:' "$line" || echo "FAILED: $line ended with code $(<"$line.code")"
      failed=$((failed + 1))
    fi
  done
  ((failed == 0)) || fail "$failed of ${#lines[@]} rows"
}
