[Fish_02_02_01 : herring] Flying Fish
deep 0.85
dorsal 68 84 8 5 3
tail 19 13 fork=0.3 lower=1.35
pectoral 24 42 62 angle=-28 spread=40 rays=12 flare=1.1
pelvic 56 22 spread=40
eye 9 42 3.7 #EEF3F5
mouth 4 60
skin #123C9C #2A78D8 #B8DCF4 #F2F8FC #FFFFFF
fins #2A62C0 #8CC4F4
paint pectoral pelvic #3A80E0 #C4ECFF bands=#1A48A860

[Fish_02_02_02 : jack] Pilot Fish
back 5 10 14 14.5 11 5 3
belly 4 8.5 12.5 14 10.5 4.8 3
dorsal 48 90 10 5 4 3 2
anal 62 90 9 4 3 2
tail 21 18 fork=0.36
pectoral 26 58 14
mouth 7 68
skin #6C98BC #A8C8E0 #DCEAF4 #FFFFFF
fins #1A2848 #2C4068 edge=#FFFFFF rim=2
bars #14204A 22 94 6 7.5

[Fish_02_02_03 : tuna] Skipjack Tuna
deep 0.92
dorsal 30 52 15 6 3 1 spiny notch=0.12
dorsal 55 64 8 3 2
anal 61 69 8 3 2
pectoral 28 50 14
skin #1A1C5C #3E44A0 #B4C0DC #EEF2F8 #FFFFFF
fins #242A62 #5A64A0
stripes #262C54 56 86 4 1.5 32 94

[Fish_02_02_04 : jack] Rainbow Runner
back 2.8 7 11 11.8 8.6 3.8 2.2
belly 2.6 6.5 10 11.2 8.4 3.6 2.2
nose 0
dorsal 46 88 10 3 2.5 2 2
anal 64 88 8 3 2 2
finlets 91 91 1
pectoral 24 60 12
eye 10 42 2.6
gill 22
mouth 7 66
skin #14527C #1E80A0 #78B890 #F2F6F0 #FFFFFF
fins #A8A82E #F0DC4A
stripes #FFDE2E 48 48 1 4.2 2 104
stripes #2ACCFF 37 60 2 1.7 4 102

[Fish_02_02_05 : jack] Mahi-mahi
back 14 18 17.5 14.5 10 4.6 2.6
belly 5.5 9 11.5 11.5 8.5 4.2 2.6
nose -3
width 6
dorsal 7 94 7 12 11 9 7 6 4
anal 52 94 8 5 4 4 3
tail 27 21 fork=0.2
pectoral 23 66 15
pelvic 25 14
eye 9 58 2.5
gill 22
mouth 8 82
skin #0C84A8 #18B878 #8CDC2E #FFE426 #FFF49C
fins #0C58D0 #22A8F0
paint tail anal pelvic pectoral #B8C81E #FFE84A
spots #1478F0 70 0.6 12 96 10 76

[Fish_02_02_06 : tuna] Wahoo
back 1.8 4.8 8 8.8 7.2 3.6 1.8
belly 1.8 4.6 7.6 8.6 7 3.4 1.8
width 6
dorsal 25 62 5 6 6 6 4 spiny notch=0.1
dorsal 64 71 7 3 1
anal 65 72 7 3 1
finlets 74 93 6
tail 13 17 fork=0.36
pectoral 24 56 12
pelvic 26 6
eye 12 38 2 angry
gill 23
mouth 12 62 gape=0.8 teeth=6 fang=0.9
skin #0E2E6C #1E6CB8 #9CCCE8 #E8F2F8 #FFFFFF
fins #14346C #3A70B0
bars #1450B8D8 26 92 18 1.8 5 88 wave=0.6

