#!/bin/sh
# Makes the sounds of the lift in the black room's shaft and its flyers. Run from the repository root; needs sox.
set -e
out=content/resources/Location11/Lift
mkdir -p "$out"
s() { name=$1; shift; sox -n -r 22050 -c 1 -b 16 "$out/$name.wav" "$@"; }
s Motor synth 2 sawtooth 55 sine 110 brownnoise lowpass 500 vol 0.35
s Shot1 synth 0.22 square 700-120 whitenoise lowpass 3500 fade 0 0.22 0.15 vol 0.35
s Shot2 synth 0.22 square 640-110 whitenoise lowpass 3000 fade 0 0.22 0.15 vol 0.35
s Shot3 synth 0.22 square 760-130 whitenoise lowpass 3800 fade 0 0.22 0.15 vol 0.35
s HitPipe synth 0.25 sine 1400 sine 2100 fade 0 0.25 0.2 vol 0.4
s HitCol synth 0.2 square 300 brownnoise lowpass 900 fade 0 0.2 0.15 vol 0.5
s HitEnemy1 synth 0.15 pinknoise lowpass 1200 fade 0 0.15 0.1 vol 0.6
s HitEnemy2 synth 0.15 pinknoise lowpass 900 fade 0 0.15 0.1 vol 0.6
s HitDeath synth 0.45 sawtooth 500-90 pinknoise lowpass 1500 fade 0 0.45 0.3 vol 0.5
s ShellFall synth 0.3 sine 3200 sine 4100 fade 0 0.3 0.28 vol 0.2
s Screech1 synth 0.5 sawtooth 900-1500 sawtooth 1210-1900 fade 0 0.5 0.3 vol 0.25
s Screech2 synth 0.5 sawtooth 1100-700 sawtooth 1450-950 fade 0 0.5 0.3 vol 0.25
