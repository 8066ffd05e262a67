#!/bin/sh
# Makes the sounds of chapter 19's glitched house and its four tables: the hum over each table, the beam and its cases, the
# circles and the sphere, the figures, the ships, the hand, the white closing screen, and the house's knocks, pushes and carrot.
# Run from the repository root; needs sox and oggenc. The same recipe always gives the same files.
set -e
out=content/resources/Sounds/Glitch
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"
# s NAME EFFECTS...: a mono 22050 Hz clip, high-passed (little below 200 Hz, as small speakers play) and brought to the peak level
# of the menu sounds, as Vorbis with a fixed stream number. tests/Game.Tests/player/GreyboxSoundTests.cs checks all three.
s() {
  name=$1
  shift
  sox -R -n -r 22050 -c 1 -b 16 "$work/raw.wav" "$@"
  sox -R "$work/raw.wav" "$work/clip.wav" highpass 220 highpass 220 fade h 0.002 reverse fade h 0.01 reverse gain -n -11
  oggenc -Q -s 1 -q 3 -o "$out/$name.ogg" "$work/clip.wav"
}
# The tables.
s Hum synth 2 sine 82 sine 123 sawtooth 41 tremolo 7 40 lowpass 900 vol 0.5
s Charge synth 1 sine 200-1400 tremolo 12 50 fade 0 1 0.05 vol 0.5
s Beam synth 0.35 square 1600-300 whitenoise lowpass 4000 fade 0 0.35 0.25 vol 0.4
s CaseHit synth 0.2 sine 1800 sine 2700 fade 0 0.2 0.15 vol 0.5
s TargetHit synth 0.7 pluck C5 pluck G5 pluck C6 fade 0 0.7 0.4
s Slide synth 1 pinknoise bandpass 1200 400 tremolo 9 60 vol 0.6
s Press synth 0.12 sine 700-350 fade 0 0.12 0.08 vol 0.6
s Grab synth 0.15 pinknoise lowpass 1800 fade 0 0.15 0.1 vol 0.6
s Drop synth 0.2 sine 500-180 fade 0 0.2 0.15 vol 0.6
s Magnet synth 0.4 sine 300-1200 sine 450-1800 fade 0 0.4 0.25 vol 0.4
s Drag synth 1 brownnoise bandpass 500 300 tremolo 5 40 vol 0.8
s FigureTake synth 0.15 pluck A5 fade 0 0.15 0.1
s FigureDrop synth 0.2 pluck E5 fade 0 0.2 0.12
s HandMove synth 1 pinknoise bandpass 2500 800 vol 0.5
s ShipShot synth 0.2 square 900-400 fade 0 0.2 0.15 vol 0.3
s ShipHit synth 0.25 whitenoise lowpass 2500 fade 0 0.25 0.2 vol 0.5
s ShipBoom synth 0.8 brownnoise lowpass 900 fade 0 0.8 0.6 vol 0.9
s HandDeath synth 0.7 sawtooth 500-60 whitenoise lowpass 1500 fade 0 0.7 0.4 vol 0.5
s WhiteIn synth 2.2 pinknoise highpass 2000 fade 1.8 2.2 0.2 vol 0.4
s Rise synth 0.8 sine 700-300 pinknoise lowpass 1600 fade 0 0.8 0.5 vol 0.6
# The house.
s Knock synth 0.6 brownnoise lowpass 500 tremolo 6 100 fade 0 0.6 0.2 vol 0.9
s PushReady synth 0.3 sine 880 sine 1320 fade 0 0.3 0.2 vol 0.4
s Push synth 0.5 brownnoise lowpass 700 fade 0 0.5 0.35 vol 0.9
s GlitchBurst synth 0.6 square 60 whitenoise tremolo 23 90 lowpass 3000 fade 0 0.6 0.3 vol 0.4
s CarrotPop synth 0.2 sine 400-1600 fade 0 0.2 0.1 vol 0.6
