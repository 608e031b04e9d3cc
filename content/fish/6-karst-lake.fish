[Fish_02_03_01 : carp] Rosy Bitterling
back 5 13 24 27 18 7 5
belly 4.5 11 21 24 17 7 5
nose 0
dorsal 48 80 13 13 10 5
anal 58 82 11 11 8 4
eye 11 42 4.4 #F8502E
skin #3A8C8C #7CB8D0 #D8B4DC #FF94A4 #FFB8A0
fins #E8606C #FFB0A0 edge=#38202C rim=1.4
stripes #18C0E8 50 50 1 2.4 54 102
blotch #2A9CD8 31 40 2.4 3 soft=0.7
scales 4.6 18

[Fish_02_03_02 : carp] Crucian Carp
deep 1.2
tail 22 17 fork=0.68
dorsal 42 80 13 11 8 6 4
skin #44502E #8C9060 #C4C098 #ECE8D0
fins #6A6A48 #A8A078

[Fish_02_03_03 : eel] Pond Loach
back 3 5.4 7 7.4 7 6 5.4
belly 2.6 5 6.8 7.2 6.6 5.6 5.2
curve 3.5
dorsal 50 61 8 9 7 3
anal 72 81 7 7 3
tail 15 8 round
pectoral 17 78 9 round angle=22
pelvic 54 6 round
eye 8 32 1.7
gill 16
mouth 3 70
skin #54421E #8C7034 #C0A050 #F0D888
fins #94783C #CCB474 spots=#3A2A12
spots #30220E 150 0.55 6 99 4 70
strand 2 60 -4 -5 0.4 #C0A050 side=3
strand 3 80 2 -6 0.4 #C0A050 side=3

[Fish_02_03_04 : catfish] Yellow Catfish
skin #7A6A1A #C8A41E #F8CC2A #FFEC8C
fins #D8AC22 #F0D460 bands=#3A341490
bars #38341AD0 36 84 3 15 -30 76 soft=1
stripes #F8CC2A 46 46 1 1.8 26 100 soft=0.3

[Fish_02_03_05 : carp] Wuchang Bream
back 3.4 8.5 22 28 18 7.5 5.6
belly 3.2 8 19 26 18 7 5.6
nose 0
width 6.5
dorsal 48 61 20 13 7 3
anal 62 91 9 6 4 3
tail 25 19 fork=0.38
eye 9 44 3
gill 21
skin #38484E #788C94 #B8C6CA #EEF2F2
fins #4A5A62 #8C9CA4
stripes #2A363C48 16 80 10 0.9 24 98
scales 3.8 16

[Fish_02_03_06 : carp] Common Carp
skin #54441A #A07C22 #DCAC34 #F8DC80
fins #7A5A24 #B08440
paint tail anal pelvic #A85A22 #F0702E
strand 4 78 3 -7 0.55 #E8C468 side=2 bow=0.2

[Fish_02_03_07 : carp] Grass Carp
deep 0.74
nose 0
dorsal 46 58 14 11 7 4
tail 22 15 fork=0.55
eye 9 44 2.4
gill 22
skin #3A4A26 #74844A #B0B478 #F0EED4
fins #46543A #808C68
scales 4.8 38

[Fish_02_03_08 : carp] Bighead Carp
back 6 12 16.5 17 12 6.5 5
belly 6 12 16.5 17 12.5 6.5 5
nose 1.5
dorsal 50 62 15 11 7 3
pectoral 35 80 21 angle=20
pelvic 52 12
eye 11 62 2.6
gill 35
mouth 8 66 lips=#FFFFFF40
skin #343C44 #68727A #A4ACB0 #E8ECEA
fins #3C444C #747C84
marble #1E242A88 5 34 0 72
scales 2.2 9

[Fish_02_03_09 : grouper] Mandarin Fish
back 2.8 9 21 23 16 7.5 6
belly 5 10 16 18 13 7 6
nose 0.5
width 8
dorsal 28 64 5 13 13 10 7 spiny notch=0.32
dorsal 64 85 9 13 12 5
eye 13 32 2.8 angry
skin #6E6A24 #B8A83C #E0CC64 #F8F0C0
fins #B8A448 #E4D488 spots=#34280E
marble #34280EE0 10 32 12 84
bars #34280E 44 44 1 7 -10 70 taper
stripes #34280E 52 52 1 3 0 32 slant=-46

[Fish_02_03_10 : pike] Northern Snakehead
back 2.8 5.6 8.2 9 8 5.8 4.6
belly 3 6 8.6 9.4 8 5.8 4.6
width 7.5 head=1.2
curve 1.5
dorsal 30 95 4 6 6 7 7 5
anal 54 95 4 6 6 5
tail 17 9 round
pectoral 27 62 13 round
pelvic 36 6
eye 7.5 32 1.9 #F0B83A angry
mouth 11 68 gape=1 teeth=4 fang=1
skin #343822 #6C7044 #A0A070 #DCDCC0
fins #44482C #787A50 spots=#16180E
spots #1A1C10 26 2.3 28 98 16 76 long=1.4 ring=#D8D8A870 rim=1
stripes #1A1C10 36 56 2 1.8 9 28

[Fish_02_03_11 : carp] Koi
deep 0.92
tail 30 20 fork=0.55
pectoral 26 80 22 round angle=28 spread=46
skin #F4EEE6 #FFFFFF #FFFFFF #F8F0E6
fins #F4E8E0 #FFFFFF
marble #F0301A 26 52 -20 80
blotch #F0301A 13 10 8 6
spots #16161C 6 3 32 90 8 50 long=1.3
strand 4 78 3 -7 0.55 #FFF0E0 side=2 bow=0.2
scales 5 13

[Fish_02_03_12 : carp] Chinese High-fin Sucker
back 5 14 30 27 16 7 5
belly 4 8 11.5 12.5 10 6 5
nose -2
dorsal 28 88 34 20 9 7 6 4 sweep=16
pectoral 24 86 20 round angle=30
eye 10 48 2.7
mouth 4 84 lips=#FFC8B8
skin #C8503C #F07C60 #FFA488 #FFD4C0
fins #54262A #A0443C edge=#FFC8B0 rim=1.4
bars #3A1C24E0 24 80 3 13 slant=4 soft=0.6
scales 4 14

[Fish_02_03_13 : herring] Yellowcheek
back 1.8 4.8 8.6 10 8 4.8 3.8
belly 2 5 8.6 10 8 4.6 3.8
dorsal 50 61 13 9 5 2
anal 72 83 9 5 2
tail 24 17 fork=0.3
eye 10 36 2 angry
gill 24
mouth 12 62 gape=0.9
skin #3E5054 #8CA098 #D4D8C0 #F8F8F0
fins #4A585C #8C9894
paint pectoral pelvic anal #E8B82E #FFE68A
blotch #FFD01F 16 70 9 4.6 soft=1
scales 2.4 12

[Fish_02_03_14 : sturgeon] Chinese Sturgeon
back 1.4 4 9.6 10.8 7.6 4 2.6
nose 2.6
skin #2E3E50 #566C80 #94A4AE #F6F2E4 #FFFFFF
fins #3E5064 #7C8E9E edge=#E8EEF0 rim=1.4
dorsal 74 86 10 5 2
dorsal 22 70 4 5 5 3.5 rays=8 notch=0.78 #D4DCE0
scutes #F0F2EA 44 15 2.2
scutes #D8D4C4 86 9 1.6 32
