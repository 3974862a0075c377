#!/usr/bin/env bash
# Builds the game's fonts from Debian's packages (fonts-dejavu-core, fonts-noto-cjk; python3-fonttools):
#   assets/fonts/DejaVuSans.ttf            Latin, subset to ASCII, Latin-1 and typographic punctuation
#   assets/fonts/NotoSansCJKsc-Subset.otf  Simplified Chinese, subset to every CJK character in src/Game and src/Desktop
#   assets/fonts/cjk-chars.txt             those characters (the game loads exactly these glyphs)
# with the licence texts beside them. Run it again after adding Chinese text to the game.
set -euo pipefail
cd "$(dirname "$0")/.."

out=assets/fonts
dejavu=/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf
noto=/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc
noto_sc_index=2   # faces in the collection: JP, KR, SC, TC, HK, ...
py=/usr/bin/python3

for f in "$dejavu" "$noto"; do
  [[ -f $f ]] || { echo "missing $f: apt-get install fonts-dejavu-core fonts-noto-cjk" >&2; exit 1; }
done
"$py" -c "import fontTools.subset" 2>/dev/null || { echo "missing fontTools: apt-get install python3-fonttools" >&2; exit 1; }
pyftsubset() { "$py" -m fontTools.subset "$@"; }
mkdir -p "$out"

# Every character of the CJK blocks and CJK punctuation (full-width forms too) found in the sources.
"$py" - "$out/cjk-chars.txt" <<'PY'
import pathlib, sys
def cjk(c):
    o = ord(c)
    return 0x2E80 <= o <= 0x9FFF or 0xF900 <= o <= 0xFAFF or 0xFF00 <= o <= 0xFFEF or 0x3000 <= o <= 0x303F
chars = set()
for p in [*pathlib.Path("src/Game").rglob("*.cs"), *pathlib.Path("src/Desktop").rglob("*.cs")]:
    chars.update(c for c in p.read_text(encoding="utf-8") if cjk(c))
# Punctuation any translated line may use, even before one does.
chars.update("，。！？：；、“”‘’（）《》…—")
text = "".join(sorted(chars))
pathlib.Path(sys.argv[1]).write_text(text + "\n", encoding="utf-8")
print(f"{len(text)} CJK characters")
PY

latin='U+0020-007E,U+00A0-00FF,U+2013-2014,U+2018-201D,U+2026'
pyftsubset "$dejavu" --unicodes="$latin" --output-file="$out/DejaVuSans.ttf" --layout-features='*' --no-hinting
pyftsubset "$noto" --font-number="$noto_sc_index" --text-file="$out/cjk-chars.txt" --unicodes="$latin" \
  --output-file="$out/NotoSansCJKsc-Subset.otf" --layout-features='*' --no-hinting

cp /usr/share/doc/fonts-dejavu-core/copyright "$out/DejaVuSans-COPYRIGHT.txt"
cp /usr/share/doc/fonts-noto-cjk/copyright "$out/NotoSansCJK-COPYRIGHT.txt"
# The SIL Open Font License text on its own, taken from the Debian copyright file.
awk '/^License: SIL-1.1$/ && seen++ {on=1; next} on && /^License:/ {exit} on {sub(/^ /, ""); if ($0 == ".") $0 = ""; print}' \
  /usr/share/doc/fonts-noto-cjk/copyright > "$out/OFL.txt"
[[ -s "$out/OFL.txt" ]] || { echo "could not extract the OFL text" >&2; exit 1; }
ls -l "$out"
