#!/usr/bin/env bash
# Kills the game with SIGKILL at random moments while Playtest's monkey plays it in one data folder, and after each kill
# starts the game again on what was left: the save must load with no damaged-save warning and read the same numbers.
# It also tells how old the save was at the kill. The monkey prints, with the time, what the save should hold each time
# the game changes its preferences in memory; the save that the next start loads is found among those, and its age is the
# time since the first change after it, or 0 when it holds the last. A value the game keeps elsewhere and has not yet
# handed to its preferences is not seen.
#
#   tools/kill-sweep.sh [--variant NAME] [KILLS] [LONGEST_SECONDS]     (defaults: Olive, 100 kills, each at a random moment
#                                                                    within 10 s of a start)
#
# Needs jq. Prints one line a kill and a summary; exits 1 when any kill failed or any save was more than 2 s old.
set -euo pipefail
cd "$(dirname "$0")/.."
export LC_ALL=C

variant=Olive
if [[ ${1:-} == --variant ]]; then
  variant=$2
  shift 2
fi

kills=${1:-100}
longest=${2:-10}
limit=2
playtest=artifacts/bin/Playtest/release/Vaulters.Playtest
dotnet build tools/Playtest -c Release --verbosity quiet --nologo >/dev/null

work=$(mktemp -d)
folder=$work/$variant
save=$folder/preferences.json
mkdir -p "$folder"
trap 'kill "${game:-}" 2>/dev/null || true' EXIT

failures=0
old=0
damaged=0
keptUsed=0
ages=()

failed() {
  echo "kill $kill: FAILED: $1"
  failures=$((failures + 1))
  cp -r "$folder" "$work/failed-$kill"
}

# age KILLED MOMENT: the seconds from the first change that the save KILLED lacks to MOMENT, from the monkey's printed saves.
age() {
  jq --raw-input --raw-output --slurpfile held "$1" --arg moment "$2" --null-input '
    [inputs | fromjson? | select(.changedAt)] as $changes
    | ($held[0] | tojson) as $wanted
    | ([$changes | to_entries[] | select(.value.save | tojson == $wanted) | .key] | last) as $match
    | if $changes == [] then "none"
      elif $match == null then "unknown"
      elif $match == ($changes | length) - 1 then "0.000"
      else ($moment | tonumber) - $changes[$match + 1].changedAt | . * 1000 | round / 1000 | tostring
      end' "$work/monkey.out"
}

for ((kill = 1; kill <= kills; kill++)); do
  delay=$(awk -v seed="$RANDOM$kill" -v longest="$longest" 'BEGIN { srand(seed); printf "%.3f", 0.2 + rand() * (longest - 0.2) }')
  "$playtest" monkey --variant "$variant" --minutes 600 --seed "$((RANDOM + kill))" --data-dir "$work" --show-saves \
    >"$work/monkey.out" 2>"$work/monkey.err" &
  game=$!
  sleep "$delay"
  kill -0 "$game" 2>/dev/null || { failed "the monkey ended by itself"; tail -n 3 "$work/monkey.out"; continue; }
  moment=$EPOCHREALTIME
  kill -KILL "$game"
  wait "$game" 2>/dev/null || true
  rm -rf "$work/killed"
  cp -r "$folder" "$work/killed"

  # A start on what was left, with no frame run: it must load it, and then write back the same numbers.
  if ! echo state | "$playtest" script - --variant "$variant" --data-dir "$work" >"$work/check.out" 2>"$work/check.err"; then
    failed "the game did not start on the save"
    continue
  fi
  # What the start loaded: the save, the copy kept before it when the save is damaged, or nothing.
  loaded=$work/killed/preferences.json
  if grep -F 'is damaged' "$work/check.err"; then
    failed "the game found the save damaged"
    damaged=$((damaged + 1))
    loaded=$work/killed/preferences.previous.json
    [[ -f $loaded ]] && keptUsed=$((keptUsed + 1))
  fi
  if [[ ! -f $loaded ]]; then
    loaded=$work/killed/nothing.json
    echo '{}' >"$loaded"
  fi

  coins=$(jq '.coins' "$work/check.out") || { failed "the game printed no state"; continue; }
  # Extreme mode keeps coins of its own.
  saved=$(jq --raw-output 'if .ExtremeMode == 1 then .coinsValueStringE else .coinsValueString end // "0"' "$loaded")
  # The upgrade lesson, met again at the start, tops the coins up so that both upgrades can be bought, and says so.
  gift=$(grep -oE 'The upgrade lesson gives [0-9]+ coins' "$work/check.err" | grep -oE '[0-9]+' || echo 0)
  [[ $coins == $((saved + gift)) ]] || failed "the game started with $coins coins, the save holds $saved"
  # The calendar stamps of a start are the only values it may change, besides the coins of such a gift.
  changed=$(jq --slurpfile after "$save" --argjson gift "$gift" --raw-output \
    'del(.ncts, .oets) | if $gift > 0 then del(.coinsValueString) else . end
      | to_entries | map(select(.value != $after[0][.key]) | .key) | join(" ")' "$loaded")
  [[ -z $changed ]] || failed "a start on the save changed $changed"

  stale=$(age "$loaded" "$moment")
  case $stale in
    none) note="killed before the game took its folder" ;;
    unknown) note="the save holds nothing the game had"; failed "$note" ;;
    *)
      note="save $stale s old"
      ages+=("$stale")
      if awk "BEGIN { exit !($stale > $limit) }"; then
        note="$note, OVER $limit s"
        old=$((old + 1))
      fi
      ;;
  esac
  echo "kill $kill after $delay s: $note; $coins coins, $(jq length "$loaded") keys"
done

sorted=$(printf '%s\n' "${ages[@]:-0}" | sort -g)
echo "kills: $kills, failed: $failures, damaged saves: $damaged, kept copy loaded: $keptUsed"
echo "save age at the kill: median $(awk '{ value[NR] = $1 } END { print value[int((NR + 1) / 2)] }' <<<"$sorted") s," \
  "worst $(tail -n 1 <<<"$sorted") s, over $limit s $old times, of ${#ages[@]} kills"
echo "folder: $work"
((failures == 0 && old == 0))
