#!/bin/sh
# Makes the greybox sounds of the arcade cabinets and their games. Run from the repository root; needs sox.
set -e
out=content/resources/MiniGames/Sounds
mkdir -p "$out"
s() { name=$1; shift; sox -n -r 22050 -c 1 -b 16 "$out/$name.wav" "$@"; }
s Hum synth 1 sine 110 sine 220 vol 0.5 fade 0 1 0
s Ready synth 0.35 pluck E5 fade 0 0.35 0.2
s ScreenOn synth 0.2 sine 300-900 fade 0 0.2 0.1 vol 0.6
s ScreenOff synth 0.25 sine 900-120 fade 0 0.25 0.15 vol 0.6
s PlayerOut synth 0.3 brownnoise fade 0.05 0.3 0.2 vol 0.5
s Shot synth 0.15 square 1200-300 fade 0 0.15 0.1 vol 0.3
s Move synth 0.05 square 600 fade 0 0.05 0.03 vol 0.3
s Win synth 0.6 pluck C5 pluck E5 fade 0 0.6 0.3
s Lose synth 0.6 square 300-80 fade 0 0.6 0.3 vol 0.4
s Destroy synth 0.12 whitenoise fade 0 0.12 0.1 vol 0.4
s Shield synth 0.1 sine 1600 fade 0 0.1 0.08 vol 0.4
s Cleared synth 0.5 pluck G5 fade 0 0.5 0.3
