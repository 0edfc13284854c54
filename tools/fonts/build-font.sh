#!/usr/bin/env bash
# Rebuilds content/fonts/ZintaroSans-{Regular,Bold}.otf and codepoints.txt from
# Debian's Noto Sans CJK SC, keeping only the characters the game can show.
# Run it again whenever src/**/*.cs or content/**/*.json gains a Chinese character.
#
# Installs nothing: it says what to apt-get install when something is missing.
# Same inputs (texts, source font, fontTools version) give the same bytes.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
repo="$(cd "$here/../.." && pwd)"
out_dir="$repo/content/fonts"
extra="$out_dir/extra-chars.txt"

# Debian's python3-fonttools lives in the system interpreter, not in pyenv & co.
python="${PYTHON:-/usr/bin/python3}"
src_dir="${NOTO_CJK_DIR:-/usr/share/fonts/opentype/noto}"
family="Zintaro Sans"
source_family="Noto Sans CJK SC"
# The versions the committed fonts were built from; others work but change the bytes.
expected_pkg="1:20220127+repack1-1"
expected_fonttools="4.38.0"

missing=()
if [[ ! -x "$python" ]]; then
    missing+=("python3")
elif ! "$python" -c 'import fontTools.subset' 2>/dev/null; then
    missing+=("python3-fonttools")
fi
for style in Regular Bold; do
    if [[ ! -f "$src_dir/NotoSansCJK-$style.ttc" ]]; then
        missing+=("fonts-noto-cjk")
        break
    fi
done
if (( ${#missing[@]} )); then
    echo "build-font: missing: ${missing[*]}" >&2
    echo "build-font: install with: sudo apt-get install ${missing[*]}" >&2
    echo "build-font: (or point PYTHON / NOTO_CJK_DIR at an interpreter with fontTools / a folder with NotoSansCJK-{Regular,Bold}.ttc)" >&2
    exit 1
fi
if [[ ! -f "$extra" ]]; then
    echo "build-font: $extra is missing; it lists the interface characters to keep" >&2
    exit 1
fi

pkg_version="$(dpkg-query -W -f='${Version}' fonts-noto-cjk 2>/dev/null || echo unknown)"
ft_version="$("$python" -c 'import fontTools; print(fontTools.version)')"
echo "build-font: source fonts-noto-cjk $pkg_version, fontTools $ft_version"
if [[ "$pkg_version" != "$expected_pkg" || "$ft_version" != "$expected_fonttools" ]]; then
    echo "build-font: note: committed fonts came from fonts-noto-cjk $expected_pkg + fontTools $expected_fonttools;" \
         "expect different bytes (update content/fonts/README.md if you commit them)" >&2
fi

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

"$python" "$here/fontbuild.py" chars --repo "$repo" --extra "$extra" \
    --out "$work/wanted.txt"

for style in Regular Bold; do
    ttc="$src_dir/NotoSansCJK-$style.ttc"
    index="$("$python" "$here/fontbuild.py" face-index "$ttc" "$source_family" "$style")"
    echo "build-font: $style from $ttc face $index ($source_family)"

    # raylib/stb_truetype draws outlines from cmap/hmtx only: no shaping, no
    # hinting, no vertical layout, so those tables are dead weight. Name IDs
    # 0 and 8-14 keep the copyright, credits and licence notice in the file.
    "$python" -m fontTools.subset "$ttc" \
        --font-number="$index" \
        --unicodes-file="$work/wanted.txt" \
        --output-file="$work/subset-$style.otf" \
        --no-hinting \
        --desubroutinize \
        --layout-features= \
        --drop-tables+=GSUB,GPOS,GDEF,BASE,VORG,vhea,vmtx \
        --name-IDs=0,1,2,3,4,5,6,8,9,10,11,12,13,14 \
        --name-languages=0x0409 \
        --notdef-outline \
        --no-recalc-timestamp \
        --no-recalc-bounds

    "$python" "$here/fontbuild.py" finish "$work/subset-$style.otf" \
        "$work/ZintaroSans-$style.otf" --family "$family" --style "$style"
done

"$python" "$here/fontbuild.py" codepoints --out "$work/codepoints.txt" --wanted "$work/wanted.txt" \
    "$work/ZintaroSans-Regular.otf" "$work/ZintaroSans-Bold.otf"

mkdir -p "$out_dir"
for f in ZintaroSans-Regular.otf ZintaroSans-Bold.otf codepoints.txt; do
    cp "$work/$f" "$out_dir/$f"
done
(cd "$out_dir" && for f in ZintaroSans-Regular.otf ZintaroSans-Bold.otf codepoints.txt; do
    printf '%8d bytes  %s  %s\n' "$(stat -c %s "$f")" "$(sha256sum "$f" | cut -c1-16)" "$f"
done)
