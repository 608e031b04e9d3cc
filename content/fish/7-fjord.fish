[Fish_03_01_01 : herring] Atlantic Herring
deep 1.06
skin #163A78 #4A88C4 #CCDCF0 #F4ECF6 #FFFFFF
fins #6C84A4 #C8D6E6
scales 3.8 20

[Fish_03_01_02 : cod] Saithe
deep 0.92
nose 0.8
tail 19 14 fork=0.52
mouth 9 66
skin #1A2E2C #3A5850 #849C98 #DCE6E4
fins #22383A #4A6462
stripes #F4FAF4 40 40 1 1 24 102 slant=10

[Fish_03_01_03 : cod] Haddock
dorsal 28 42 20 12 5 2
dorsal 46 68 9 7 5 2
dorsal 72 89 8 7 4 1
tail 18 13 fork=0.68
eye 11 36 3.6 #EEF3F5
mouth 7 76
skin #443E5C #8884A0 #CCCCDA #FAFAFC
fins #504C68 #9490A8
stripes #14141E 26 26 1 1.1 24 102 slant=26
blotch #14141E 36 43 3.6 3.2 soft=0.6
strand 5 96 0.5 -3 0.45 #E8E8F0

[Fish_03_01_04 : flatfish] European Plaice
skin #5E5430 #766A3C #847846 #766A3C #5E5430
fins #665A34 #94865A spots=#FF7A1A
marble #40381E70 9 34
spots #FF7414 28 1.8 22 94 8 92 ring=#FFD8A060 rim=1

[Fish_03_01_05 : perch] Cuckoo Wrasse
back 3 8 13.5 14.5 12 8 7
belly 3 7.5 12.5 14 11.5 7.5 7
dorsal 28 87 5 7 7 8 10 6
anal 60 86 6 8 9 5
tail 19 12 round
mouth 7 62 lips=#8CC8FF
skin #3C7C6C #E8A024 #FF9A1F #FFC83A
fins #FF9A1F #FFC03A edge=#1A64F8 rim=4.4
wash #2A7C9C 40 20
stripes #1A64F8 22 48 2 3.2 8 100 wave=0.8
stripes #4AC8FF 30 78 3 1.3 2 30 wave=1
iris #F8602E

[Fish_03_01_06 : cod] Atlantic Cod
deep 1.1
skin #5A5424 #94883C #C4B870 #F4F0DC #FFFFFF
fins #7A7038 #B0A468
spots #54401AC8 210 0.65 5 99 3 66
stripes #FFFCEC 26 26 1 1.2 24 102 slant=28
strand 5 96 1 -7 0.65 #F0E8CC bow=-0.2

[Fish_03_01_07 : perch] Golden Redfish
deep 1.08
nose 1
dorsal 27 62 6 12 12 9 6 spiny notch=0.35
dorsal 62 83 9 12 9 4
tail 19 14 fork=0.8
pectoral 32 62 22 round spread=44
eye 14 34 5.2 #FFD85A
gill 31
mouth 12 72 gape=1.4
skin #D8301A #F85424 #FF8444 #FFCCA0
fins #E8401E #FF8C54

[Fish_03_01_08 : grouper] Lumpsucker
back 10 19 29 31 20 8 5.5
belly 9 18 26 28 19 7.5 5.5
nose 0
width 18
dorsal 24 56 2 6 7 4 rays=6 notch=0.4
dorsal 68 84 11 13 10 4
anal 68 84 10 12 9 4
tail 19 12 round
pelvic none
pectoral 28 72 18 round spread=80
eye 12 36 4.2
gill 26
mouth 7 62 lips=#FFD0B0
skin #2A647C #4A94A0 #84B8A8 #F8945C #F8642E
fins #D8683E #F8A878
scutes #1E4858 22 9 2.2 20
scutes #1E4858 48 10 2.4 28
scutes #A8401E 80 7 2 40
spots #16384880 120 0.45
scales none

[Fish_03_01_09 : cod] Common Ling
back 2.8 5.6 7.6 7.6 6.4 4.2 2.8
belly 2.6 5.6 8 8 6.4 4 2.8
width 5.5
curve 3
dorsal 25 37 5 7 6 2
dorsal 39 95 5 5 5 6 7 3
anal 50 95 4 5 5 6 3
tail 13 7 round
pectoral 21 58 9 round
pelvic 19 8
eye 8.5 32 2.1
gill 19
mouth 10 66 teeth=4 fang=0.8
skin #4E4024 #86703C #B8A878 #F4F0E0
fins #6E5C34 #4A3C22 edge=#FFFFFF rim=1.6
marble #3A2E1888 5 34 0 62
strand 3 96 1 -7 0.55 #F0E8CC bow=-0.2

[Fish_03_01_10 : trout] Atlantic Salmon
deep 0.94
tail 19 15 fork=0.6
eye 11 36 2.2
mouth 13 64 gape=1.4
skin #22486C #6C98B8 #D4E2EC #F6F8FA #FFFFFF
fins #3A5670 #7C94A8
spots #121C2A 44 0.7 16 92 8 50

[Fish_03_01_11 : wolffish] Atlantic Wolffish
skin #36445C #5A6C88 #8494AC #B8C4D0
fins #44546E #7484A0
bars #1A2236B8 28 92 10 3.2 -40 80 taper wave=0.5 soft=0.4 over

[Fish_03_01_12 : grouper] Monkfish
back 8 15 18 13 7.5 4.6 3.6
belly 9 15 16 11.5 7 4.4 3.6
nose 3
width 20 head=1.35
dorsal 36 52 12 10 6 rays=3 notch=0.7
dorsal 62 82 7 9 7 3
anal 68 84 6 8 3
tail 18 10 round
pectoral 42 72 20 round notch=0.14 angle=24
pelvic 24 9 round
eye 19 20 3 #B8E0C0 angry
gill none
mouth 24 60 gape=6.5 teeth=7 fang=3.2 lips=#B89C70
skin #4A3622 #74583A #947850 #E8DCC4
fins #5E462C #8C7048 edge=#2A1E12
marble #2A1E12A0 7 34 0 76
spots #E8D8B0 40 0.6
strand 13 2 -19 13 0.7 0.4 #5E462C bow=-0.55 bulb=#FFF0A0
scales none

[Fish_03_01_13 : shark] Porbeagle
deep 1.14
tail 21 26 fork=0.25 lower=0.82
eye 11 40 2.4 #2A3440
skin #28384E #405874 #5E7690 #FFFFFF #FFFFFF
fins #30425A #243246
blotch #FFFFFF 55 -3 3 2.6 over soft=0.4

[Fish_03_01_14 : flatfish] Atlantic Halibut
back 4 10.5 19 22.5 16 6 4
dorsal 10 92 2 4 8 13 6 2 sweep=14
anal 30 92 2 7 13 6 2 sweep=14
tail 19 18 fork=0.7
mouth 10 72 gape=1.2 teeth=3 fang=1.1
eye 10 34 2.2
eye 15 20 2.2
skin #2E3628 #48523A #5A6448 #48523A #2E3628
fins #38422E #687050
marble #A8B08C80 7 26
spots #DCE0C4A0 26 0.9 20 94 8 92
stripes #C8D0B090 42 42 1 0.7 25 100 slant=9
