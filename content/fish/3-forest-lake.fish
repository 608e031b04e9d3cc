[sunfish : bream]
back 6 15 26 29 21 8.5 6.5
belly 5 13 23 27 20 8 6.5
nose 0
dorsal 30 62 4 10 11 10 9 spiny
dorsal 62 86 10 15 14 5
anal 58 85 7 13 14 5
tail 22 16 fork=0.76
mouth 5 62
gill 28

[Fish_01_03_01 : sunfish] Bluegill
skin #2A5450 #4E8468 #8CAC6C #E8B83C #FF8A1F
fins #3A5E58 #7A9C8A
bars #1E3E4488 36 88 7 4.4 -10 74 taper soft=0.5
blotch #3AA4F0 14 76 13 5 soft=1.6
blotch #10182C 30 42 4.6 3.6
iris #D8884A

[Fish_01_03_02 : perch] Yellow Perch
deep 0.88
dorsal 28 55 9 14 12 8 3 spiny
dorsal 59 79 9 9 7 3
skin #4E6A1E #A8AC28 #F0D03A #FFE98A #FFF8DC
fins #6E7A34 #B0B060
paint pelvic anal #F0501A #FF9A3A
bars #26381ADD 30 90 7 6 -10 78 taper soft=0.35

[Fish_01_03_03 : sunfish] Pumpkinseed
skin #4A7434 #3CA48C #7CC088 #FFC02E #FF8E1A
fins #6A843C #C0BC5C spots=#C8641A
spots #FF8A1F 120 1.1 28 98 6 80
stripes #4AE0FF 42 78 4 1.2 2 27 wave=0.7
blotch #F0281E 33 42 3.2
blotch #10141E 30 42 3.8 3.4 ring=#FFFFFF rim=0.8
iris #E0602E

[Fish_01_03_04 : sunfish] Black Crappie
back 3.5 9.5 21 25 19 8 6
belly 5 11 19 23 18 7.5 6
nose 1.5
dorsal 42 85 4 11 16 18 15 6 spiny notch=0.12
anal 50 85 6 14 18 15 6
mouth 10 68
skin #3A5040 #94AC8C #D4DEC4 #F4F6E6
fins #38483C #6C7C64 spots=#F0F4DC
marble #16201AD8 4.4 38 0 88

[Fish_01_03_05 : bass] Smallmouth Bass
mouth 11 66
skin #54401A #94702A #C49E44 #E4CC84 #F8F0D4
fins #7A5E28 #B89A54
bars #3E2C12A8 34 92 10 3 8 80 wave=0.7 soft=0.4
stripes #3E2C12A8 40 68 3 1.3 12 29 slant=8
iris #E8381E

[Fish_01_03_06 : catfish] Channel Catfish
skin #364A5E #68849A #A8BCC8 #F4F4EE
fins #3E5264 #7C92A4 edge=#1C2632 rim=1.6
spots #141C28 30 0.75 28 96 16 68

[Fish_01_03_07 : trout] Rainbow Trout
skin #3A6A4A #8CAE7C #E0DCC8 #F0F0EA #FFFFFF
fins #7A9468 #BCC8A0 spots=#1C241C
paint pectoral pelvic anal #D8948A #F6D4C8
stripes #F8507CD8 50 50 1 7.5 10 104 soft=1.3
spots #1A221C 130 0.55 12 99 3 64

[Fish_01_03_08 : bass] Walleye
deep 0.72
dorsal 28 55 9 14 13 9 3 spiny
dorsal 59 81 10 10 7 3
tail 21 14 fork=0.56
eye 11 34 3.6 #F0F8F0
gill 26
mouth 13 66 gape=1.2 teeth=4 fang=1.2
skin #4A4A1C #94842A #D4B848 #F2E6B0 #FFFFFF
fins #7C7434 #C4B668 spots=#3A3616
bars #2E2E14A0 30 88 6 7 -14 46 taper soft=0.9
blotch #FFFFFF 120 168 5 4 over

[Fish_01_03_09 : bass] Largemouth Bass
deep 1.05
mouth 19 66 gape=3.4 lips=#DCE8B880
skin #244A20 #54883A #9CC064 #E0ECB8 #FAFCEC
fins #4A7038 #98B070
spots #1A3018D8 26 2 30 99 43 56 soft=0.45
stripes #1A3018B0 49 49 1 3 18 104 wave=0.8 soft=0.4
marble #1E3A1C70 5 30 0 36

[Fish_01_03_10 : trout] Brook Trout
tail 18 14 fork=0.9
skin #24402C #466438 #7C8440 #F0782A #F8481E
fins #44603A #7C8448 bands=#1C2C1C90
paint pectoral pelvic anal #E8401E #F8602A edge=#FFFFFF rim=2
marble #D4D884C0 3.6 20 -10 30 worms
spots #F4E27A 46 0.8 24 98 30 68
spots #F0281E 11 0.7 30 90 44 66 ring=#6AB8F8 rim=1.1

[Fish_01_03_11 : pike] Northern Pike
skin #1E3E22 #3E7034 #74A048 #D4E0A0 #F8F8E4
fins #94682A #D0943C spots=#30240E
spots #EEF0A8 90 0.75 24 98 12 78 long=2

[Fish_01_03_12 : pike] Longnose Gar
at 4 20 30 48 70 88 100
back 0.9 1.7 5 6.4 6 4.4 3.4
belly 0.9 1.7 5 6.6 6.2 4.4 3.4
width 5
dorsal 82 90 7 10 8 4
anal 80 89 8 10 8 4
tail 17 8 round
pectoral 35 78 9 round angle=22
pelvic 58 8 round
eye 25 38 1.7 #F4D35E
gill 34
mouth 23 56 teeth=12 fang=0.9
skin #4A4A24 #8A8444 #C4BC84 #F4F0DC
fins #B88434 #E0B868 spots=#241C0E
spots #2A2412 22 1 44 98 20 66
scales 2.6 34

[Fish_01_03_13 : sturgeon] Lake Sturgeon
deep 1.1
skin #3E3A30 #6E6450 #9C9078 #EAE2CE
fins #544A3C #8C7E66
dorsal 74 86 9 5 2
dorsal 22 70 3 4 4 3 rays=9 notch=0.75 #B8AC90
scutes #D8CCB0 46 18 1.7
scutes #F4ECD8 86 10 1.4 32
