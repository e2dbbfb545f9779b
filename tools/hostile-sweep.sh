#!/usr/bin/env bash
# Does to the player's files, the data folder and the packaged settings what a careless or hostile player might, then plays a
# run on what is left. Each case must end in one of two ways: the game starts, plays and pays a run, and the next start has the
# run's coins; or it refuses to start with one plain line and no trace. Anything else (a crash, a trace, a thrown callback, a run
# that was not kept) is a failure.
#
#   tools/hostile-sweep.sh [--variant NAME] [ROUNDS]     (defaults: Olive, and 20 random damages of each file per round,
#                                                         besides the fixed cases)
#
# Runs as root, for the full disk (a small tmpfs) and to try permissions as the user nobody. Needs jq and python3.
# Prints one line a case and a summary; exits 1 when any case failed. The temporary folder is left for inspection.
set -euo pipefail
cd "$(dirname "$0")/.."
export LC_ALL=C

variant=Olive
if [[ ${1:-} == --variant ]]; then
  variant=$2
  shift 2
fi

rounds=${1:-20}
dotnet build tools/Playtest -c Release --verbosity quiet --nologo >/dev/null
work=$(mktemp -d -t hostile-sweep.XXXXXX)
chmod 755 "$work"
program=$work/program
cp -r artifacts/bin/Playtest/release "$program"
playtest=$program/Vaulters.Playtest
settings=$program/assets/Core/config.json
cp "$settings" "$work/settings.json"
disk=$work/disk
trap 'mountpoint -q "$disk" && umount "$disk"; cp "$work/settings.json" "$settings" 2>/dev/null || true' EXIT

cases=0
played=0
refused=0
failures=0
declare -A kinds

# play DIR [USER]: starts on DIR, plays a run and quits; prints "played COINS", "refused" or "failed WHY".
play() {
  local dir=$1 as=${2:-} out=$work/play.out err=$work/play.err
  local run=("$playtest" script - --variant "$variant" --data-dir "$dir" --seed 1)
  [[ -n $as ]] && run=(setpriv --reuid="$as" --regid=nogroup --clear-groups "${run[@]}")
  local status=0
  printf 'menu\ndrive\nmenu\n' | timeout 300 "${run[@]}" >"$out" 2>"$err" || status=$?
  if grep -q '^   at ' "$err"; then
    echo "failed a trace: $(grep -m1 -v '^\[' "$err" | cut -c1-120)"
  elif ((status == 1)) && [[ ! -s $out ]] && (($(grep -cv '^\[' "$err") == 1)); then
    echo "refused"
  elif ((status != 0)); then
    echo "failed exit $status: $(grep -v '^\[' "$err" | tail -n 1 | cut -c1-120)"
  elif [[ $(tail -n 1 "$out" | jq '.errors') != 0 ]]; then
    echo "failed a callback threw"
  else
    echo "played $(tail -n 1 "$out" | jq '.coins')"
  fi
}

# check NAME DIR [USER]: plays on DIR, and when it played, starts again to see that the run's coins were kept.
check() {
  local name=$1 dir=$2 as=${3:-} result again
  cases=$((cases + 1))
  result=$(play "$dir" "$as")
  case $result in
    played*)
      again=$(printf 'state\n' | timeout 120 "$playtest" script - --variant "$variant" --data-dir "$dir" 2>/dev/null | tail -n 1 | jq '.coins' || echo none)
      if [[ $as == "" && $again != "${result#played }" ]]; then
        result="failed the run's ${result#played } coins came back as $again"
      # Each product's menu says something else; a text that is a key, or none in capitals or Chinese, is the sign of lost translations.
      elif [[ $(tail -n 1 "$work/play.out" | jq '.texts | any(test("^[a-z0-9]+(_[a-z0-9]+)+$")) or all(test("[A-Z]|\\p{Han}") | not)') == true ]]; then
        result="failed the menu shows no translated texts: $(tail -n 1 "$work/play.out" | jq -c '.texts')"
      fi
      ;;
  esac
  case $result in
    played*) played=$((played + 1)) ;;
    refused) refused=$((refused + 1)) ;;
    *)
      failures=$((failures + 1))
      cp -r "$dir" "$work/failed-$cases" 2>/dev/null || true
      ;;
  esac
  kinds[${name%%:*}]="${kinds[${name%%:*}]:-} ${result%% *}"
  echo "$cases $name: $result $( [[ $result == refused ]] && grep -v '^\[' "$work/play.err" | cut -c1-110)"
}

