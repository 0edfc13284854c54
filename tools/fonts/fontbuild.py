#!/usr/bin/python3
"""Steps of build-font.sh that need fontTools: pick the face, gather the
characters the game shows, rename the subset and list its codepoints.

Run through build-font.sh; each subcommand is also usable on its own.
"""

import argparse
import os
import sys

from fontTools.ttLib import TTCollection, TTFont

# Always kept, whatever the texts hold: the game formats numbers, names and
# HUD text in Latin, and Chinese copy needs its fullwidth punctuation.
BASE_RANGES = [
    (0x0020, 0x007E),  # printable ASCII
    (0x00A0, 0x00FF),  # Latin-1 Supplement
]
BASE_CODEPOINTS = [
    0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026,  # – — ‘ ’ “ ” • …
    0x3000, 0x3001, 0x3002, 0x300A, 0x300B, 0x300C, 0x300D, 0x3010, 0x3011,  # 　、。《》「」【】
    0xFF01, 0xFF08, 0xFF09, 0xFF0C, 0xFF1A, 0xFF1B, 0xFF1F, 0xFF5E,  # ！（），：；？～
]

# Texts are scanned for characters from the CJK radicals block upwards.
SCAN_FROM = 0x2E80
SCAN_TARGETS = [("src", ".cs"), ("content", ".json")]
SKIP_DIRS = {"bin", "obj", "node_modules"}


def is_format_or_private(cp):
    # A BOM or a variation selector in a source file is not something to draw.
    return (
        0xE000 <= cp <= 0xF8FF
        or 0xFE00 <= cp <= 0xFE0F
        or cp == 0xFEFF
        or 0xFFF0 <= cp <= 0xFFFF
        or cp >= 0xE0000
    )


def read_text(path):
    with open(path, "rb") as f:
        data = f.read()
    try:
        return data.decode("utf-8-sig")
    except UnicodeDecodeError as e:
        sys.exit(f"error: {path} is not valid UTF-8 ({e}); its characters cannot be collected")


def extra_chars(path):
    found = set()
    for line in read_text(path).splitlines():
        if line.lstrip().startswith("#"):
            continue
        for ch in line:
            if not ch.isspace():
                found.add(ord(ch))
    return found


def scanned_chars(repo):
    found = set()
    for top, ext in SCAN_TARGETS:
        root = os.path.join(repo, top)
        for dirpath, dirnames, filenames in os.walk(root):
            dirnames[:] = sorted(d for d in dirnames if d not in SKIP_DIRS and not d.startswith("."))
            for name in sorted(filenames):
                if not name.endswith(ext):
                    continue
                path = os.path.join(dirpath, name)
                for ch in read_text(path):
                    cp = ord(ch)
                    if cp >= SCAN_FROM and not is_format_or_private(cp):
                        found.add(cp)
    return found


def cmd_face_index(args):
    collection = TTCollection(args.ttc, lazy=True)
    for i, font in enumerate(collection.fonts):
        name = font["name"]
        if name.getDebugName(1) == args.family and name.getDebugName(2) == args.style:
            print(i)
            return
    sys.exit(f"error: no face '{args.family} {args.style}' in {args.ttc}")


def cmd_chars(args):
    base = {cp for lo, hi in BASE_RANGES for cp in range(lo, hi + 1)} | set(BASE_CODEPOINTS)
    extra = extra_chars(args.extra)
    scanned = scanned_chars(args.repo)
    wanted = base | extra | scanned
    with open(args.out, "w", encoding="ascii", newline="\n") as f:
        for cp in sorted(wanted):
            f.write(f"{cp:04X}\n")
    print(
        f"chars: {len(wanted)} codepoints wanted "
        f"({len(base)} base, {len(extra)} from {os.path.relpath(args.extra, args.repo)}, "
        f"{len(scanned)} found in src/**/*.cs + content/**/*.json, "
        f"{len(scanned - base - extra)} of those not already listed)"
    )
    only_in_texts = sorted(scanned - base - extra)
    if only_in_texts:
        print("chars: from the texts only: " + "".join(chr(cp) for cp in only_in_texts))


