[Fish_01_01_01 : bream] Ocellaris Clownfish
back 8 15 21 22 16 9 8
belly 6 12 18 20 15 8.5 8
nose -1
dorsal 28 56 4 9 9 7 5
dorsal 58 84 7 14 14 6
anal 63 83 8 13 12 5
tail 24 16 round
pectoral 35 60 18 round
pelvic 38 16 round
eye 12 38 4.2 #FFB347
gill none
skin #E8560C #FF7A14 #FF8F1F #FFB04A
fins #FF7A14 #FF9A2E edge=#1A1420
bars #FFFFFF 24 24 1 9 ring=#1A1420 rim=2.6 bow=4
bars #FFFFFF 57 57 1 11 ring=#1A1420 rim=2.6 bow=-5
bars #FFFFFF 94 94 1 6 ring=#1A1420 rim=2.6
scales 3.4 7

[Fish_01_01_02 : perch] Bluestripe Snapper
dorsal 28 84 5 10 8 7 8 4 spiny notch=0.15
skin #E0A800 #FFD21F #FFE04A #FFF0A0 #FFFFFF
fins #FFC800 #FFE45C
stripes #6FD4FF 16 60 4 2 10 98 ring=#2456A8 rim=0.8

[Fish_01_01_03 : bream] Sergeant Major
deep 1.1
dorsal 27 84 4 9 9 9 15 5 spiny notch=0.13
anal 60 84 7 14 11 4
skin #E3C312 #FFE84A #DDEEDD #D6EAF5 #FFFFFF
fins #6C8AA6 #C4DCEC
bars #17213A 29 90 5 7.5 -20 92 taper

[Fish_01_01_04 : disc] Blue Tang
back 9 18 25 26 20 8 4.5
belly 6 14 22 24 19 8 4.5
nose -2
dorsal 20 91 3 7 8 9 9 4
anal 45 91 4 8 9 9 4
eye 14 30 3.7 #7FA8FF
skin #1640D8 #1F62FF #2A78FF #4C9AFF
fins #1F55F0 #3C86FF edge=#0C1238
paint tail #FFD21F #FFE96A
paint pectoral #2A6BFF #FFE04A
stripes #0C1238 20 20 1 11 12 104
blotch #0C1238 64 38 27 10
blotch #2468FF 52 33 13 4.6
wash #FFD21F 88 92
scales none

[Fish_01_01_05 : disc] Threadfin Butterflyfish
back 2.4 9 28 33 28 12 5.5
belly 2.4 8 24 30 26 11 5.5
eye 17 44 3.4
skin #F2F2EA #FFFFFF #FFFFFF #F0F2F0
fins #FFC814 #FFDE4A edge=#3A2A10 rim=1.6
paint pectoral pelvic #F4F4EE #FFFFFF
wash #FFC814 56 76 slant=10
bars #4A4C5A99 34 62 5 1.3 0 52 slant=-16 bow=0
bars #4A4C5A99 38 72 6 1.3 48 98 slant=16 bow=0
bars #15151F 16 16 1 6.5
blotch #15151F 88 -22 4 over
strand 76 -16 30 -2 1 #FFC814 bow=0.2

[Fish_01_01_06 : disc] Moorish Idol
back 2.4 8 34 42 30 11 5.5
belly 2.6 8 30 39 30 11 5.5
dorsal 38 90 28 18 9 6 3 sweep=30
anal 54 90 22 12 6 3
eye 21 36 3.5
gill none
skin #FFFFF4 #FFFFFF #FFFBE0
fins #FFFBE8 #FFFFFF
paint tail pelvic #15151F #22222E edge=#FFFFFF
paint pectoral #55555F #9A9AA4
bars #FFDB29 60 60 1 22 soft=3 over
bars #15151F 28 28 1 21 over
bars #15151F 76 76 1 13 over
bars #FFDB29 90 90 1 8
blotch #FF8A1F 9 22 4 2.6
strand 50 -22 66 0 2.2 #FFFFFF bow=0.28
scales none

