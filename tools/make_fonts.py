#!/usr/bin/env python3
"""Writes the game's subset fonts into src/Wordhouse/assets/fonts/ from Debian's Noto fonts.

Needs fonts-noto-core, fonts-noto-cjk and python3-fonttools. Run from the repository root:
    python3 tools/make_fonts.py
"""
import os
import re
import sys
from pathlib import Path

DEBIAN_PYTHON = "/usr/bin/python3"

try:
    from fontTools import subset
    from fontTools.pens.recordingPen import DecomposingRecordingPen
    from fontTools.pens.ttGlyphPen import TTGlyphPen
    from fontTools.ttLib import TTCollection, TTFont
except ImportError:
    # A python of its own (pyenv, venv) does not see Debian's python3-fonttools.
    if os.path.realpath(sys.executable) == os.path.realpath(DEBIAN_PYTHON):
        raise
    os.execv(DEBIAN_PYTHON, [DEBIAN_PYTHON, *sys.argv])

NOTO = Path("/usr/share/fonts/truetype/noto")
CJK_COLLECTION = Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc")
LICENCE_SOURCE = Path("/usr/share/doc/fonts-noto-cjk/copyright")
# Noto Serif and Noto Sans have no arrows or geometric marks; these Noto fonts lend them.
SYMBOL_DONORS = [NOTO / "NotoSansSymbols-Regular.ttf", NOTO / "NotoSansSymbols2-Regular.ttf"]

REPO = Path(__file__).resolve().parent.parent
OUT = REPO / "src/Wordhouse/assets/fonts"
GAME_TEXTS = REPO / "src/Wordhouse/data"

# Past this a font no longer fits one 4096 px glyph atlas at interface sizes.
GLYPH_LIMIT = 9000


def span(first, last):
    return set(range(first, last + 1))


def chars(text):
    return {ord(c) for c in text}


def charset(codec, rows, cells):
    """Every character a two-byte legacy encoding defines in the given lead and trail byte ranges."""
    found = set()
    for lead in rows:
        for trail in cells:
            try:
                found |= chars(bytes([lead, trail]).decode(codec))
            except UnicodeDecodeError:
                pass
    return found


ASCII = span(0x20, 0x7E)
INTERFACE_SYMBOLS = chars("•←↑→↓▲▶▼◀●○★☆♪✓")
PUNCTUATION = chars("‐‑‒–—―‘’‚‛“”„‟†‡…‰′″‹›€₽№™ˆˇ˘˙˚˛˜˝")
SPACES = span(0x2000, 0x200B) | {0x202F, 0x2060}  # French puts a narrow no-break space before ? ! : ;
REPLACEMENT = {0xFFFD}                            # drawn for a damaged character in a note
LATIN_CYRILLIC = (ASCII | span(0xA0, 0xFF) | span(0x100, 0x17F) | span(0x400, 0x4FF)
                  | PUNCTUATION | SPACES | REPLACEMENT | INTERFACE_SYMBOLS)

CJK_PUNCTUATION = span(0x3000, 0x303F)
FULL_WIDTH_FORMS = span(0xFF00, 0xFFEF)
# The legacy codecs map some dashes differently from how text is typed (Chinese "——" is U+2014).
CJK_COMMON = ASCII | PUNCTUATION | chars("«»·¡¿") | CJK_PUNCTUATION | FULL_WIDTH_FORMS | INTERFACE_SYMBOLS
EUC_CELLS = range(0xA1, 0xFF)
BIG5_CELLS = [*range(0x40, 0x7F), *range(0xA1, 0xFF)]

GB2312 = charset("gb2312", range(0xA1, 0xF8), EUC_CELLS)                # symbols, hanzi levels 1 and 2
BIG5_COMMON = charset("big5", range(0xA1, 0xC7), BIG5_CELLS)             # symbols, the 5,401 common hanzi
JIS_X_0208 = charset("euc_jp", range(0xA1, 0xF5), EUC_CELLS) | span(0x3040, 0x30FF)  # kana, kanji levels 1 and 2
KS_X_1001_HANGUL = charset("euc_kr", range(0xA1, 0xC9), EUC_CELLS) | span(0x3130, 0x318F)  # symbols, 2,350 hangul

#    output file,                  source file,                    family in a collection, characters
FONTS = [
    ("NotoSerif-Regular.ttf",      NOTO / "NotoSerif-Regular.ttf", None,               LATIN_CYRILLIC),
    ("NotoSerif-Bold.ttf",         NOTO / "NotoSerif-Bold.ttf",    None,               LATIN_CYRILLIC),
    ("NotoSans-Regular.ttf",       NOTO / "NotoSans-Regular.ttf",  None,               LATIN_CYRILLIC),
    ("NotoSansCJKsc-Regular.otf",  CJK_COLLECTION,                 "Noto Sans CJK SC", CJK_COMMON | GB2312),
    ("NotoSansCJKtc-Regular.otf",  CJK_COLLECTION,                 "Noto Sans CJK TC", CJK_COMMON | BIG5_COMMON),
    ("NotoSansCJKjp-Regular.otf",  CJK_COLLECTION,                 "Noto Sans CJK JP", CJK_COMMON | JIS_X_0208),
    ("NotoSansCJKkr-Regular.otf",  CJK_COLLECTION,                 "Noto Sans CJK KR", CJK_COMMON | KS_X_1001_HANGUL),
]

