"""Makes the two files in assets/fonts from the full typefaces. Needs fontTools.

Usage: subset.py Nunito-ExtraBold.ttf NotoSansSC-Bold.ttf
"""
import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont, newTable
from fontTools.ttLib.tables._k_e_r_n import KernTable_format_0

FOLDER = Path(__file__).resolve().parents[2] / "assets" / "fonts"


def two_byte_characters(encoding, rows):
    pairs = (bytes([row, cell]) for row in rows for cell in range(0xA1, 0xFF))
    return {ord(text) for pair in pairs if len(text := pair.decode(encoding, "ignore")) == 1}


def pair_tables(font):
    table = font["GPOS"].table
    features = (record.Feature for record in table.FeatureList.FeatureRecord if record.FeatureTag == "kern")
    for index in sorted({index for feature in features for index in feature.LookupListIndex}):
        for each in table.LookupList.Lookup[index].SubTable:
            each = getattr(each, "ExtSubTable", each)
            if each.LookupType == 2:
                yield each


def kerning(tables, left, right):
    for table in (table for table in tables if left in table.Coverage.glyphs):
        if table.Format == 2:
            row = table.Class1Record[table.ClassDef1.classDefs.get(left, 0)]
            return getattr(row.Class2Record[table.ClassDef2.classDefs.get(right, 0)].Value1, "XAdvance", 0)
        for pair in table.PairSet[table.Coverage.glyphs.index(left)].PairValueRecord:
            if pair.SecondGlyph == right:
                return getattr(pair.Value1, "XAdvance", 0)
    return 0


def add_plain_kerning(font):
    """The game does no shaping, so the pairs of ASCII are copied into the one table that it can read."""
    tables = list(pair_tables(font))
    glyphs = [font.getBestCmap()[code] for code in range(0x21, 0x7F)]
    pairs = KernTable_format_0()
    pairs.coverage = 1
    pairs.kernTable = {(a, b): value for a in glyphs for b in glyphs if (value := kerning(tables, a, b))}
    font["kern"] = newTable("kern")
    font["kern"].version = 0
    font["kern"].kernTables = [pairs]


def cut(font, characters, name):
    cutter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, legacy_kern=True, notdef_outline=True))
    cutter.populate(unicodes=characters)
    cutter.subset(font)
    font.save(FOLDER / name)


latin, ideographic = TTFont(sys.argv[1]), TTFont(sys.argv[2])
add_plain_kerning(latin)
cut(latin, latin.getBestCmap().keys(), "Nunito-ExtraBold.ttf")

# Symbols, kana and the first level of the Chinese and of the Japanese standard.
chinese = two_byte_characters("gb2312", [*range(0xA1, 0xA7), *range(0xB0, 0xD8)])
japanese = two_byte_characters("euc_jp", [*range(0xA1, 0xA6), *range(0xB0, 0xD0)])
cut(ideographic, chinese | japanese, "NotoSansSC-Bold.ttf")
