#!/usr/bin/python3
"""Subsets the Noto script faces the game draws beyond Latin, Cyrillic and Greek, and writes them to
src/Fernwhirl/content/fonts, where FontLibrary loads them when a language or a text needs their script.

Needs Debian's fonttools (pyftsubset), fonts-noto-core, fonts-noto-cjk and unicode-data. Run it with the
system python:
    /usr/bin/python3 tools/subset_fonts.py [--extra "text to cover as well"] [--out DIR]

What each face keeps, so that texts written later still find their characters:
- Arabic, Hebrew, Devanagari, Bengali, Tamil, Thai: every character of the script's main block that the
  face has, with all its layout features (a translator can use any letter). Arabic presentation forms
  are left out: texts hold the plain letters and shaping picks the joined forms.
- Chinese (simplified): the 3,500 common characters of the 2013 standard list (Unihan kTGH, level 1).
- Chinese (traditional): the traditional forms of those (Unihan kTraditionalVariant).
- Japanese: the Joyo kanji (kJoyoKanji), hiragana and katakana.
- Korean: the 2,350 Hangul syllables of KS X 1001 and the compatibility jamo.
Every face also keeps each character of its script found in the localization files and the game's C#
sources, so the subsets never lose a character a text uses. The glyph test names any character no
shipped face has; run this again when it does, and ship the new files in place of the old.
"""
import argparse
import bz2
import glob
import os
import subprocess
import sys

from fontTools.ttLib import TTCollection, TTFont

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), ".."))
GAME = os.path.join(ROOT, "src", "Fernwhirl")
LOCALIZATION = os.path.join(GAME, "content", "localization")
NOTO = "/usr/share/fonts/truetype/noto"
CJK_TTC = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc"
UNIHAN = "/usr/share/unicode"

# The script's main blocks (ScriptFonts.cs picks the faces over wider ranges), regular file, bold file.
SCRIPTS = [
    ("arabic", [(0x0600, 0x06FF)], "NotoSansArabic-Regular.ttf", "NotoSansArabic-Bold.ttf"),
    ("hebrew", [(0x0590, 0x05FF), (0xFB1D, 0xFB4F)], "NotoSansHebrew-Regular.ttf", "NotoSansHebrew-Bold.ttf"),
    ("devanagari", [(0x0900, 0x097F), (0xA8E0, 0xA8FF), (0x1CD0, 0x1CFF)],
     "NotoSansDevanagari-Regular.ttf", "NotoSansDevanagari-Bold.ttf"),
    ("bengali", [(0x0980, 0x09FF)], "NotoSansBengali-Regular.ttf", "NotoSansBengali-Bold.ttf"),
    ("tamil", [(0x0B80, 0x0BFF), (0x11FC0, 0x11FFF)], "NotoSansTamil-Regular.ttf", "NotoSansTamil-Bold.ttf"),
    ("thai", [(0x0E00, 0x0E7F)], "NotoSansThai-Regular.ttf", "NotoSansThai-Bold.ttf"),
]
CJK_RANGES = [(0x1100, 0x11FF), (0x2E80, 0x2FDF), (0x3000, 0x4DBF), (0x4E00, 0x9FFF), (0xA960, 0xA97F),
              (0xAC00, 0xD7FF), (0xF900, 0xFAFF), (0xFE30, 0xFE4F), (0xFF00, 0xFFEF), (0x20000, 0x3FFFF)]
# Face numbers inside NotoSansCJK-Regular.ttc.
CJK_FACES = {"jp": 0, "kr": 1, "sc": 2, "tc": 3}
# Shaping may ask for these whatever the texts hold: digits and punctuation around the script's words,
# joiners, the dotted circle HarfBuzz shows under a stray mark. Kept where the face has them.
ALWAYS = (set(range(0x20, 0x7F)) | set(range(0x200B, 0x2010)) | {0x00A0, 0x00B7, 0x25CC, 0x2026, 0x2013, 0x2014,
          0x2018, 0x2019, 0x201C, 0x201D, 0x2022})
CJK_COMMON = set(range(0x3000, 0x3040)) | set(range(0xFF01, 0xFF5F)) | set(range(0xFF61, 0xFF66))
# The languages' own names as the language list shows them.
NATIVE_NAMES = "简体中文 繁體中文 日本語 한국어"


def in_ranges(cp, ranges):
    return any(lo <= cp <= hi for lo, hi in ranges)