[Fish_01_01_07 : perch] Steephead Parrotfish
back 11 17 19.5 19 14 8 7
belly 6 11 16 17 13 7.5 7
nose -2
width 10
dorsal 24 86 5 7 7 7 7 5
anal 58 86 6 7 7 4
tail 23 16 fork=0.5
eye 14 32 2.8 #FFB85C
skin #0E86B0 #14B8B0 #3CD8B0 #8CEBD0
fins #E86FB4 #C77DE0 edge=#1CC4F0
stripes #FF8FC0 50 66 2 1.8 3 27 slant=-12
mouth 7 70 lips=#C8FFF0
scales 6.4 62 #E858A8

[Fish_01_01_08 : bass] Red Lionfish
deep 1.1
dorsal 24 62 24 36 38 33 22 rays=9 notch=0.68 sweep=2
dorsal 65 84 11 16 14 6
anal 66 82 13 16 12 5
tail 25 14 round
pectoral 32 66 44 round spread=95 angle=38 rays=10 notch=0.42
skin #F8E2D0 #FFF1E2 #FFF6EC
fins #C23A24 #E8704A bands=#FFF1E2
paint tail anal #F6D2BC #FFF0E2 spots=#7A1E14
bars #B02A18 7 96 11 5 wave=0.5 ring=#6E160E rim=0.6
strand 11 6 -3 11 1 #B02A18 side=2 bow=0.2
scales none

[Fish_01_01_09 : jack] Bluefin Trevally
skin #1B6E9C #5FB0B8 #C2D8B8 #E2EEEC #FFFFFF
fins #0B5CF0 #2EC0FF
paint pectoral #E8D45A #FFF2A0
spots #0A78FF 70 0.85 26 94 6 58
spots #12305A 45 0.6 26 94 6 58
scutes #4A7C9C 50 10 1.4 68

[Fish_01_01_10 : ray] Bluespotted Ribbontail Ray
skin #E0B850 #C89A34 #A87C24 #C89A34 #E0B850
spots #22A8FF 46 1.9 4 54 5 95 ring=#1560C8 rim=0.7
stripes #22A8FF 50 50 1 1.5 52 100
anal 80 100 0.5 3 3 1 #B88C2C
iris #FFD84A

[Fish_01_01_11 : disc] Emperor Angelfish
back 7 17 28 31 26 13 6.5
belly 5 14 25 29 25 12 6.5
tail 19 13 round
skin #1838B8 #1E4CD8 #1A3CB0 #141E60
fins #1A3CB0 #2C64E8 edge=#6AD0FF rim=1.8
paint tail #FFB814 #FFD84A
paint dorsal #2A50C8 #FFD84A
stripes #FFDE2E 8 92 12 1.7 26 102 slant=-12
bars #10142E 28 28 1 10 32 110 ring=#4AB8FF rim=1
blotch #E4F0FA 3 55 8 11
bars #10142E 13 13 1 8 8 78 ring=#4AB8FF rim=1.2
scales none

[Fish_01_01_12 : grouper] Coral Grouper
skin #C81E1E #F03A22 #FF5C2E #FF8A4A
fins #D8281E #B81E2E edge=#3AA8F0 rim=1.6 spots=#6AD8FF
spots #6AD8FF 130 0.9 5 99 4 94 ring=#70142A rim=0.5
iris #FFB05C

[Fish_01_01_13 : pike] Great Barracuda
back 1.6 4.6 8.4 9.2 7.6 4.4 3.4
belly 2.8 5.4 8.4 9.4 7.8 4.4 3.4
dorsal 38 48 10 7 2 spiny
dorsal 70 80 11 5 2
anal 72 81 10 5 2
tail 19 17 fork=0.36
pectoral 28 66 12
pelvic 38 8
mouth 15 62 gape=2.4 teeth=5 fang=2.2
skin #24506E #7CA4B8 #D2E2EA #F2F8FA #FFFFFF
fins #46657C #1A2A3E edge=#E8F2F8 rim=1.2
bars #1C3850B0 30 90 13 2.4 -10 48 taper slant=-2
spots #16222E 7 1 58 92 56 78
iris #E8F0F0
