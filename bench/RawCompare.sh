#!/usr/bin/env bash
# The game's frame against a bare Raylib program drawing the same frame: the game runs a scene for N frames and
# writes its last frame's draws (--dump-frame), then bench/RawFrame draws that dump N times in a window of the same
# size, with the same shaders, meshes, pictures and order. Runs alternate (game, raw, game, raw, ...) so the machine's
# changing load falls on both alike.
#
#   bench/RawCompare.sh SCENE WIDTH HEIGHT [--frames N] [--runs R] [--level N] [--herds N]
#
# --herds builds every herd of the ground that many times as large (the game's option of that name).
# Prints each run's two statistics lines and their parts, each run's ratio of medians, and at the end the ratio of the
# medians of the runs' medians with the load average before and after. Both run unpaced (frames back to back, as the
# frame harness runs the game), so a frame's time is the time from one frame to the next, the driver's drawing
# included. The raw program gets the driver the game asks for (Mesa's GL thread) but shows each frame at its end, as a
# plain program does; the game shows it at the next frame's drawing, so the driver draws while the game updates (a raw
# program that shows its frames late gains nothing from it: it has no work to overlap).
set -euo pipefail

cd "$(dirname "$0")/.."
[ $# -ge 3 ] || { echo "usage: bench/RawCompare.sh SCENE WIDTH HEIGHT [--frames N] [--runs R] [--level N] [--herds N]" >&2; exit 2; }
scene="$1"; width="$2"; height="$3"; shift 3
frames=600; runs=3; level=8; herds=1
while [ $# -gt 0 ]; do
    case "$1" in
        --frames) frames="$2"; shift 2 ;;
        --runs) runs="$2"; shift 2 ;;
        --level) level="$2"; shift 2 ;;
        --herds) herds="$2"; shift 2 ;;
        *) echo "unknown option $1" >&2; exit 2 ;;
    esac
done
command -v xvfb-run >/dev/null || { echo "xvfb-run is missing: apt-get install -y xvfb xauth libgl1 libgl1-mesa-dri" >&2; exit 1; }

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT


for project in src/Game.Desktop bench/RawFrame; do
    dotnet build "$project" -c Release -v q -nologo >"$work/build.log" 2>&1 || { cat "$work/build.log" >&2; exit 1; }
done
game="src/Game.Desktop/bin/Release/net10.0/Veldaro.dll"
raw="bench/RawFrame/bin/Release/net10.0/Veldaro.RawFrame.dll"
screen="-screen 0 ${width}x${height}x24"

tag=""; [ "$herds" = 1 ] || tag=" herds=x$herds"
median() { grep -oE 'median=[0-9.]+' <<<"$1" | cut -d= -f2; }
middle() { sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

echo "load before: $(uptime)"
game_medians=(); raw_medians=()
for run in $(seq 1 "$runs"); do
    dump="$work/frame-$run.vfd"
    # A fresh store each run: the lodge's first visit shows its popup, a later one the tutorial; every run the same.
    export VELDARO_DATA_DIR="$work/data-$run" VELDARO_CONFIG_DIR="$work/config-$run"
    xvfb-run -a -s "$screen" dotnet "$game" --scene "$scene" --level "$level" --herds "$herds" --frames "$frames" \
        --width "$width" --height "$height" --unpaced --dump-frame "$dump" >"$work/game.log" 2>&1 \
        || { grep -v '^ALSA lib' "$work/game.log" >&2; exit 1; }
    mesa_glthread=true xvfb-run -a -s "$screen" dotnet "$raw" "$dump" --frames "$frames" --width "$width" --height "$height" --unpaced \
        >"$work/raw.log" 2>"$work/raw.err" || { cat "$work/raw.log" "$work/raw.err" >&2; exit 1; }
    [ "$run" = 1 ] && grep '^raw frame:' "$work/raw.err"
    game_line=$(grep -E '^frames=' "$work/game.log"); raw_line=$(grep -E '^frames=' "$work/raw.log")
    g=$(median "$game_line"); r=$(median "$raw_line")
    game_medians+=("$g"); raw_medians+=("$r")
    echo "scene=$scene${tag} ${width}x${height} run=$run game: $game_line"
    echo "scene=$scene${tag} ${width}x${height} run=$run raw:  $raw_line"
    echo "scene=$scene${tag} ${width}x${height} run=$run game $(grep -oE 'frame parts.*' "$work/game.log")"
    echo "scene=$scene${tag} ${width}x${height} run=$run raw  $(grep -oE 'frame parts.*' "$work/raw.err")"
    echo "scene=$scene${tag} ${width}x${height} run=$run game/raw=$(awk -v g="$g" -v r="$r" 'BEGIN { printf "%.2f", g / r }')"
done
g=$(printf '%s\n' "${game_medians[@]}" | middle); r=$(printf '%s\n' "${raw_medians[@]}" | middle)
echo "scene=$scene${tag} ${width}x${height} runs=$runs median of medians: game=${g}ms raw=${r}ms game/raw=$(awk -v g="$g" -v r="$r" 'BEGIN { printf "%.2f", g / r }')"
echo "load after: $(uptime)"
