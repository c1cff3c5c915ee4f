#!/usr/bin/env bash
# Whole-process figures of the shipped build, each run a fresh process, the pairs interleaved (A B A B ...) so a
# machine that speeds up or slows down mid-run moves both sides of a ratio alike:
#   start     the game from its launch to the first frame of the home page over the garage, a returning player's
#             save, then closing (saving) -- against a bare raylib window opened with the same settings, one frame;
#   headless  a 60 s headless run of the game, start included -- against an empty scene run as long on the
#             same headless host; the game's speed is printed as times real time.
# Prints every figure's median (min-max), wall and CPU time, and the median of the pair-by-pair ratios.
#
# usage: bench/whole-process.sh [-n RUNS] [--seconds S] [--map MAP] [--keep DIR]
#   -n RUNS       counted pairs of each kind (default 9), after one uncounted warm-up pair
#   --seconds S   length of the headless runs in game seconds (default 60)
#   --map MAP     start on a map instead of the home page (the game's --map MAP: MAP_001 ...), for both figures
#   --keep DIR    publish into DIR and keep it (default: a temporary folder, removed at the end)
# The start figures need a display: run under xvfb-run -a -s "-screen 0 1280x720x24" (without one they are skipped).
set -euo pipefail
cd "$(dirname "$0")/.."

runs=9
seconds=60
keep=""
map=()
while [ $# -gt 0 ]; do
  case "$1" in
    -n) runs="$2"; shift 2 ;;
    --seconds) seconds="$2"; shift 2 ;;
    --keep) keep="$2"; shift 2 ;;
    --map) map=(--map "$2"); shift 2 ;;
    -h|--help) sed -n '2,17p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    *) echo "unknown option: $1 (see --help)" >&2; exit 2 ;;
  esac
done

out="${keep:-$(mktemp -d -t whole-process-XXXXXX)}"
data="$(mktemp -d -t whole-process-data-XXXXXX)"
cleanup() { rm -rf "$data"; [ -n "$keep" ] || rm -rf "$out"; }
trap cleanup EXIT

echo "publishing the game and the baselines (Release) to $out ..."
publish() { local log; log=$(dotnet publish "$1" -c Release -o "$2" 2>&1) || { echo "$log" >&2; exit 1; }; }
publish src/Game "$out/game"
publish bench/Bare "$out/bare"
game="$out/game/Vexamond"
bare="$out/bare/Bare"

# Wall and CPU milliseconds (user + system, the process and its children) of one run, as "WALL CPU"; the command's
# output is dropped. CPU time moves less than wall time on a machine others are busy on. A failed run is told and
# timed again once (a busy virtual screen now and then refuses a connection); a second failure stops the script.
time_ms() {
  local TIMEFORMAT='%R %U %S' took
  for attempt in 1 2; do
    if took=$( { time "$@" >/dev/null 2>&1; } 2>&1 ); then
      awk -v t="$took" 'BEGIN { split(t, f, " "); printf "%d %d\n", f[1] * 1000, (f[2] + f[3]) * 1000 }'
      return
    fi
    echo "run failed (attempt $attempt): $*" >&2
  done
  exit 1
}

# median (min-max) of a list of numbers
summary() {
  printf '%s\n' "$@" | sort -n | awk '{ v[NR] = $1 } END {
    m = (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2
    printf "%g (%g-%g)", m, v[1], v[NR] }'
}

# median of the pair-by-pair ratios of two equally long lists given as "a1 a2 ... -- b1 b2 ..."
ratio() {
  local -a a=() b=()
  while [ "$1" != "--" ]; do a+=("$1"); shift; done; shift
  b=("$@")
  local -a r=()
  for i in "${!a[@]}"; do r+=("$(awk -v x="${a[$i]}" -v y="${b[$i]}" 'BEGIN { printf "%.3f", x / y }')"); done
  summary "${r[@]}"
}

frames=$(awk -v s="$seconds" 'BEGIN { printf "%d", s * 60 }')
start_game=( "$game" "${map[@]}" --frames 1 --hidden --data-dir "$data" )
start_bare=( "$bare" --window )
headless_game=( "$game" "${map[@]}" --headless --seconds "$seconds" --data-dir "$data" )
headless_bare=( "$bare" --headless "$seconds" )

with_window=1
if [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
  with_window=0
  echo "no display: the start figures are skipped (run under xvfb-run for them)"
fi

# The first run creates the save; what is measured is a player coming back. Then one warm-up pair of each.
"${headless_game[@]}" >/dev/null 2>&1 || { echo "the game's headless run failed" >&2; exit 1; }
if [ "$with_window" = 1 ]; then time_ms "${start_game[@]}" >/dev/null; time_ms "${start_bare[@]}" >/dev/null; fi
time_ms "${headless_game[@]}" >/dev/null; time_ms "${headless_bare[@]}" >/dev/null

sg=() sb=() hg=() hb=()
for ((i = 1; i <= runs; i++)); do
  if [ "$with_window" = 1 ]; then
    sg+=("$(time_ms "${start_game[@]}")")
    sb+=("$(time_ms "${start_bare[@]}")")
  fi
  hg+=("$(time_ms "${headless_game[@]}")")
  hb+=("$(time_ms "${headless_bare[@]}")")
done

# field N (1 wall, 2 cpu) of every "WALL CPU" pair
field() { local n="$1"; shift; for p in "$@"; do echo "$p" | cut -d' ' -f"$n"; done; }

echo
echo "whole-process times in ms, median (min-max) of $runs runs each, $(nproc) cores, $(uptime | sed 's/.*load average: /load /')"
for kind in 1 2; do
  [ "$kind" = 1 ] && label="wall" || label="cpu "
  if [ "$with_window" = 1 ]; then
    a=($(field $kind "${sg[@]}")); b=($(field $kind "${sb[@]}"))
    echo "$label start to the first home frame   game $(summary "${a[@]}")   bare window $(summary "${b[@]}")   ratio $(ratio "${a[@]}" -- "${b[@]}")"
  fi
  a=($(field $kind "${hg[@]}")); b=($(field $kind "${hb[@]}"))
  echo "$label headless ${seconds} s ($frames frames)    game $(summary "${a[@]}")   bare loop $(summary "${b[@]}")   ratio $(ratio "${a[@]}" -- "${b[@]}")"
done
speeds=()
for t in $(field 1 "${hg[@]}"); do speeds+=("$(awk -v t="$t" -v s="$seconds" 'BEGIN { printf "%.1f", s * 1000 / t }')"); done
echo "headless speed (wall)                $(summary "${speeds[@]}") x real time"
