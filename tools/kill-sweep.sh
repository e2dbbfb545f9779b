#!/usr/bin/env bash
# Kills the game with SIGKILL at random moments while Playtest's monkey plays it in one data folder, and after each kill
# starts the game again on what was left: the save must load with no damaged-save warning and read the same numbers.
# It also tells how old the save could have been at the kill: the kill's time minus the start of the last write that
# finished before it (or minus the moment the game took the folder, when it had finished none yet). Any change the game
# made before that write began is in the save, so this is an upper bound on the age of a lost change; it overstates it
# whenever the game had changed nothing since, as on a screen that waits, so an age over 2 s is marked and not failed.
#
#   tools/kill-sweep.sh [KILLS] [LONGEST_SECONDS]     (defaults: 100 kills, each at a random moment within 10 s of a start)
#
# Needs jq and inotifywait (Debian's inotify-tools). Prints one line a kill and a summary; exits 1 when any kill failed.
set -euo pipefail
cd "$(dirname "$0")/.."
export LC_ALL=C

kills=${1:-100}
longest=${2:-10}
limit=2
playtest=artifacts/bin/Playtest/release/Vaulters.Playtest
dotnet build tools/Playtest -c Release --verbosity quiet --nologo >/dev/null

work=$(mktemp -d)
folder=$work/Olive
save=$folder/preferences.json
mkdir -p "$folder"
mkfifo "$work/watched"
trap 'kill "${game:-}" "${watcher:-}" 2>/dev/null || true' EXIT

# Every write of the save and every start that takes the folder, stamped as it is read.
stdbuf -oL inotifywait --monitor --quiet --event open,create,moved_to --format '%e %f' "$folder" >"$work/watched" 2>/dev/null &
watcher=$!
while read -r event file; do echo "$EPOCHREALTIME $event $file"; done <"$work/watched" >"$work/events" &
sleep 1

failures=0
worst=0
old=0
staleness=()

failed() {
  echo "kill $kill: FAILED: $1"
  failures=$((failures + 1))
  cp -r "$folder" "$work/failed-$kill"
}

# age SINCE UNTIL: how old the save could be at UNTIL, from the events after SINCE.
age() {
  awk -v since="$1" -v until="$2" '
    $1 <= since || $1 > until { next }
    $3 == ".lock" && $2 ~ /OPEN/ { taken = $1 }
    $3 == "preferences.tmp" && $2 ~ /CREATE/ { begun = $1 }
    $3 == "preferences.json" && $2 ~ /MOVED_TO/ { written = begun }
    END { from = written > taken ? written : taken; if (from == "") print "none"; else printf "%.3f\n", until - from }
  ' "$work/events"
}

for ((kill = 1; kill <= kills; kill++)); do
  delay=$(awk -v seed="$RANDOM$kill" -v longest="$longest" 'BEGIN { srand(seed); printf "%.3f", 0.2 + rand() * (longest - 0.2) }')
  started=$EPOCHREALTIME
  "$playtest" monkey --minutes 600 --seed "$((RANDOM + kill))" --data-dir "$work" >"$work/monkey.out" 2>"$work/monkey.err" &
  game=$!
  sleep "$delay"
  kill -0 "$game" 2>/dev/null || { failed "the monkey ended by itself"; cat "$work/monkey.out"; continue; }
  moment=$EPOCHREALTIME
  kill -KILL "$game"
  wait "$game" 2>/dev/null || true
  sleep 0.1

  stale=$(age "$started" "$moment")
  if [[ $stale == none ]]; then
    note="killed before the game took its folder"
  else
    note="save at most $stale s old"
    staleness+=("$stale")
    awk "BEGIN { exit !($stale > $worst) }" && worst=$stale
    if awk "BEGIN { exit !($stale > $limit) }"; then
      note="$note, OVER $limit s"
      old=$((old + 1))
    fi
  fi

  [[ -f $save ]] || { echo "kill $kill after $delay s: no save yet ($note)"; continue; }
  jq --exit-status type "$save" >/dev/null 2>&1 || { failed "preferences.json itself is damaged"; continue; }
  cp "$save" "$work/killed.json"

  # A start on what was left, with no frame run: it must load it, and then write back the same numbers.
  if ! echo state | "$playtest" script - --data-dir "$work" >"$work/check.out" 2>"$work/check.err"; then
    failed "the game did not start on the save"
    continue
  fi
  grep -F 'is damaged' "$work/check.err" && failed "the game found the save damaged"
  coins=$(jq '.coins' "$work/check.out") || { failed "the game printed no state"; continue; }
  saved=$(jq --raw-output '.coinsValueString // "0"' "$work/killed.json")
  [[ $coins == "$saved" ]] || failed "the game started with $coins coins, the save holds $saved"
  # The calendar stamps of a start are the only values it may change.
  changed=$(jq --slurpfile after "$save" --raw-output \
    'del(.ncts, .oets) | to_entries | map(select(.value != $after[0][.key]) | .key) | join(" ")' "$work/killed.json")
  [[ -z $changed ]] || failed "a start on the save changed $changed"

  echo "kill $kill after $delay s: $note; $coins coins, $(jq length "$work/killed.json") keys"
done

kill "$watcher" 2>/dev/null || true
echo "kills: $kills, failed: $failures, writes seen: $(grep -c 'MOVED_TO preferences.json' "$work/events" || true)"
echo "save age at the kill (upper bound): worst $worst s, over $limit s $old times, median $(printf '%s\n' "${staleness[@]:-0}" | sort -g |
  awk '{ value[NR] = $1 } END { print value[int((NR + 1) / 2)] }') s over ${#staleness[@]} kills"
echo "folder: $work"
((failures == 0))