def text_characters(extra):
    """Every character of the localization files, the game's C# sources and the extra text."""
    chars = {ord(c) for c in extra + NATIVE_NAMES}
    paths = glob.glob(os.path.join(LOCALIZATION, "*.txt"))
    paths += [p for p in glob.glob(os.path.join(GAME, "**", "*.cs"), recursive=True)
              if "/bin/" not in p and "/obj/" not in p]
    for path in sorted(paths):
        with open(path, encoding="utf-8-sig") as f:
            chars |= {ord(c) for c in f.read()}
    return chars


def unihan(file, field):
    """Code point to value of one Unihan field."""
    values = {}
    with bz2.open(os.path.join(UNIHAN, file), "rt", encoding="utf-8") as f:
        for line in f:
            if line.startswith("U+") and f"\t{field}\t" in line:
                cp, _, value = line.rstrip("\n").split("\t")
                values[int(cp[2:], 16)] = value
    return values


def cjk_sets():
    """The characters each regional face keeps, before the texts' own."""
    simplified = {cp for cp, v in unihan("Unihan_OtherMappings.txt.bz2", "kTGH").items()
                  if min(int(x.split(":")[1]) for x in v.split()) <= 3500}
    traditional = set()
    variants = unihan("Unihan_Variants.txt.bz2", "kTraditionalVariant")
    for cp in simplified:
        forms = [int(x[2:], 16) for x in variants.get(cp, "").split()]
        traditional |= set(forms) if forms else {cp}
    japanese = set(unihan("Unihan_OtherMappings.txt.bz2", "kJoyoKanji"))
    japanese |= set(range(0x3041, 0x3097)) | set(range(0x3099, 0x3100)) | set(range(0x31F0, 0x3200))
    japanese |= set(range(0xFF66, 0xFFA0))
    korean = set(range(0x3131, 0x318F))
    for lead in range(0xB0, 0xC9):
        for trail in range(0xA1, 0xFF):
            try:
                korean |= {ord(c) for c in bytes([lead, trail]).decode("euc_kr")}
            except UnicodeDecodeError:
                pass
    korean = {cp for cp in korean if 0xAC00 <= cp <= 0xD7A3 or 0x3131 <= cp <= 0x318E}
    return {"sc": simplified, "tc": traditional, "jp": japanese, "kr": korean}


def cmap_of(path, font_number=None):
    font = TTCollection(path).fonts[font_number] if font_number is not None else TTFont(path)
    return set(font.getBestCmap())


def subset(source, out, codepoints, font_number=None):
    unicodes = ",".join(f"U+{cp:04X}" for cp in sorted(codepoints))
    args = ["pyftsubset", source, f"--output-file={out}", f"--unicodes={unicodes}", "--layout-features=*",
            "--no-hinting", "--notdef-outline", "--name-IDs=*", "--name-languages=*"]
    if font_number is not None:
        args.append(f"--font-number={font_number}")
    subprocess.run(args, check=True)
    size = os.path.getsize(out)
    print(f"{os.path.basename(out)}: {len(codepoints)} characters, {size / 1024:.0f} KiB")
    return size


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--extra", default="", help="more text whose characters the subsets must cover")
    parser.add_argument("--out", default=os.path.join(GAME, "content", "fonts"))
    options = parser.parse_args()

    texts = text_characters(options.extra)
    total = 0
    for name, ranges, regular, bold in SCRIPTS:
        for face in (regular, bold):
            source = os.path.join(NOTO, face)
            have = cmap_of(source)
            wanted = {cp for cp in have if in_ranges(cp, ranges)} | (ALWAYS & have)
            total += subset(source, os.path.join(options.out, face), wanted)

    texts_cjk = {cp for cp in texts if in_ranges(cp, CJK_RANGES)}
    for region, characters in cjk_sets().items():
        number = CJK_FACES[region]
        have = cmap_of(CJK_TTC, number)
        wanted = (characters | CJK_COMMON | texts_cjk | ALWAYS) & have
        missing = sorted(texts_cjk - have)
        if missing:
            print(f"cjk {region}: the face lacks {''.join(map(chr, missing))}")
        total += subset(CJK_TTC, os.path.join(options.out, f"NotoSansCJK{region}-Regular.otf"), wanted, number)
    print(f"total {total / 1024 / 1024:.2f} MiB")
    return 0


if __name__ == "__main__":
    sys.exit(main())