STRING_LITERAL = re.compile(r'"""(.*?)"""|@"((?:[^"]|"")*)"|"((?:[^"\\\n]|\\.)*)"|\'(\\.|[^\'\\\n])\'', re.S)
ESCAPE = re.compile(r"\\(u[0-9a-fA-F]{4}|U[0-9a-fA-F]{8}|x[0-9a-fA-F]{1,4}|.)")


def unescape(body):
    # Only \u, \U and \x escapes can name characters outside ASCII; the rest are ASCII or control.
    return ESCAPE.sub(lambda m: chr(int(m[1][1:], 16)) if len(m[1]) > 1 else "", body)


# Each CJK font takes the texts of its own language only: the others' ideographs would crowd it past the limit.
CJK_TEXTS = {
    "NotoSansCJKsc-Regular.otf": "DB.ChineseSimplified.cs",
    "NotoSansCJKtc-Regular.otf": "DB.ChineseTraditional.cs",
    "NotoSansCJKjp-Regular.otf": "DB.Japanese.cs",
    "NotoSansCJKkr-Regular.otf": "DB.Korean.cs",
}


def game_characters(output):
    """Every character in the string literals of the game's compiled texts that the font named output draws."""
    found = set()
    others = set(CJK_TEXTS.values()) - {CJK_TEXTS.get(output)}
    for source in sorted(GAME_TEXTS.rglob("*.cs")) if GAME_TEXTS.is_dir() else []:
        if source.name in others:
            continue
        for match in STRING_LITERAL.finditer(source.read_text(encoding="utf-8")):
            raw, verbatim, regular, single = match.groups()
            if raw is not None:
                found |= chars(raw)
            elif verbatim is not None:
                found |= chars(verbatim)
            else:
                found |= chars(unescape(regular if regular is not None else single))
    return found


def load(source, family):
    # The sources' own timestamps keep the output the same from run to run.
    if family is None:
        return TTFont(source, recalcTimestamp=False)
    for number, face in enumerate(TTCollection(source, lazy=True).fonts):
        if face["name"].getDebugName(1) == family and face["name"].getDebugName(2) == "Regular":
            return TTFont(source, fontNumber=number, recalcTimestamp=False)
    sys.exit(f"{source} holds no font named {family}")


def borrow_symbols(font, donors):
    """Copies the interface symbols the font lacks from the first donor that has each."""
    cmap = font.getBestCmap()
    order = font.getGlyphOrder()
    for code in sorted(INTERFACE_SYMBOLS - cmap.keys()):
        donor = next(d for d in donors if code in d.getBestCmap())
        donor_name = donor.getBestCmap()[code]
        recording = DecomposingRecordingPen(donor.getGlyphSet())
        donor.getGlyphSet()[donor_name].draw(recording)
        pen = TTGlyphPen(None)
        recording.replay(pen)
        glyph = pen.glyph()
        name = f"uni{code:04X}"
        order.append(name)
        font["glyf"].glyphs[name] = glyph
        glyph.recalcBounds(font["glyf"])
        font["hmtx"][name] = (donor["hmtx"][donor_name][0], glyph.xMin)
        for table in font["cmap"].tables:
            if table.isUnicode():
                table.cmap[code] = name
    font.setGlyphOrder(order)


def subset_options():
    options = subset.Options()
    options.hinting = False                # the game draws glyphs unhinted
    options.layout_features = ["kern"]     # nothing shapes text, so only kerning (small) may be of use
    options.drop_tables += ["GSUB", "BASE", "VORG", "vhea", "vmtx", "DSIG", "gasp"]
    options.name_IDs = [0, 1, 2, 3, 4, 5, 6, 7, 13, 14]  # keeps the copyright and licence lines
    options.notdef_outline = True
    return options


def licence_text(copyrights):
    """The SIL Open Font License as Debian's fonts-noto-cjk copyright file carries it."""
    lines = LICENCE_SOURCE.read_text(encoding="utf-8").splitlines()
    start = next(i for i, line in enumerate(lines)
                 if line == "License: SIL-1.1" and lines[i + 1].startswith(" "))
    body = []
    for line in lines[start + 1:]:
        if not line.startswith(" "):
            break
        body.append("" if line == " ." else line[1:])
    return "\n".join([*copyrights, "", *body]).rstrip() + "\n"


def main():
    OUT.mkdir(parents=True, exist_ok=True)
    donors = [TTFont(path) for path in SYMBOL_DONORS]
    notices = {donor["name"].getDebugName(0) for donor in donors}
    results = []
    for output, source, family, wanted in FONTS:
        font = load(source, family)
        notices.add(font["name"].getDebugName(0))
        if "glyf" in font:
            borrow_symbols(font, donors)
        subsetter = subset.Subsetter(subset_options())
        subsetter.populate(unicodes=(wanted | game_characters(output)) & font.getBestCmap().keys())
        subsetter.subset(font)
        glyphs = len(font.getGlyphOrder())
        if glyphs > GLYPH_LIMIT:
            sys.exit(f"{output} would have {glyphs} glyphs, more than {GLYPH_LIMIT}")
        path = OUT / output
        font.save(path)
        results.append((output, path.stat().st_size, glyphs))
    (OUT / "OFL.txt").write_text(licence_text(sorted(notices)), encoding="utf-8")
    for output, size, glyphs in results:
        print(f"{output:28} {size:>10,} bytes {glyphs:>6,} glyphs")


if __name__ == "__main__":
    main()
