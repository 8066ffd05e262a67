#!/usr/bin/env bash
# Makes the title screen's loops from tones: "Menus/Title/Music" (a bouncy tune with a kick on every beat, which the title
# character dances to), "Menus/Title/Wardrobe" (a softer tune for the wardrobe and the gallery) and the Halloween and Christmas
# tunes "Menus/Title/MusicHalloween" and "MusicChristmas"; and the virtual pet's tune on the phone in chapter 1,
# "Location1/PetMusic". All are 8 bars at 120 beats a minute, so they loop seamlessly.
# Needs sox and oggenc (vorbis-tools); the same recipe always gives the same files.
set -euo pipefail
cd "$(dirname "$0")/../.."
out=content/resources/Menus/Title
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
rate=22050

# note FILE SECONDS HZ WAVE GAIN: one tone with a short attack and a falling tail.
note() { sox -n -r $rate -c 1 "$1" synth "$2" "$4" "$3" fade q 0.01 "$2" "$(echo "$2 * 0.7" | bc -l)" gain "$5"; }

# freq NOTE: the pitch of a note name such as A2 or C#5.
freq() {
  local names=(C C# D D# E F F# G G# A A# B) name=${1%?} octave=${1: -1} i
  for i in "${!names[@]}"; do [ "${names[$i]}" = "$name" ] && break; done
  echo "440 * e((($i + 12 * ($octave - 4) - 9) / 12) * l(2))" | bc -l
}

# loop NAME KICK WAVE BASS MELODY: 32 beats of 0.5 s; the bass line and melody are note names, one per beat, repeated.
loop() {
  local name=$1 kick=$2 wave=$3; shift 3
  local bass=($1) melody=($2)
  local parts=()
  for beat in $(seq 0 31); do
    local b=${bass[$((beat / 4 % ${#bass[@]}))]} m=${melody[$((beat % ${#melody[@]}))]}
    note "$work/b$beat.wav" 0.5 "$(freq "$b")" triangle -10
    note "$work/m$beat.wav" 0.5 "$(freq "$m")" "$wave" -18
    if [ "$kick" = kick ]; then
      sox -n -r $rate -c 1 "$work/k$beat.wav" synth 0.5 sine 110-45 fade q 0.002 0.5 0.35 gain -3
      sox -m "$work/b$beat.wav" "$work/m$beat.wav" "$work/k$beat.wav" "$work/beat$beat.wav"
    else
      sox -m "$work/b$beat.wav" "$work/m$beat.wav" "$work/beat$beat.wav"
    fi
    parts+=("$work/beat$beat.wav")
  done
  sox "${parts[@]}" -b 16 "$work/$name.wav" highpass 30 gain -n -3
  oggenc -Q -q 3 -o "$out/$name.ogg" "$work/$name.wav"
}

loop Music kick square "A2 F2 C3 G2" "E5 C5 A4 C5 D5 B4 G4 B4 C5 A4 F4 A4 B4 G4 E5 G4"
loop Wardrobe none sine "F2 D2 A2 C3" "A4 C5 F5 C5 G4 B4 D5 B4 F4 A4 C5 A4 E4 G4 C5 G4"
# The holiday tunes that take the title tune's place (Event_Resound on "World/Music").
loop MusicHalloween kick square "A2 F2 D2 E2" "A4 C5 E5 C5 D5 F5 A4 F5 E5 C5 A4 C5 G#4 B4 E5 B4"
loop MusicChristmas kick sine "C3 A2 F2 G2" "E5 E5 E5 C5 E5 E5 E5 G4 E5 G5 C5 D5 E5 D5 C5 G4"
out=content/resources/Location1 loop PetMusic none square "C4 A3 F4 G4" "C5 E5 G5 E5 A4 C5 E5 C5 F4 A4 C5 A4 G4 B4 D5 G5"
