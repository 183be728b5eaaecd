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