# A folder with a save of a player who has played two runs.
fresh() {
  rm -rf "$1"
  mkdir -p "$1"
  printf 'menu\ndrive\nmenu\ndrive\nmenu\n' | "$playtest" script - --variant "$variant" --data-dir "$1" >/dev/null 2>&1
}

# damage FILE SEED: one random kind of harm to a JSON file.
damage() {
  python3 - "$1" "$2" <<'EOF'
import json, os, random, sys
path, seed = sys.argv[1], int(sys.argv[2])
rng = random.Random(seed)
text = open(path, encoding="utf-8", errors="replace").read() if os.path.isfile(path) else "{}"
kind = rng.choice(["cut", "bytes", "flip", "value", "value", "empty", "list", "huge"])
if kind == "cut":
    text = text[:rng.randrange(len(text) + 1)]
elif kind == "bytes":
    text = "".join(chr(rng.randrange(256)) for _ in range(rng.randrange(1, 400)))
elif kind == "flip":
    chars = list(text)
    for _ in range(rng.randrange(1, 6)):
        if chars:
            chars[rng.randrange(len(chars))] = rng.choice('{}[]":,0\\\x00é')
    text = "".join(chars)
elif kind == "value":
    try:
        tree = json.loads(text)
    except ValueError:
        tree = {}
    if not isinstance(tree, dict) or not tree:
        tree = {"coinsValueString": "1"}
    key = rng.choice(sorted(tree))
    tree[key] = rng.choice([True, None, {}, [], "", "-5000", "abc", "99999999999999999999", -1, 1e308, 2**70, "1e9", "-1", "NaN"])
    text = json.dumps(tree)
elif kind == "empty":
    text = ""
elif kind == "list":
    text = "[]"
elif kind == "huge":
    text = "{" + " " * 5_000_000 + "}"
open(path, "w", encoding="utf-8", errors="surrogateescape").write(text)
print(kind)
EOF
}

echo "== odd player files"
for ((round = 1; round <= rounds; round++)); do
  for file in preferences.json preferences.previous.json remote.json; do
    dir=$work/save-$round
    fresh "$dir"
    kind=$(damage "$dir/$variant/$file" "$round$RANDOM")
    check "file: $file $kind" "$dir"
  done
done

echo "== odd things in the folder"
for oddity in "save a folder" "previous a folder" "temporary a folder" "remote a folder" "log a folder" "lock a folder" \
  "save a link to the null device" "save a dangling link" "save a link loop" "journal a folder" "cache a file"; do
  dir=$work/odd
  fresh "$dir"
  kept=$dir/$variant
  case $oddity in
    "save a folder") rm "$kept/preferences.json" && mkdir "$kept/preferences.json" ;;
    "previous a folder") rm -f "$kept/preferences.previous.json" && mkdir -p "$kept/preferences.previous.json/x" ;;
    "temporary a folder") mkdir "$kept/preferences.tmp" ;;
    "remote a folder") mkdir "$kept/remote.json" ;;
    "log a folder") rm -f "$kept/game.log" && mkdir "$kept/game.log" ;;
    "lock a folder") rm -f "$kept/.lock" && mkdir "$kept/.lock" ;;
    "save a link to the null device") rm "$kept/preferences.json" && ln -s /dev/null "$kept/preferences.json" ;;
    "save a dangling link") rm "$kept/preferences.json" && ln -s "$work/nowhere" "$kept/preferences.json" ;;
    "save a link loop") rm "$kept/preferences.json" && ln -s preferences.json "$kept/preferences.json" ;;
    "journal a folder") rm -f "$kept/journal.jsonl" && mkdir "$kept/journal.jsonl" ;;
    "cache a file") rm -rf "$kept/Cache" && echo x >"$kept/Cache" ;;
  esac
  check "folder: $oddity" "$dir"
done

