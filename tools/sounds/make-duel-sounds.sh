#!/usr/bin/env bash
# Makes the sounds of chapter 7's duels into content/resources/Location7: the dance machine's three songs with their note charts,
# their menu loops and the machine's ticks; the hammer duel's countdown tick, go and stop; the clicks of Kavi's ring work.
# A song is 4 beats of lead-in and then 16 charted beats: every beat with a lane in the chart ("0" left, "1" middle, "2" right,
# "-" none) gets a clap and a bright note, so the chart is what one hears; tools/sounds/charts/<Name>.json holds the chart's times and
# lanes in the form of the scene's "notes" (copy it there after a change; a test keeps the two alike).
# Needs sox, oggenc (vorbis-tools) and bc; the same recipe always gives the same files.
set -euo pipefail
cd "$(dirname "$0")/../.."
out=content/resources/Location7
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
rate=22050

# freq NOTE: the pitch of a note name such as A2 or C#5.
freq() {
  local names=(C C# D D# E F F# G G# A A# B) name=${1%?} octave=${1: -1} i
  for i in "${!names[@]}"; do [ "${names[$i]}" = "$name" ] && break; done
  echo "440 * e((($i + 12 * ($octave - 4) - 9) / 12) * l(2))" | bc -l
}

# tone FILE SECONDS NOTE WAVE GAIN
tone() { sox -n -r $rate -c 1 "$1" synth "$2" "$4" "$(freq "$3")" fade q 0.005 "$2" "$(echo "$2 * 0.6" | bc -l)" gain "$5"; }

# song NAME BPM BASS MELODY CHART: BASS one note per bar of 4 beats, MELODY one note per beat (repeated), CHART 16 lanes.
song() {
  local name=$1 bpm=$2 bass=($3) melody=($4) chart=($5)
  local beat_s; beat_s=$(echo "60 / $bpm" | bc -l)
  local parts=() notes=()
  local lane_notes=(C6 E6 G6)
  for beat in $(seq 0 19); do
    local b=${bass[$((beat / 4 % ${#bass[@]}))]} m=${melody[$((beat % ${#melody[@]}))]}
    tone "$work/b$beat.wav" "$beat_s" "$b" triangle -9
    tone "$work/m$beat.wav" "$beat_s" "$m" square -21
    sox -n -r $rate -c 1 "$work/k$beat.wav" synth "$beat_s" sine 120-45 fade q 0.002 "$beat_s" "$(echo "$beat_s * 0.7" | bc -l)" gain -5
    local layers=("$work/b$beat.wav" "$work/m$beat.wav" "$work/k$beat.wav")
    if [ "$beat" -ge 4 ]; then
      local lane=${chart[$((beat - 4))]}
      if [ "$lane" != "-" ]; then
        sox -n -r $rate -c 1 "$work/c$beat.wav" synth "$beat_s" whitenoise gain -10 highpass 1500 fade q 0.001 0.08 0.07
        tone "$work/a$beat.wav" "$beat_s" "${lane_notes[$lane]}" sine -12
        layers+=("$work/c$beat.wav" "$work/a$beat.wav")
        notes+=("$(printf '{ "time_": %.3f, "side": %s }' "$(echo "$beat * $beat_s" | bc -l)" "$lane")")
      fi
    fi
    sox -m "${layers[@]}" "$work/beat$beat.wav"
    parts+=("$work/beat$beat.wav")
  done
  sox "${parts[@]}" -b 16 "$work/$name.wav" highpass 30 gain -n -3
  oggenc -Q -q 3 -o "$out/Songs/$name.ogg" "$work/$name.wav"
  # The menu's preview: the first two bars, looped.
  sox "$work/$name.wav" "$work/${name}Loop.wav" trim 0 "$(echo "8 * $beat_s" | bc -l)"
  oggenc -Q -q 3 -o "$out/Songs/${name}Loop.ogg" "$work/${name}Loop.wav"
  mkdir -p tools/sounds/charts
  { echo "["; local last=$((${#notes[@]} - 1)) i
    for i in "${!notes[@]}"; do [ "$i" -lt "$last" ] && echo "  ${notes[$i]}," || echo "  ${notes[$i]}"; done
    echo "]"; } > "tools/sounds/charts/$name.json"
}

mkdir -p "$out/Songs"
song CarrotHop 110 "C3 G2 A2 F2" "E5 G5 C5 G5" "1 - 1 - 0 - 2 - 1 1 - 0 - 2 - 1"
song CapShuffle 120 "A2 F2 C3 G2" "A4 C5 E5 C5" "0 - 2 - 1 - 0 2 - 1 - 2 0 - 1 -"
song ChibiRush 132 "D3 A2 B2 G2" "F#5 A5 D5 A5" "2 - 0 1 - 2 - 0 - 1 2 - 0 - 2 1"

s() { local name=$1; shift; sox -n -r $rate -c 1 -b 16 "$out/$name.wav" "$@"; }
# The dance machine: a wrong press, its countdown tick and the page change.
s DanceMiss synth 0.18 square 180-90 fade 0 0.18 0.12 vol 0.35
s DanceTick synth 0.08 sine 1320 fade 0 0.08 0.06 vol 0.5
s DancePage synth 0.3 sine 400-1200 fade 0 0.3 0.2 vol 0.4
# The hammer duel's signs.
s HammerTick synth 0.1 square 880 fade 0 0.1 0.08 vol 0.3
s HammerGo synth 0.35 pluck C5 pluck G5 fade 0 0.35 0.2 vol 0.8
s HammerStop synth 0.45 square 220 square 233 fade 0 0.45 0.3 vol 0.35
# Kavi's ring work: a press, a ring carried away, two rings merged.
s RingClick synth 0.04 sine 2400 fade 0 0.04 0.03 vol 0.3
s RingDelete synth 0.2 sine 900-300 fade 0 0.2 0.15 vol 0.3
s RingJoin synth 0.25 sine 500-1000 fade 0 0.25 0.15 vol 0.3
