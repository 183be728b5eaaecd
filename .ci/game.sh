# Shared by the checks that drive the built game on a display. Source it.
set -euo pipefail

game=$PWD/src/Spinneret.Desktop/bin/Release/net10.0/Spinneret.Desktop
playtest=$PWD/tools/Spinneret.Playtest/bin/Release/net10.0/Spinneret.Playtest
scratch=$(mktemp -d)
pid=
trap '[[ -z $pid ]] || kill -KILL "$pid" 2>/dev/null; rm -rf "$scratch"' EXIT

# The executables look for the runtime only in its usual places.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

fail() {
  echo "FAILED: $*" >&2
  cat "$scratch/stderr" >&2 2>/dev/null || true
  exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds, for two minutes at most.
await() {
  local what=$1 end=$((SECONDS + 120))
  shift
  until "$@"; do
    ((SECONDS < end)) || fail "waited in vain for $what"
    sleep 0.1
  done
}

find_window() {
  kill -0 "$pid" 2>/dev/null || fail "the game ended by itself"
  window=$(xdotool search --onlyvisible --name '^Spinneret$' 2>/dev/null)
}

# start_game DATA_DIR [ARGUMENT...]: sets $pid and $window.
start_game() {
  data=$1
  shift
  # A script's background jobs ignore Ctrl+C unless told otherwise.
  env --default-signal=INT "$game" --data-dir "$data" --seed 1 "$@" >"$scratch/stdout" 2>"$scratch/stderr" &
  pid=$!
  await "the window" find_window
}

has_picture() { (($(import -silent -window "$window" -format %k info:) > 200)); }

# has_reported TEXT: analytics reach their file within five seconds.
has_reported() { grep -qsF -- "$1" "$data/analytics.jsonl"; }

# saved FILTER: asks jq about the saved game on the disk.
saved() { jq -er ".PrefsSaves | fromjson | $1" "$data/prefs.json"; }

has_ended() { ! kill -0 "$pid" 2>/dev/null; }

# A machine without an audio device is told so on stderr, once, and the log says the same.
silent_line="Spinneret: no audio device: the game is silent"

# stop_game SIGNAL: the game must exit 0, having printed nothing but the silence line and logged no error.
stop_game() {
  kill "-$1" "$pid"
  await "the game to end" has_ended
  wait "$pid" || fail "exit code $? on SIG$1"
  pid=
  said_only_silence "$scratch/stdout" "$scratch/stderr"
  ! grep ' ERROR ' "$data/log.txt" || fail "the game logged an error"
}

# said_only_silence STDOUT STDERR: nothing on stdout, and on stderr the silence line alone where the last start found no device.
said_only_silence() {
  local expected=
  ! grep ' info  Spinneret [0-9]' "$data/log.txt" | tail -n 1 | grep -qF "${silent_line#Spinneret: }" || expected=$silent_line
  [[ ! -s $1 && $(cat "$2") == "$expected" ]] || fail "the game printed: $(cat "$1" "$2")"
}

# The floor arrow and the stick, for a window of $width x $height.
arrow_colour='#ffe14d'

# Prints the way that the floor arrow points, as a push of the stick in pixels. Flowers are yellow too, but only the arrow
# is long: it lies in the sector round the spider that has yellow at the most distances.
way_of_arrow() {
  import -silent -window "$window" miff:- |
    convert - -fuzz 6% -fill black +opaque "$arrow_colour" -transparent black sparse-color:- | tr ' ' '\n' |
    awk -F, -v x0=$((width / 2)) -v y0=$((height / 2)) '
      { x = $1 - x0; y = $2 - y0; distance = sqrt(x * x + y * y); sector = int((atan2(y, x) + 7) * 4) }
      distance > 15 && distance < x0 && !seen[sector, int(distance / 5)]++ && ++reach[sector] > best {
        best = reach[sector]; angle = (sector + 0.5) / 4 - 7
      }
      END { if (best > 2) printf "%d %d", 50 * cos(angle), 50 * sin(angle) }'
}

# push X Y SECONDS: a short walk. The pauses let a slow game see the press, the move and the release one after another.
push() {
  local x=$((width / 2)) y=$((height * 3 / 4))
  xdotool mousemove --window "$window" $x $y mousedown 1 sleep 0.15 \
    mousemove --window "$window" $((x + $1)) $((y + $2)) sleep "$3" mouseup 1 sleep 0.2
}

# follow_arrow_until WHAT COMMAND...: walks where the arrow points, with a stray push now and then, until the command
# succeeds; for five minutes at most.
follow_arrow_until() {
  local what=$1 end=$((SECONDS + 300)) pushes x y
  shift
  RANDOM=1
  for ((pushes = 1; ; pushes++)); do
    ! "$@" || break
    ((SECONDS < end)) || fail "$what is not done after $pushes pushes of the stick"
    read -r x y <<<"$(way_of_arrow)"
    [[ -z $x ]] || push "$x" "$y" 0.5
    ((pushes % 4 > 0)) || sleep 2
    ((pushes % 16 > 0)) || push $((RANDOM % 101 - 50)) $((RANDOM % 101 - 50)) 2
  done
}