echo "== places"
echo x >"$work/a-file"
check "place: the data folder is a file" "$work/a-file"
check "place: the null device" /dev/null
check "place: a deep new folder with spaces and é" "$work/new/deep er/é"
mkdir -p "$work/readonly/$variant" && chown -R nobody "$work/readonly" && chmod -R a-w "$work/readonly"
check "place: a folder its player may not write" "$work/readonly" nobody
fresh "$work/unreadable" && chown -R nobody "$work/unreadable" && chmod 000 "$work/unreadable/$variant/preferences.json"
check "place: a save its player may not read" "$work/unreadable" nobody
fresh "$work/lockedsave" && chown -R nobody "$work/lockedsave" && chmod a-w "$work/lockedsave/$variant/"preferences*.json
check "place: a save its player may not write, in a folder they may" "$work/lockedsave" nobody

echo "== a full disk"
mkdir -p "$disk"
mount -t tmpfs -o size=400k tmpfs "$disk"
dd if=/dev/zero of="$disk/filler" bs=1k 2>/dev/null || true
check "disk: full before the start" "$disk"
rm -f "$disk/filler"
mkdir -p "$disk/$variant"
# Full while the game plays: the save must catch up once room is made, and no save may be lost or damaged. The commands are
# paced in real time, as the game saves in real time.
cases=$((cases + 1))
(
  sleep 3
  dd if=/dev/zero of="$disk/filler" bs=1k 2>/dev/null || true
  sleep 6
  rm -f "$disk/filler"
) &
filler=$!
{
  printf 'menu\ndrive\nmenu\n'
  sleep 5
  printf 'drive\nmenu\n'
  sleep 7
  printf 'wait 1\n'
} | timeout 300 "$playtest" script - --variant "$variant" --data-dir "$disk" >"$work/full.out" 2>"$work/full.err" || true
wait "$filler"
coins=$(tail -n 1 "$work/full.out" | jq '.coins')
again=$(printf 'state\n' | "$playtest" script - --variant "$variant" --data-dir "$disk" 2>/dev/null | tail -n 1 | jq '.coins')
if [[ $coins == "$again" ]] && ! grep -q '^   at ' "$work/full.err"; then
  played=$((played + 1))
  result="played $coins, kept $again; told: $(grep -c 'Cannot write' "$work/full.err") time(s)"
else
  failures=$((failures + 1))
  result="failed: $coins coins at the quit, $again at the next start"
fi
kinds[disk]="${kinds[disk]:-} ${result%% *}"
echo "$cases disk: filled during play and emptied: $result"
umount "$disk"

echo "== packaged settings"
for ((round = 1; round <= rounds; round++)); do
  cp "$work/settings.json" "$settings"
  kind=$(damage "$settings" "$round$RANDOM")
  rm -rf "$work/settings-save"
  check "settings: $kind" "$work/settings-save"
done
for oddity in "missing" "a folder" "unreadable" "a node of the wrong type" "nodes of the wrong type"; do
  cp "$work/settings.json" "$settings"
  as=""
  case $oddity in
    missing) rm "$settings" ;;
    "a folder") rm "$settings" && mkdir "$settings" ;;
    unreadable) chmod 000 "$settings" && as=nobody ;;
    "a node of the wrong type") jq -c '.localization = 5' "$work/settings.json" >"$settings" ;;
    "nodes of the wrong type") jq -c 'with_entries(.value = (if .key == "consent" then [] else . end)) | .servicesFacade = "x"' \
      "$work/settings.json" >"$settings" ;;
  esac
  rm -rf "$work/settings-save"
  mkdir -p "$work/settings-save" && chown nobody "$work/settings-save"
  check "settings: $oddity" "$work/settings-save" "$as"
  rm -rf "$settings"
done
cp "$work/settings.json" "$settings"

echo "cases: $cases, played and kept: $played, refused with a message: $refused, failed: $failures"
for kind in "${!kinds[@]}"; do
  echo "  $kind:$(tr ' ' '\n' <<<"${kinds[$kind]}" | grep . | sort | uniq -c | awk '{ printf " %s %s", $1, $2 }')"
done
echo "folder: $work"
((failures == 0))
