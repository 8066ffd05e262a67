#!/usr/bin/env bash
# Makes the space race's placeholder sounds and its three music layers from tones and noise: "Main" (bass and chords),
# "Hats" (the hi-hats the race brings in with speed and nitro) and "Boss" (a darker, faster track). The layers are 8 s, 16 beats
# at 120 a minute, so they loop seamlessly and stay in step. Needs sox and oggenc (vorbis-tools); the same recipe always gives
# the same files.
set -euo pipefail
cd "$(dirname "$0")/../.."
out=content/resources/MiniGames/SpaceRace/Sounds
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"
rate=22050

# ogg NAME SOX-ARGS...: one generated sound, written as Ogg.
ogg() { local name=$1; shift; sox -n -r $rate -c 1 -b 16 "$work/$name.wav" "$@"; oggenc -Q -q 2 -o "$out/$name.ogg" "$work/$name.wav"; }

# beats NAME WAV...: the parts, one a beat, laid end to end and written as Ogg.
beats() { local name=$1; shift; sox "$@" -b 16 "$work/$name.wav" gain -n -4; oggenc -Q -q 2 -o "$out/$name.ogg" "$work/$name.wav"; }

# The engine: an idle rumble and a load loop whose pitch the car raises with its speed.
ogg EngineIdle synth 2 sawtooth 45 sine 90 tremolo 12 40 lowpass 600 gain -8
ogg EngineLoad synth 2 sawtooth 80 square 160 tremolo 30 30 lowpass 1400 gain -10
ogg Nitro synth 1.2 pinknoise highpass 300 fade 0.02 1.2 0.8 gain -6
ogg Wind synth 2 pinknoise bandpass 800 400h tremolo 0.5 60 gain -10
ogg LightLow synth 0.35 sine 440 fade 0 0.35 0.1 gain -6
ogg LightHigh synth 0.7 sine 880 fade 0 0.7 0.3 gain -6
ogg Grid synth 0.6 sine 200-60 fade 0 0.6 0.4 gain -6
ogg RaceStart synth 1.5 sine 110-330 sine 220-660 fade 0.1 1.5 0.6 gain -10
ogg Coin synth 0.25 pluck E6 pluck B6 fade 0 0.25 0.15 gain -6
ogg Explosion synth 1.2 brownnoise lowpass 900 fade 0 1.2 1 gain -2
ogg Flash synth 0.8 whitenoise highpass 2000 fade 0 0.8 0.7 gain -12
ogg Bass synth 1 sine 55 sine 82 fade 0 1 0.8 gain -2
ogg Launch synth 0.5 pinknoise bandpass 1200 600h fade 0 0.5 0.4 gain -8
ogg Blast synth 0.8 brownnoise lowpass 1500 fade 0 0.8 0.6 gain -3
ogg LaserCharge synth 1.5 sine 200-1400 tremolo 18 50 fade 0.05 1.5 0.05 gain -12
ogg LaserShot1 synth 0.5 square 1800-200 fade 0 0.5 0.4 gain -10
ogg LaserShot2 synth 0.5 sawtooth 1500-150 fade 0 0.5 0.4 gain -10
ogg Scan synth 5 sine 1200 tremolo 6 80 fade 0.1 5 0.3 gain -16
ogg DroneOut synth 0.6 sine 300-1200 fade 0 0.6 0.3 gain -8
ogg DroneBack synth 0.6 sine 1200-300 fade 0 0.6 0.3 gain -8
ogg DroneHit synth 0.4 square 220-60 whitenoise fade 0 0.4 0.3 gain -6
ogg BossHit synth 1 brownnoise sine 70 fade 0 1 0.8 gain -2

# The music: 16 beats of 0.5 s.
kick() { sox -n -r $rate -c 1 "$1" synth 0.5 sine 110-45 fade q 0.002 0.5 0.35 gain -3; }
tone() { sox -n -r $rate -c 1 "$1" synth 0.5 "$2" "$3" fade q 0.01 0.5 0.35 gain "$4"; }
hat() { sox -n -r $rate -c 1 "$1" synth 0.5 whitenoise highpass 7000 fade q 0.002 0.08 0.07 pad 0 0.42 gain -14; }
main=() boss=() hats=()
bassline=(55 55 65.4 49)
for beat in $(seq 0 15); do
  b=${bassline[$((beat / 4))]}
  kick "$work/k$beat.wav"
  tone "$work/b$beat.wav" triangle "$b" -8
  tone "$work/c$beat.wav" square "$(echo "$b * 4" | bc -l)" -24
  sox -m "$work/k$beat.wav" "$work/b$beat.wav" "$work/c$beat.wav" "$work/main$beat.wav"
  main+=("$work/main$beat.wav")
  tone "$work/d$beat.wav" sawtooth "$(echo "$b * 0.944" | bc -l)" -8
  tone "$work/e$beat.wav" square "$(echo "$b * 3" | bc -l)" -22
  sox -m "$work/k$beat.wav" "$work/d$beat.wav" "$work/e$beat.wav" "$work/boss$beat.wav"
  boss+=("$work/boss$beat.wav")
  hat "$work/h$beat.wav"
  hats+=("$work/h$beat.wav")
done
beats Main "${main[@]}"
beats Boss "${boss[@]}"
beats Hats "${hats[@]}"
