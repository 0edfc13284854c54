#!/usr/bin/env bash
# Builds the bare raylib anchor (outside the tree) and the game's benchmarks, runs them alternately under
# one xvfb-run setting RUNS times, and prints every figure with its median and spread (min..max).
# Usage: bench/perf/run.sh [runs]   (FRAMES=N sets the measured window frames, default 300)
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../.." && pwd)
runs=${1:-3}
frames=${FRAMES:-300}
work=$(mktemp -d /tmp/zintaro-perf.XXXXXX)
trap 'rm -rf "$work"' EXIT

# The anchor opens 540x960; the copy here also takes the window size from BARE_WINDOW for the large rows.
cp -r "$root/../shared/anchors/bare-raylib" "$work/bare" 2>/dev/null || cp -r /work/shared/anchors/bare-raylib "$work/bare"
sed -i 's/Raylib.InitWindow(540, 960, "bare");/var size = (Environment.GetEnvironmentVariable("BARE_WINDOW") ?? "540x960").Split('"'"'x'"'"'); Raylib.InitWindow(int.Parse(size[0]), int.Parse(size[1]), "bare");/' "$work/bare/Program.cs"
dotnet build "$work/bare" -c Release -o "$work/bare/out" -v q -nologo >/dev/null
for p in Zintaro.Game.Bench Zintaro.Tweening.Bench Zintaro.Window.Bench; do
  dotnet build "$root/bench/$p" -c Release -m:1 -v q -nologo >/dev/null
done
out() { echo "$root/bench/$1/bin/Release/net10.0/$1.dll"; }
font="$root/content/fonts/ZintaroSans-Regular.otf"
# Tall enough for a 1080x1920 window; every window run shares it.
xvfb() { xvfb-run -a -s "-screen 0 1280x2048x24" "$@"; }

results="$work/results.txt"
for run in $(seq 1 "$runs"); do
  echo "run $run of $runs" >&2
  dotnet "$(out Zintaro.Game.Bench)" 600 | sed "s/^/run=$run headless /" >>"$results"
  dotnet "$(out Zintaro.Tweening.Bench)" | sed "s/^/run=$run tweens /" >>"$results"
  for size in 540x960 1080x1920; do
    BARE_WINDOW=$size xvfb dotnet "$work/bare/out/BareRaylib.dll" "$frames" "$font" | sed "s/^/run=$run bare_$size /" >>"$results"
    xvfb dotnet "$(out Zintaro.Window.Bench)" still "$size" "$frames" 2>/dev/null | sed "s/^/run=$run still_$size /" >>"$results"
    BARE_WINDOW=$size xvfb dotnet "$work/bare/out/BareRaylib.dll" "$frames" "$font" | sed "s/^/run=$run bare2_$size /" >>"$results"
    xvfb dotnet "$(out Zintaro.Window.Bench)" animating "$size" "$frames" 2>/dev/null | sed "s/^/run=$run animating_$size /" >>"$results"
  done
  xvfb dotnet "$(out Zintaro.Window.Bench)" switch 540x960 2>/dev/null | sed "s/^/run=$run switch /" >>"$results"
done
/usr/bin/python3 "$here/summarize.py" "$results"
