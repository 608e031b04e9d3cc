[Fish_01_02_01 : herring] European Sardine
skin #14587C #3A9CB0 #D4E6E4 #F2F7FA #FFFFFF
fins #7C9CAC #D0E0E6
stripes #E8D47A90 36 36 1 1.8 soft=0.5
scutes #1A3448 33 7 1.1 28

[Fish_01_02_02 : tuna] Atlantic Mackerel
deep 0.72
width 7
dorsal 30 43 11 7 2 spiny notch=0.1
dorsal 60 70 6 3 2
anal 62 71 6 3 2
tail 18 15 fork=0.28
pectoral 26 52 12
skin #0E7484 #2CC0B0 #C8E8E0 #F6F4F0 #FFFFFF
fins #4A7484 #A4C0C8
bars #0C1E34 20 96 20 2 -10 48 wave=1 slant=2

[Fish_01_02_03 : perch] Red Mullet
back 7 12 14.5 13.5 10 5.5 4.6
belly 2.6 6.5 10.5 12 9 5 4.6
nose -3
dorsal 29 44 15 12 6 2 spiny
dorsal 60 75 10 7 3
tail 22 16
eye 12 28 3.3
mouth 6 84
skin #D0302E #F25C4C #FF9C88 #FFE6DC
fins #F0904A #FFD68A bands=#D8402E90
stripes #FFD23A 46 70 3 1.5 24 98
stripes #B81E28 35 35 1 2 16 98
strand 4 95 9 -12 0.7 #FFF2D8 side=2 bow=-0.25
scales 5 18

[Fish_01_02_04 : bream] Salema
deep 0.8
nose -1
skin #4E7C94 #9CBCC8 #D0E0E6 #F4F8FA
fins #8CA49C #D8DC9C
stripes #FFC21A 10 86 9 1.15 18 100
blotch #1A2230 29 56 1.5
iris #FFC81F

[Fish_01_02_05 : perch] Ornate Wrasse
deep 0.8
dorsal 26 87 4 6 6 6 6 4
anal 54 87 5 6 6 4
tail 24 13 fork=0.45
skin #3C9A2E #8CCB2A #D8D42E #F0C85A
fins #E8603A #38C8E8 edge=#1A78F0 rim=2.2
wash #E0402E 30 22
bars #2ED0F0 34 86 5 2
stripes #2ED0F0 20 80 4 1.3 2 27 wave=1
mouth 5 62
scales 3.6 35 #C8401E

[Fish_01_02_06 : bream] Gilthead Seabream
skin #4A6278 #98AEBE #D0DCE4 #EEF3F6 #FFFFFF
fins #6E8498 #BCCAD6 edge=#26303E rim=1.8
stripes #6A768255 16 72 9 0.6 28 98
blotch #1C2230 27 30 4 6.5 soft=1
blotch #F0603A 27 52 2.2 3.4 soft=0.8
bars #FFC81A 8.5 8.5 1 3.6 -14 46 ring=#1C223080 bow=-1
mouth 7 76 lips=#FFFFFF70

[Fish_01_02_07 : bass] European Seabass
deep 0.82
tail 21 15 fork=0.58
pectoral 30 62 14
mouth 11 68
skin #34485C #8098AA #CBD8E0 #F0F4F6 #FFFFFF
fins #5C7284 #AABAC6
stripes #26344488 34 34 1 0.7 28 100 slant=16
blotch #1E2A38 28 44 2 3 soft=0.7

[Fish_01_02_08 : grouper] Red Scorpionfish
back 6 14 20 18 12 6.5 5.5
dorsal 25 62 9 18 15 11 7 rays=9 notch=0.45 sweep=14
dorsal 63 84 10 13 11 5
pectoral 34 68 24 round spread=80 notch=0.14 angle=20
eye 14 22 3.8 #FFB03A angry
skin #B8241A #E84426 #F8703C #FFB080
fins #E04022 #FF9450 spots=#70140E bands=#FFD0A870
marble #7A160EA0 9 36
marble #FFD8B8A0 6 22
strand 13 4 0 7 1.4 #D8381E side=2
strand 6 96 0 -4 1 #FF9450 side=2
strand 13 96 1 -4 1 #FF9450 side=2

[Fish_01_02_09 : flatfish] Turbot
back 7 18 32 37 27 9 6
skin #8C7448 #A88E5C #B89E6A #A08654 #8C7448
fins #94794A #C0A874 spots=#4E3A20
marble #5E4828A0 10 34
spots #F2E4BC 80 0.8 8 96 4 96
spots #3A2A18 60 0.9 8 96 4 96

[Fish_01_02_10 : disc] John Dory
back 6 18 29 30 21 7 4
belly 8 18 27 30 21 7 4
nose 2
dorsal 28 56 30 42 38 28 14 rays=8 notch=0.62 sweep=24
dorsal 58 88 5 9 9 4
anal 48 60 14 13 8 spiny
anal 61 88 5 9 9 4
tail 20 12 round
pelvic 28 30 spread=22
eye 18 27 3.9 #FFD04A
gill 31
mouth 11 72 gape=1.6 lips=#F0E4B8
skin #8A7A34 #C4AE58 #DCCC8C #F0E8C8
fins #8E7C3C #D8C888
marble #8A702E80 9 16 worms long=3
blotch #1A1C2A 52 48 6 ring=#FFEEA0 rim=3.4
scales none

[Fish_01_02_11 : eel] Mediterranean Moray
deep 1.15
skin #3A2218 #4E2E1C #5E3A22
fins #4A2C1A #6A4424 spots=#FFD45A
marble #F2C23E 4 30
spots #FFF0B0 60 0.4 4 98 5 95
mouth 10 62 gape=2.2 teeth=4 fang=1.3
eye 6 24 1.5 #FFE07A angry

[Fish_01_02_12 : grouper] Dusky Grouper
deep 1.08
skin #3C2A20 #62442A #8C6630 #E0B040
fins #4A3424 #2C2018 edge=#F0E8D0 rim=1.4
marble #EADCA8B0 8 24 0 84

[Fish_01_02_13 : jack] Greater Amberjack
back 4.5 10 15 16 11.5 4.6 2.8
belly 3.6 8.5 13 14.5 11 4.4 2.8
pectoral 27 60 14
skin #44507C #8890B0 #CCD2DE #F0F2F6 #FFFFFF
fins #6E7468 #C8B85C
stripes #FFC42EC8 44 44 1 4 4 102 soft=0.7
bars #4A3A1EC0 12 12 1 3.6 -14 66 slant=-9 bow=0 soft=0.4

[Fish_01_02_14 : billfish] Swordfish
dorsal 20 34 25 12 4 1 sweep=26
dorsal 87 91 4 2 1
pelvic none
fleshy
eye 10 40 3 #7CC0F0
skin #2A2444 #54486C #9C90A0 #DCD4D0 #F6F2EC
fins #2A2444 #4E446C
strand 4 36 -46 0.5 2 0.4 #3A3456