def rename(font, family, style):
    full = family if style == "Regular" else f"{family} {style}"
    ps = f"{family.replace(' ', '')}-{style}"
    head = font["head"]
    version = f"Version {head.fontRevision:.3f}; subset for Zintaro"
    unique = f"{head.fontRevision:.3f};{ps}"
    names = {1: family, 2: style, 3: unique, 4: full, 5: version, 6: ps}

    table = font["name"]
    # Localised copies of the old names would still show the upstream family.
    table.names = [r for r in table.names if r.nameID not in names and r.nameID not in (16, 17)]
    for name_id, text in names.items():
        table.setName(text, name_id, 3, 1, 0x409)

    cff = font["CFF "].cff
    old_ps = cff.fontNames[0]
    cff.fontNames = [ps]
    top = cff[ps]
    for attr, value in (("FullName", f"{family} {style}"), ("FamilyName", family)):
        if hasattr(top, attr):
            setattr(top, attr, value)
    if hasattr(top, "Notice"):
        # The trademark sentence belongs to the upstream name, which is gone.
        top.Notice = top.Notice.replace(" Noto is a trademark of Google Inc.", "")
    # CID-keyed faces name each FD after the font ("...-Regular-Ideographs").
    # In the .ttc the faces share one CFF table, so that prefix is the JP face's.
    for fd in getattr(top, "FDArray", []):
        fd_name = getattr(fd, "FontName", "")
        if fd_name.startswith(old_ps + "-"):
            fd.FontName = ps + fd_name[len(old_ps):]
    return ps


def cmd_finish(args):
    # recalcTimestamp=False keeps head.modified from the source face, so the
    # same inputs give the same bytes.
    font = TTFont(args.input, recalcTimestamp=False, recalcBBoxes=False)
    modified = font["head"].modified
    ps = rename(font, args.family, args.style)
    font["head"].modified = modified
    font.save(args.output, reorderTables=True)
    print(f"finish: {os.path.basename(args.output)} named {ps}")


def cmd_codepoints(args):
    cmaps = []
    for path in args.fonts:
        with TTFont(path, lazy=True) as font:
            cmaps.append(set(font.getBestCmap()))
    first = cmaps[0]
    for path, cmap in zip(args.fonts[1:], cmaps[1:]):
        if cmap != first:
            sys.exit(
                f"error: {path} maps {len(cmap ^ first)} codepoints differently from {args.fonts[0]}; "
                "the game loads one codepoint list for every weight"
            )
    with open(args.out, "w", encoding="ascii", newline="\n") as f:
        for cp in sorted(first):
            f.write(f"{cp:04X}\n")
    print(f"codepoints: {len(first)} written to {args.out}")

    if args.wanted:
        with open(args.wanted, encoding="ascii") as f:
            wanted = {int(line, 16) for line in f if line.strip()}
        missing = sorted(wanted - first)
        # Latin-1 holes are expected; a missing CJK character would be tofu in the game.
        serious = [cp for cp in missing if cp >= SCAN_FROM]
        if missing:
            print(f"codepoints: {len(missing)} wanted but not in the source font: "
                  + " ".join(f"U+{cp:04X}" for cp in missing))
        if serious:
            print("warning: these characters will not render: "
                  + "".join(chr(cp) for cp in serious), file=sys.stderr)


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    sub = parser.add_subparsers(dest="cmd", required=True)

    p = sub.add_parser("face-index", help="index of a named face in a .ttc")
    p.add_argument("ttc")
    p.add_argument("family")
    p.add_argument("style")
    p.set_defaults(func=cmd_face_index)

    p = sub.add_parser("chars", help="write the codepoints to keep, one hex value a line")
    p.add_argument("--repo", required=True)
    p.add_argument("--extra", required=True)
    p.add_argument("--out", required=True)
    p.set_defaults(func=cmd_chars)

    p = sub.add_parser("finish", help="rename a subset font")
    p.add_argument("input")
    p.add_argument("output")
    p.add_argument("--family", required=True)
    p.add_argument("--style", required=True)
    p.set_defaults(func=cmd_finish)

    p = sub.add_parser("codepoints", help="write the shared cmap of the built fonts")
    p.add_argument("--out", required=True)
    p.add_argument("--wanted", help="codepoint list the subset was asked for, to report gaps")
    p.add_argument("fonts", nargs="+")
    p.set_defaults(func=cmd_codepoints)

    args = parser.parse_args()
    args.func(args)


if __name__ == "__main__":
    main()
