#!/usr/bin/env python3
"""Writes the server's table of compatibility decompositions and combining classes, by which it compares names.

Run it again when the Unicode version of the table should change:
    python3 scripts/compatibility-table.py > src/Ostrova.Server/social/compatibility.txt
"""
import unicodedata

HANGUL = range(0xAC00, 0xD7A4)  # decomposed by formula
SURROGATES = range(0xD800, 0xE000)

print(f"# Unicode {unicodedata.unidata_version}: 'd' code point, then its full compatibility decomposition;")
print("# 'c' first and last code point of a run, then their canonical combining class. All numbers are hexadecimal.")
for cp in range(0x110000):
    if cp in HANGUL or cp in SURROGATES:
        continue
    c = chr(cp)
    d = unicodedata.normalize("NFKD", c)
    if d != c:
        print("d", f"{cp:X}", *(f"{ord(u):X}" for u in d))
run = None
for cp in list(range(0x110000)) + [None]:
    cls = unicodedata.combining(chr(cp)) if cp is not None and cp not in SURROGATES else 0
    if run and (cls != run[2] or cp != run[1] + 1):
        print("c", f"{run[0]:X}", f"{run[1]:X}", f"{run[2]:X}")
        run = None
    if cls:
        run = [run[0], cp, cls] if run else [cp, cp, cls]
