"""Reads the tagged key=value lines run.sh collected and prints the figures against their goals."""
import statistics
import sys
from collections import defaultdict

rows = defaultdict(lambda: defaultdict(dict))  # tag -> run -> {key: value}
for line in open(sys.argv[1], encoding="utf-8"):
    words = line.split()
    if len(words) < 3:
        continue
    run = words[0].split("=")[1]
    tag = words[1]
    values = dict(w.split("=", 1) for w in words[2:])
    if "screen" in values:
        tag = f"{tag}:{values.pop('screen')}"
    rows[tag][run] = {k: float(v) for k, v in values.items() if v.replace(".", "", 1).replace("-", "", 1).isdigit()}


def series(tag, key):
    return [r[key] for r in rows[tag].values() if key in r]


def ratio_series(tag, key, bare_tags):
    out = []
    for run, r in rows[tag].items():
        bare = [rows[b][run][key] for b in bare_tags if run in rows[b] and key in rows[b][run]]
        if key in r and bare:
            out.append(r[key] / statistics.median(bare))
    return out


def show(name, goal, values, unit=""):
    if not values:
        print(f"{name:<58} {goal:>10}   (not measured)")
        return
    print(f"{name:<58} {goal:>10}   median {statistics.median(values):9.3f}{unit}  spread {min(values):.3f}..{max(values):.3f}  (n={len(values)})")


print(f"{'figure':<58} {'goal':>10}")
for screen in ["level", "zoomed", "home", "win_popup", "out_of_lives"]:
    show(f"headless bytes/frame, {screen}", "0 B", series(f"headless:{screen}", "bytes_per_frame"))
for screen in ["level", "zoomed", "home", "win_popup", "out_of_lives"]:
    show(f"headless ms/frame (median frame), {screen}", "<=0.1 ms" if screen == "level" else "-", series(f"headless:{screen}", "ms_median"))
for size in ["540x960", "1080x1920"]:
    bare = [f"bare_{size}", f"bare2_{size}"]
    show(f"window CPU/frame vs bare, {size}, level still", "<=1.15x", ratio_series(f"still_{size}", "cpu_ms_per_frame", bare), "x")
    show(f"window CPU/frame vs bare, {size}, level animating", "<=1.15x", ratio_series(f"animating_{size}", "cpu_ms_per_frame", bare), "x")
    show(f"  bare CPU ms/frame, {size}", "-", series(f"bare_{size}", "cpu_ms_per_frame") + series(f"bare2_{size}", "cpu_ms_per_frame"))
    show(f"  game CPU ms/frame, {size}, still", "-", series(f"still_{size}", "cpu_ms_per_frame"))
    show(f"  game CPU ms/frame, {size}, animating", "-", series(f"animating_{size}", "cpu_ms_per_frame"))
    show(f"  game wall ms/frame, {size}, animating (bare {statistics.median(series(f'bare_{size}', 'wall_ms_per_frame') or [0]):.2f})", "-", series(f"animating_{size}", "wall_ms_per_frame"))
show("start -> first presented frame vs bare, 540x960", "<=1.3x", ratio_series("still_540x960", "first_frame_ms", ["bare_540x960", "bare2_540x960"]), "x")
show("  game first frame ms", "-", series("still_540x960", "first_frame_ms"))
show("  bare first frame ms", "-", series("bare_540x960", "first_frame_ms") + series("bare2_540x960", "first_frame_ms"))
show("longest frame across a level switch, window (ms)", "<=33 ms", series("switch", "longest_switch_frame_ms"))
show("window RSS peak over 10 levels (MB)", "<=200 MB", series("switch", "rss_peak_mb"))
show("tween update, 1250 tweens + 512 sequences (ms, median frame)", "<=0.25 ms", series("tweens", "update_ms_median"))
show("tween update bytes/frame", "0 B", series("tweens", "update_bytes_per_frame"))