[Fish_02_02_07 : tuna] Yellowfin Tuna
deep 1.08
dorsal 30 50 12 7 3 1 spiny notch=0.12 #1C4478 #3A78B0
dorsal 53 64 30 7 2 sweep=38
anal 58 68 28 6 2 sweep=38
pectoral 28 52 28 spread=18
skin #0E2C5E #1E6CB0 #8CC4DC #F0F5FA #F4F8FC #FFFFFF
fins #F8B810 #FFE04A
paint tail pectoral #12305E #2A5C94
stripes #FFD83A 41 41 1 5 4 102 soft=0.8
bars #8CA8C470 36 80 13 0.7 58 92

[Fish_02_02_08 : disc] Opah
back 8 19 30 33 24 9 5
belly 8 20 32 36 27 9 5
width 10
dorsal 36 90 30 6 4 4 4 3 sweep=34
anal 62 90 4 4 4 3
tail 20 22 fork=0.36
pectoral 32 50 28 angle=-48 spread=22
pelvic 46 26 spread=20
eye 14 42 4.4 #FFD02E
mouth 5 58 lips=#F0281E
skin #44548C #9C7CA8 #F08C8C #FF7A5C #FF9A6C
fins #E81E1A #FF5A30
spots #FFFFFFE0 90 1.15 22 96 5 94
scales none

[Fish_02_02_09 : disc] Ocean Sunfish
back 9 20 31 36 35 30 21
width 10
fleshy
dorsal 66 92 44 36 16 2 sweep=10
anal 66 92 44 36 16 2 sweep=10
tail 13 27 round notch=0.12
pectoral 36 50 13 round angle=-20
pelvic none
eye 17 42 3.7 #E8EEF2
gill none
mouth 4 54 gape=2.4 lips=#E4EAF0
skin #4A6078 #7C94A8 #AABCC8 #E4EAEE
fins #566C84 #3E5268
marble #E8F0F480 12 28
blotch #2A3848 31 50 1.4 3
scales none

[Fish_02_02_10 : shark] Scalloped Hammerhead
back 2.4 5 10 11.5 8 3.8 2.6
belly 2 5 9.5 10.5 7.6 3.4 2.4
width 8
dorsal 34 50 25 11 4 1.5 sweep=26
tail 30 22 fork=0.22 lower=0.5
eye none
mouth 17 74 from=10 gape=1.2 teeth=4 fang=1.1
skin #566270 #748290 #94A0AA #F2F4F4 #FFFFFF
fins #5A6674 #424C5A
strand 3 50 1 0 4.2 3.2 #748290 side=19 bulb=#141A24

[Fish_02_02_11 : billfish] Indo-Pacific Sailfish
deep 0.8
dorsal 16 80 20 30 35 31 22 6 sweep=10 notch=0.07 #1428A0 #2C6CF0 spots=#0A1450
pelvic 24 28 spread=5 angle=28
skin #10246C #2454B8 #B8A884 #E8EEF4 #FFFFFF
fins #10246C #2A54B0
bars #6AD4FFD0 26 90 14 1.1 10 78
strand 4 36 -30 0.5 1.5 0.25 #1A3080

[Fish_02_02_12 : ray] Giant Manta Ray
at 2 10 22 36 41 48 62 70 100
back 10 16 33 58 40 23 9 1.6 0.3
width 7 keel=2.6
skin #141C30 #222E48 #2C3A58 #222E48 #141C30
blotch #E8F0F8 19 31 4.5 8 soft=1.3
blotch #E8F0F8 19 69 4.5 8 soft=1.3
bars #C8D8E880 44 44 1 3 22 78 bow=7 soft=1
eye 5 12 1.7
eye 5 88 1.7
strand 3 14 -12 -2 2.6 1.3 #2C3A58 bow=-0.25
strand 3 86 -12 2 2.6 1.3 #2C3A58 bow=0.25

[Fish_02_02_13 : billfish] Blue Marlin
deep 1.15
width 8.5
eye 10 42 2.3 #BFE6FF angry
skin #0A1E5E #1458C8 #58B0EC #E8F2FA #FFFFFF
fins #0C2470 #1E6CE0
bars #8CE4FFD0 26 90 13 1.6 4 74
strand 4 36 -30 0.5 2.1 0.3 #12308C
