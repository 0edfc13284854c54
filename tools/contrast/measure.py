#!/usr/bin/env python3
"""Measures label contrast on a screenshot of the game's window.

    measure.py SHOT.png REGIONS.txt        one line per region: X Y W H [name ...]
    measure.py SHOT.png X Y W H [name]     one region

Regions are in canvas pixels of the 1080 x 1920 canvas, top-left origin (the game's label audit writes such
files when ZINTARO_LABEL_REGIONS names a folder); the screenshot may be any size of the same aspect.

In each region it finds the fill (the commonest colour round its rim), the text (the colour that stands furthest from
the fill: the glyphs' cores) and what the text stands on (the commonest colour two pixels out from the
glyphs: an outline where there is one, else the fill), and prints the contrast ratio of the text against
what it stands on, as the accessibility guidelines define it.

Needs Pillow (Debian: python3-pil).
"""
import sys
from collections import Counter, deque

try:
    from PIL import Image
except ImportError:
    sys.exit("measure: Pillow is missing; install it with: sudo apt-get install python3-pil")

CANVAS_WIDTH = 1080
# Canvas pixels added round each region, so the fill shows round the glyphs.
PAD = 8
# A colour counts when it covers this share of a region; blends at glyph edges fall below it.
SIGNIFICANT = 0.02
# Channel values this close are one colour (filtering and gradients).
TOLERANCE = 14
# Pixels this close to the text's colour are taken as glyph.
GLYPH_TOLERANCE = 40


def luminance(rgb):
    def channel(c):
        c /= 255.0
        return c / 12.92 if c <= 0.04045 else ((c + 0.055) / 1.055) ** 2.4
    r, g, b = (channel(c) for c in rgb)
    return 0.2126 * r + 0.7152 * g + 0.0722 * b


def ratio(a, b):
    la, lb = luminance(a), luminance(b)
    return (max(la, lb) + 0.05) / (min(la, lb) + 0.05)


def hex_of(rgb):
    return "#%02X%02X%02X" % tuple(int(round(c)) for c in rgb)


def clusters(pixels):
    """A cluster number for each pixel: colours within TOLERANCE of a commoner one join it."""
    tally = Counter(pixels)
    centres = []
    of_colour = {}
    for colour, _ in tally.most_common():
        for n, centre in enumerate(centres):
            if max(abs(a - b) for a, b in zip(colour, centre)) <= TOLERANCE:
                of_colour[colour] = n
                break
        else:
            of_colour[colour] = len(centres)
            centres.append(colour)
    return [of_colour[p] for p in pixels]


def distances(width, height, sources):
    """Steps (8-neighbour) from each pixel to the nearest source pixel."""
    far = width * height
    dist = [far] * (width * height)
    queue = deque()
    for i in sources:
        dist[i] = 0
        queue.append(i)
    while queue:
        i = queue.popleft()
        x, y = i % width, i // width
        for dy in (-1, 0, 1):
            for dx in (-1, 0, 1):
                nx, ny = x + dx, y + dy
                if 0 <= nx < width and 0 <= ny < height:
                    j = ny * width + nx
                    if dist[j] > dist[i] + 1:
                        dist[j] = dist[i] + 1
                        queue.append(j)
    return dist


def spread(a, b):
    return max(abs(p - q) for p, q in zip(a, b))


def mean_of(colours):
    return tuple(sum(c[i] for c in colours) / len(colours) for i in range(3))


def measure(image, x, y, w, h):
    """(fill, text, behind) colours of one region, text and behind None when no text stands out."""
    scale = image.width / CANVAS_WIDTH
    box = (max(0, int((x - PAD) * scale)), max(0, int((y - PAD) * scale)),
           min(image.width, int((x + w + PAD) * scale + 0.999)), min(image.height, int((y + h + PAD) * scale + 0.999)))
    crop = image.crop(box).convert("RGB")
    width, height = crop.size
    pixels = list(crop.getdata())
    if not pixels:
        return None
    keys = clusters(pixels)
    # The fill is what the region's rim shows: big glyphs may cover most of its middle.
    rim = [k for i, k in enumerate(keys) if i % width in (0, width - 1) or i // width in (0, height - 1)]
    fill_key = Counter(rim).most_common(1)[0][0]
    fill = mean_of([p for p, k in zip(pixels, keys) if k == fill_key])

    # The text is the colour that stands furthest from the fill: the glyphs' cores.
    ranked = sorted(pixels, key=lambda p: spread(p, fill), reverse=True)
    core = ranked[:max(4, len(pixels) * 3 // 100)]
    text = mean_of(core)
    if spread(text, fill) < 30:
        return fill, None, None
    glyph = [i for i, p in enumerate(pixels) if spread(p, text) <= GLYPH_TOLERANCE]

    # What the glyphs stand on: the commonest colour two pixels out from them (one pixel out is the
    # blend of their anti-aliased edge); an outline there, else the fill.
    from_text = distances(width, height, glyph)
    ring = [p for i, p in enumerate(pixels) if from_text[i] == 2]
    if not ring:
        return fill, text, fill
    ring_keys = clusters(ring)
    behind_key = Counter(ring_keys).most_common(1)[0][0]
    behind = mean_of([p for p, k in zip(ring, ring_keys) if k == behind_key])
    return fill, text, behind


def main(argv):
    if len(argv) < 3:
        sys.exit(__doc__)
    image = Image.open(argv[1])
    if len(argv) >= 6 and all(a.lstrip("-").replace(".", "").isdigit() for a in argv[2:6]):
        regions = [(float(argv[2]), float(argv[3]), float(argv[4]), float(argv[5]), " ".join(argv[6:]) or "region")]
    else:
        regions = []
        with open(argv[2], encoding="utf-8") as f:
            for line in f:
                parts = line.split()
                if len(parts) >= 4 and not line.lstrip().startswith("#"):
                    regions.append((*map(float, parts[:4]), " ".join(parts[4:])))
    print("%-9s %-9s %-9s %7s  %s" % ("text", "on", "fill", "ratio", "region"))
    for x, y, w, h, name in regions:
        found = measure(image, x, y, w, h)
        if found is None or found[1] is None:
            print("%-9s %-9s %-9s %7s  %s" % ("-", "-", hex_of(found[0]) if found else "-", "-", name))
            continue
        fill, text, behind = found
        print("%-9s %-9s %-9s %6.2f:1  %s" % (hex_of(text), hex_of(behind), hex_of(fill), ratio(text, behind), name))


if __name__ == "__main__":
    main(sys.argv)
