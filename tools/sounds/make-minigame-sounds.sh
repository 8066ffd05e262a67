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
# The arena shooter.
s ShooterStep1 synth 0.08 brownnoise lowpass 600 fade 0 0.08 0.06 vol 0.6
s ShooterStep2 synth 0.08 brownnoise lowpass 450 fade 0 0.08 0.06 vol 0.6
s ShooterStep3 synth 0.08 brownnoise lowpass 750 fade 0 0.08 0.06 vol 0.6
s ShooterStepLava1 synth 0.15 pinknoise lowpass 900 fade 0 0.15 0.1 vol 0.5
s ShooterStepLava2 synth 0.15 pinknoise lowpass 700 fade 0 0.15 0.1 vol 0.5
s ShooterStepLava3 synth 0.15 pinknoise lowpass 1100 fade 0 0.15 0.1 vol 0.5
s ShooterStepIron1 synth 0.12 square 220 sine 660 fade 0 0.12 0.1 vol 0.3
s ShooterStepIron2 synth 0.12 square 250 sine 750 fade 0 0.12 0.1 vol 0.3
s ShooterStepIron3 synth 0.12 square 200 sine 600 fade 0 0.12 0.1 vol 0.3
s ShooterJump1 synth 0.2 sine 200-500 fade 0 0.2 0.1 vol 0.4
s ShooterJump2 synth 0.2 sine 180-450 fade 0 0.2 0.1 vol 0.4
s ShooterLand1 synth 0.2 brownnoise lowpass 300 fade 0 0.2 0.15 vol 0.8
s ShooterLand2 synth 0.2 brownnoise lowpass 250 fade 0 0.2 0.15 vol 0.8
s ShooterHurt1 synth 0.25 sawtooth 300-150 fade 0 0.25 0.15 vol 0.4
s ShooterHurt2 synth 0.25 sawtooth 260-120 fade 0 0.25 0.15 vol 0.4
s ShooterShot1 synth 0.18 square 900-200 whitenoise lowpass 3000 fade 0 0.18 0.12 vol 0.4
s ShooterShot2 synth 0.18 square 800-180 whitenoise lowpass 2500 fade 0 0.18 0.12 vol 0.4
s ShooterHeadHit synth 0.12 sine 1800 sine 2400 fade 0 0.12 0.08 vol 0.5
s ShooterBodyHit synth 0.1 square 500 fade 0 0.1 0.08 vol 0.4
s ShooterDeath synth 0.9 sawtooth 400-60 fade 0 0.9 0.5 vol 0.5
s ShooterKill synth 0.3 pluck A5 pluck E6 fade 0 0.3 0.2 vol 0.6
s ShooterHeart synth 0.8 sine 55 sine 60 tremolo 2 90 fade 0 0.8 0 vol 0.8
s ShooterLava synth 0.5 pinknoise highpass 800 fade 0 0.5 0.3 vol 0.5
s ShooterHeal synth 0.5 sine 500-1200 fade 0 0.5 0.3 vol 0.5
s ShooterShieldHit synth 0.15 sine 1300 sine 1900 fade 0 0.15 0.1 vol 0.4
s ShooterShieldBreak synth 0.4 whitenoise highpass 2000 fade 0 0.4 0.3 vol 0.5
s ShooterBubble synth 1 brownnoise tremolo 6 80 lowpass 400 vol 0.8
s ShooterSplash1 synth 0.35 pinknoise lowpass 1200 fade 0 0.35 0.3 vol 0.6
s ShooterSplash2 synth 0.35 pinknoise lowpass 900 fade 0 0.35 0.3 vol 0.6
s ShooterBurst synth 0.3 whitenoise lowpass 1500 fade 0 0.3 0.25 vol 0.6
s ShooterSwish synth 1 pinknoise highpass 1500 vol 0.5
s ShooterRoar1 synth 0.4 sawtooth 110-70 sawtooth 113-72 fade 0 0.4 0.2 vol 0.4
s ShooterRoar2 synth 0.4 sawtooth 95-60 sawtooth 98-62 fade 0 0.4 0.2 vol 0.4
s ShooterDoor synth 0.8 brownnoise sine 70 lowpass 200 fade 0 0.8 0.3 vol 0.6
s ShooterAlarm synth 1 square 700 square 900 tremolo 4 100 vol 0.4
s ShooterTile synth 0.3 sine 900-300 fade 0 0.3 0.2 vol 0.5
s ShooterMusic synth 8 sawtooth 55 sawtooth 82.5 tremolo 4 60 lowpass 1500 vol 0.3
