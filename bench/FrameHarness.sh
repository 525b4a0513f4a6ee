#!/usr/bin/env bash
# Frame-time harness: runs the desktop build under Xvfb (Mesa's software renderer, as on CI) for a number of frames on
# one scene and prints the game's statistics line (median and 95th-percentile frame time, time to the first frame).
#
#   bench/FrameHarness.sh [--scene NAME] [--level N] [--frames N] [--runs R] [--width W --height H] [--screenshot PATH]
#                         [--herds "1 2 4 8"]
#
# --herds builds every herd of the ground that many times as large; with several multipliers the runs go round them
# in turn (1 2 4 8 1 2 4 8 ...), so a machine's changing load falls on every step alike, and each line names its step.
#
# A fresh store is at level 0, where every scene request opens the teaching ground: --level (8 by default for a
# ground) lets the named ground open.
#
# The game runs unpaced (`--unpaced`): frames back to back, so a frame's time is the time from one frame to the next.
# The driver draws a frame while the game updates the next one, so the work of a frame alone would leave its drawing
# out; the time between frames holds both.
# Progress and log go to a temporary folder, never to the player's own.
set -euo pipefail

cd "$(dirname "$0")/.."
scene="Start"; level=8; frames=600; runs=1; width=1280; height=720; screenshot=""; herds="1"
while [ $# -gt 0 ]; do
    case "$1" in
        --scene) scene="$2"; shift 2 ;;
        --level) level="$2"; shift 2 ;;
        --frames) frames="$2"; shift 2 ;;
        --runs) runs="$2"; shift 2 ;;
        --width) width="$2"; shift 2 ;;
        --height) height="$2"; shift 2 ;;
        --screenshot) screenshot="$2"; shift 2 ;;
        --herds) herds="$2"; shift 2 ;;
        *) echo "unknown option $1" >&2; exit 2 ;;
    esac
done
command -v xvfb-run >/dev/null || { echo "xvfb-run is missing: apt-get install -y xvfb xauth libgl1 libgl1-mesa-dri" >&2; exit 1; }

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
export VELDARO_DATA_DIR="$work/data" VELDARO_CONFIG_DIR="$work/config"

dotnet build src/Game.Desktop -c Release -v q -nologo >"$work/build.log" 2>&1 || { cat "$work/build.log" >&2; exit 1; }
game="src/Game.Desktop/bin/Release/net10.0/Veldaro.dll"
extra=()
[ -n "$screenshot" ] && extra=(--screenshot "$screenshot")

for run in $(seq 1 "$runs"); do
  for herd in $herds; do
    xvfb-run -a -s "-screen 0 ${width}x${height}x24" \
        dotnet "$game" --scene "$scene" --level "$level" --frames "$frames" --width "$width" --height "$height" \
        --herds "$herd" --unpaced "${extra[@]}" \
        >"$work/run.log" 2>&1 || { grep -v '^ALSA lib' "$work/run.log" >&2; exit 1; }
    line=$(grep -E '^frames=' "$work/run.log")
    # Each scene switch's time from the frame that asked for it to the new scene's first drawn frame.
    switches=$(grep -oE 'scene [^:]+: first frame [0-9]+ ms' "$work/run.log" | sed -E 's/scene ([^:]+): first frame ([0-9]+) ms/\1=\2ms/' | tr '\n' ' ')
    echo "scene=$scene herds=x$herd run=$run $line switches: $switches"
  done
done
