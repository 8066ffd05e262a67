#!/bin/sh
# Makes the sounds of the lines panel in the black room. Run from the repository root; needs sox.
set -e
out=content/resources/Location11/LinesPanel
mkdir -p "$out"
s() { name=$1; shift; sox -n -r 22050 -c 1 -b 16 "$out/$name.wav" "$@"; }
s Start synth 0.25 sine 660 sine 990 fade 0 0.25 0.18 vol 0.5
s Take synth 0.2 pluck A5 fade 0 0.2 0.15 vol 0.6
s Finish synth 0.5 pluck E5 pluck B5 fade 0 0.5 0.3 vol 0.6
s Hum synth 2 sine 180 sine 183 vol 0.25
s Rise synth 1.25 sine 400-800 fade 0.1 1.25 0.3 vol 0.35
s Flash synth 0.15 whitenoise highpass 2000 fade 0 0.15 0.12 vol 0.3
