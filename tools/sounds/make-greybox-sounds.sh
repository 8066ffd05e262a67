#!/usr/bin/env bash
# Makes the greybox sounds of the player's world from noise and filters: steps and impacts per floor, and the sounds of doors,
# switches, items and clocks. Run it again after changing a recipe; the same recipe always gives the same files.
#
# Every clip is high-passed (no DC offset, little below 200 Hz, so it is heard on small speakers) and brought to the peak level
# of the menu sounds. tests/Game.Tests/player/GreyboxSoundTests.cs checks the committed files for all three.
set -euo pipefail
cd "$(dirname "$0")/../.."

packages=(sox vorbis-tools)
missing=()
for package in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
done
if [ ${#missing[@]} -gt 0 ]; then
  as_root=()
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${missing[@]}"
fi

out=content/resources/Sounds
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$out/Steps" "$out/Impacts" "$out/Objects" "$out/Story"

# make NAME SECONDS NOISE EFFECTS...: a mono 22050 Hz clip of that noise through those effects, finished by the common high-pass
# and level. The noise starts quiet so that no filter clips; the level is set at the end.
make() {
  local name=$1 seconds=$2 noise=$3
  shift 3
  sox -R -n -r 22050 -c 1 -b 32 -e floating-point "$work/raw.wav" synth "$seconds" "$noise" gain -30 "$@"
  sox -R "$work/raw.wav" -b 16 "$work/clip.wav" highpass 220 highpass 220 fade h 0.002 reverse fade h 0.01 reverse gain -n -11
  # A fixed stream serial number, so that an unchanged recipe gives the same file.
  oggenc -Q -s 1 -q 4 -o "$out/$name.ogg" "$work/clip.wav"
}

# Steps: three takes per floor, each a little brighter or darker than the last.
for take in 1 2 3; do
  shift_hz=$(( (take - 2) * 120 ))
  make "Steps/Wood$take" 0.14 pinknoise fade l 0.003 0.14 0.12 sinc $((350 + shift_hz))-$((2600 + shift_hz)) \
    equalizer $((700 + shift_hz)) 1q 6
  make "Steps/Tile$take" 0.09 whitenoise fade l 0.001 0.09 0.085 sinc $((1400 + shift_hz))-7000 equalizer $((2800 + 2 * shift_hz)) 2q 8
  make "Steps/Carpet$take" 0.18 pinknoise fade q 0.03 0.18 0.13 sinc $((260 + shift_hz / 2))-$((1400 + shift_hz))
  make "Steps/Metal$take" 0.3 whitenoise fade l 0.001 0.3 0.29 sinc $((500 + shift_hz))-5000 \
    equalizer $((930 + shift_hz)) 30q 20 equalizer $((1570 + shift_hz)) 30q 18
  make "Steps/Grass$take" 0.22 whitenoise fade q 0.02 0.22 0.16 sinc $((1800 + shift_hz))-8000 tremolo 55 70
  make "Steps/Water$take" 0.32 pinknoise fade q 0.01 0.32 0.24 sinc $((380 + shift_hz))-$((3800 + shift_hz)) tremolo 31 60 \
    equalizer $((900 + shift_hz)) 2q 8
done

# Impacts: something dropped on each floor, longer and fuller than a step.
make Impacts/Wood 0.3 pinknoise fade l 0.001 0.3 0.29 sinc 250-2200 equalizer 520 2q 8
make Impacts/Tile 0.2 whitenoise fade l 0.001 0.2 0.19 sinc 900-7000 equalizer 2300 4q 10
make Impacts/Carpet 0.25 pinknoise fade l 0.005 0.25 0.23 sinc 230-1100
make Impacts/Metal 0.7 whitenoise fade l 0.001 0.7 0.69 sinc 400-6000 equalizer 740 40q 24 equalizer 1210 40q 22 equalizer 2050 40q 18
make Impacts/Grass 0.25 whitenoise fade q 0.01 0.25 0.2 sinc 1200-7000 tremolo 40 60

# Objects.
make Objects/DoorOpen 0.35 pinknoise fade l 0.002 0.35 0.33 sinc 300-2500 equalizer 650 3q 10
make Objects/DoorClose 0.3 pinknoise fade l 0.001 0.3 0.29 sinc 240-1800 equalizer 420 2q 12
make Objects/DoorCreak 1.2 whitenoise sinc 500-3000 equalizer 820 60q 26 equalizer 1640 60q 20 tremolo 23 80
make Objects/SwitchOn 0.06 whitenoise fade l 0.001 0.06 0.058 sinc 2000-9000 equalizer 4200 6q 10
make Objects/SwitchOff 0.06 whitenoise fade l 0.001 0.06 0.058 sinc 1500-7000 equalizer 3100 6q 10
make Objects/ItemTake 0.2 pinknoise fade q 0.02 0.2 0.15 sinc 800-6000 equalizer 2400 3q 6
make Objects/ItemPlace 0.18 pinknoise fade l 0.002 0.18 0.17 sinc 350-3000 equalizer 900 3q 8
make Objects/ClockTick 0.03 whitenoise fade l 0.0005 0.03 0.029 sinc 2500-9000 equalizer 5000 8q 10
make Objects/KeyTap 0.04 whitenoise fade l 0.0005 0.04 0.039 sinc 1500-8000 equalizer 3300 5q 8
make Objects/Cartridge 0.25 whitenoise fade l 0.001 0.25 0.24 sinc 1000-8000 equalizer 1800 20q 16 equalizer 2700 20q 14

# The story's first chapters: the tutorial's rising fill and its chime, the pet's taps, and the hum of the corridor that shrinks,
# whose playback follows the player, so it darkens from start to end.
make Story/TutorialFill 1.5 whitenoise sinc 900-3000 equalizer 1800 20q 14 tremolo 12 40
make Story/TutorialOkey 0.35 whitenoise fade l 0.001 0.35 0.34 sinc 2000-8000 equalizer 3520 60q 26 equalizer 5280 60q 20
make Story/PetTap 0.05 whitenoise fade l 0.0005 0.05 0.049 sinc 2500-9000 equalizer 4600 10q 12
make Story/CorridorStretch 6 pinknoise sinc 300-4000 tremolo 3 50 treble -12 6000 0.7q

# Chapters 3 to 5: the kitchen's fridge hum, the knife through the carrot, food set on a plate; the cards of the duel (dropped,
# taken, shuffled through, fanned out and folded); the pet world's pulsing tune; the road's wind and the knife's sting.
make Story/KitchenHum 4 brownnoise sinc 220-1200 tremolo 0.5 20
make Story/CarrotCut1 0.09 whitenoise fade l 0.001 0.09 0.085 sinc 1500-7000 equalizer 3000 8q 10
make Story/CarrotCut2 0.08 whitenoise fade l 0.001 0.08 0.075 sinc 1200-6000 equalizer 2600 8q 10
make Story/FoodTake 0.12 pinknoise fade l 0.002 0.12 0.11 sinc 600-4000
make Story/CardDrop 0.12 whitenoise fade l 0.001 0.12 0.11 sinc 800-5000
make Story/CardTake 0.15 pinknoise fade l 0.005 0.15 0.12 sinc 2000-8000
make Story/CardChange 0.06 whitenoise fade l 0.001 0.06 0.05 sinc 3000-9000
make Story/CardShow 0.25 pinknoise fade q 0.05 0.25 0.15 sinc 1500-7000
make Story/CardHide 0.25 pinknoise fade q 0.02 0.25 0.2 sinc 1000-5000
make Story/PetWorld 6 pinknoise sinc 400-2400 tremolo 2 70 equalizer 880 4q 12
make Story/RoadWind 6 pinknoise sinc 200-2500 tremolo 0.3 40
make Story/KnifeSting 1.2 whitenoise fade l 0.005 1.2 1.0 sinc 3000-9000 equalizer 5000 30q 20

# Chapter 6's hide-and-seek: the rising hiss while the killer Kavi sees the player, the sting of being caught, the tube's hum and
# the guide walkers' shimmer.
make Story/HuntLook 2 whitenoise sinc 1200-6000 equalizer 2600 8q 12 tremolo 9 60
make Story/HuntKill 0.9 pinknoise fade l 0.001 0.9 0.8 sinc 250-5000 equalizer 600 4q 14 equalizer 3100 30q 16
make Story/Tube 4 brownnoise sinc 220-2500 equalizer 320 3q 10 tremolo 0.7 30
make Story/Walker 2 whitenoise sinc 3000-9000 equalizer 5200 30q 14 tremolo 6 70

# Chapter 8's looping house: the broken Kavi's grab and breath, the slouching creature's breath and screamer, the arm's ambience
# and kicks, the corridor's groan as it bends, the television's static, the clock's winding and the house's low drone.
make Story/GrabStart 0.5 pinknoise fade l 0.001 0.5 0.45 sinc 300-4000 equalizer 700 3q 12
make Story/GrabBreath 3 pinknoise sinc 400-3000 tremolo 0.6 90 equalizer 1100 2q 6
make Story/SlouchBreath 3 brownnoise sinc 230-1800 tremolo 0.45 85 equalizer 420 3q 10
make Story/SlouchScreamer 1.2 whitenoise fade l 0.002 1.2 0.9 sinc 500-7000 equalizer 1400 6q 18 equalizer 2900 6q 14
make Story/ArmAmbience 4 brownnoise sinc 220-1500 tremolo 1.3 60
make Story/HandKick 0.25 pinknoise fade l 0.001 0.25 0.24 sinc 250-2500 equalizer 480 2q 12
make Story/CorridorBend 4 pinknoise sinc 250-2200 equalizer 380 20q 18 tremolo 0.8 40
make Story/TVStatic 2 whitenoise sinc 1500-9000 tremolo 50 30
make Story/ClockWind 0.6 whitenoise sinc 2000-8000 tremolo 24 90 equalizer 4400 10q 10
make Story/HouseDrone 6 brownnoise sinc 220-900 tremolo 0.2 40

# The basement: the keypad's press, backspace, clear, refusal, opening and lock, and the boiler's rumble.
make Story/SafeClick 0.05 whitenoise fade l 0.0005 0.05 0.049 sinc 2000-9000 equalizer 3900 10q 12
make Story/SafeBackspace 0.08 whitenoise fade l 0.0005 0.08 0.078 sinc 1200-6000 equalizer 2100 10q 12
make Story/SafeTimeOff 0.3 whitenoise fade l 0.001 0.3 0.29 sinc 800-4000 equalizer 1200 20q 14
make Story/SafeNope 0.22 whitenoise fade l 0.001 0.22 0.21 sinc 500-3000 equalizer 660 40q 22
make Story/SafeRight 0.6 whitenoise fade l 0.001 0.6 0.59 sinc 1500-8000 equalizer 2640 60q 24 equalizer 3960 60q 20
make Story/SafeLock 0.7 pinknoise fade l 0.001 0.7 0.69 sinc 240-3000 equalizer 330 30q 22
make Story/Boiler 5 brownnoise sinc 220-1200 equalizer 260 4q 10 tremolo 4 25

# Chapter 20: the chase's door kicked or opened, the jump, the stumble, the side hit, the kill and the rush of the run; the vent's
# hum and the mannequin's creak; the corridor's collapse; the arena's bombs, their whoosh, the shields rising and breaking, and the
# recorder's click.
make Story/RunDoorKick 0.35 pinknoise fade l 0.001 0.35 0.34 sinc 220-3000 equalizer 360 3q 14
make Story/RunDoorOpen 0.45 pinknoise fade l 0.01 0.45 0.4 sinc 600-4000 equalizer 900 6q 10
make Story/RunJump 0.3 whitenoise fade q 0.05 0.3 0.25 sinc 800-5000
make Story/RunStumble 0.45 pinknoise fade l 0.001 0.45 0.44 sinc 250-2500 equalizer 420 2q 12
make Story/RunSideHit 0.3 pinknoise fade l 0.001 0.3 0.29 sinc 300-3500 equalizer 700 3q 12
make Story/RunKill 1 pinknoise fade l 0.001 1 0.9 sinc 250-5000 equalizer 520 4q 14 equalizer 2900 30q 16
make Story/RunWind 4 pinknoise sinc 300-3000 tremolo 1.5 30
make Story/VentHum 6 brownnoise sinc 220-1000 equalizer 300 6q 12 tremolo 0.35 50
make Story/ManekenCreak 2 whitenoise sinc 900-4000 equalizer 1600 30q 20 tremolo 5 80
make Story/Collapse 2.5 brownnoise fade l 0.01 2.5 2.2 sinc 220-2500 equalizer 300 2q 14 tremolo 7 40
make Story/BombBlast 1.2 brownnoise fade l 0.001 1.2 1.1 sinc 220-3500 equalizer 280 2q 16
make Story/BombWhoosh 0.4 whitenoise fade q 0.3 0.4 0.1 sinc 1500-7000
make Story/ShieldUp 0.5 pinknoise fade q 0.2 0.5 0.3 sinc 400-3000 equalizer 800 4q 10
make Story/ShieldBreak 0.6 whitenoise fade l 0.001 0.6 0.55 sinc 1200-8000 equalizer 3300 8q 12
make Story/RecorderClick 0.06 whitenoise fade l 0.0005 0.06 0.059 sinc 2000-8000 equalizer 3600 10q 12

# The arena's recorder tune: a little square-wave melody, looped while the music plays.
sox -R -n -r 22050 -c 1 -b 16 "$work/tune.wav" synth 0.25 square 523 synth 0.25 square 659 synth 0.25 square 784 synth 0.25 square 659 \
  : synth 0.25 square 587 : synth 0.25 square 698 : synth 0.25 square 880 : synth 0.25 square 698 2>/dev/null \
  || sox -R -n -r 22050 -c 1 -b 16 "$work/tune.wav" synth 2 square 523 tremolo 4 60
sox -R "$work/tune.wav" "$work/tune2.wav" repeat 1 gain -n -16
oggenc -Q -s 1 -q 4 -o "$out/Story/RecorderTune.ogg" "$work/tune2.wav"

# Chapter 12's long neck: the creak of its segments, which the neck turns up as its head moves.
make Story/NeckCreak 2 whitenoise sinc 400-2600 equalizer 700 40q 24 equalizer 1300 40q 18 tremolo 17 85

# The game's core: the chair machine's motor, the whoosh of coming in and the servers' hum.
make Story/CoreChair 2 whitenoise sinc 250-1600 equalizer 440 60q 26 equalizer 880 60q 20 tremolo 30 20
make Story/CoreEntry 1.2 pinknoise fade q 0.05 1.2 1.0 sinc 300-6000 equalizer 1800 2q 10
make Story/CoreHum 4 brownnoise sinc 220-1400 equalizer 300 30q 16 tremolo 2 30

# Chapters 17 and 18: the running tap, the water going into the kettle, the kettle coming to the boil; the pen drawing a mark on
# the tic-tac-toe board, and the novel's soft turn to the next line and the tick of a line fully shown.
make Story/TapRun 3 pinknoise sinc 700-6000 equalizer 2200 2q 6 tremolo 17 20
make Story/KettleFill 3 brownnoise sinc 300-2500 equalizer 900 4q 12 tremolo 9 35
make Story/KettleBoil 4 pinknoise sinc 250-4000 equalizer 500 3q 10 tremolo 6 45
make Story/PenScratch 0.3 whitenoise fade l 0.005 0.3 0.25 sinc 2500-8000 tremolo 30 60
make Story/NovelNext 0.12 pinknoise fade l 0.002 0.12 0.11 sinc 1200-5000 equalizer 2000 8q 10
make Story/NovelReady 0.2 whitenoise fade l 0.001 0.2 0.19 sinc 2500-8000 equalizer 4200 40q 20
