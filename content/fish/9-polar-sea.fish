[Fish_03_03_01 : herring] Capelin
deep 0.7
dorsal 48 60 11 9 5 2
dorsal 78 87 2 3 1
anal 66 86 6 8 6 2
pectoral 21 70 13 round
eye 9 42 2.8 #EEF3F5
gill 20
skin #2E6454 #6CAC8C #D4E0E4 #F0E8F8 #FFFFFF
fins #7CA098 #D4E4E0
stripes #B89CE0A0 48 48 1 2.2 20 100 soft=0.5
scales 2 8

[Fish_03_03_02 : cod] Polar Cod
back 3.4 7.5 10.5 9.6 6.4 3.2 2.4
belly 3.6 7.5 10.5 10 6.4 3.2 2.4
nose 1
tail 19 12 fork=0.5
eye 11 40 3.9 #EEF3F5
skin #5E4E54 #A0949C #D8D8E4 #FAFAFF
fins #4E4654 #8C8698 edge=#FFFFFF rim=1.2
spots #2A2230 130 0.35 10 98 3 58

[Fish_03_03_03 : grouper] Shorthorn Sculpin
back 7 13 16 13 8.5 4.6 3.4
belly 6 11.5 14.5 12 7.6 4.2 3.4
width 13 head=1.3
dorsal 30 53 9 13 11 5 spiny notch=0.3
dorsal 56 86 10 13 11 5
anal 60 85 7 9 8 4
tail 19 10 round
pectoral 32 68 27 round spread=78 notch=0.1 angle=20
eye 13 20 3.6 #F8943A
skin #443C2A #74643C #B0843C #E8742E
fins #C8943C #F4D078 bands=#38281A
marble #241C12C0 9 40 -20 72
spots #FFFFFF 16 1.7 30 84 68 92
strand 22 10 5 7 1.3 #8C7848 side=3
strand 27 48 11 4 1.4 #C8B484 side=4
scales none

[Fish_03_03_04 : trout] Arctic Cisco
deep 1.04
tail 21 16 fork=0.4
eye 9 42 2.8 #EEF3F5
gill 20
mouth 5 62
skin #4A6454 #9CB4A4 #E0E8E4 #FFFFFF
fins #94A49C #E8EEE8
scales 3.6 22

[Fish_03_03_05 : trout] Arctic Char
tail 19 15 fork=0.6
skin #1A3C4C #356470 #8C8470 #F8602A #F0301A
fins #2A4C58 #A8543E
paint pectoral pelvic anal #E82C1A #FF5A2E edge=#FFFFFF rim=2
spots #FFC8B4 50 0.9 24 98 16 66

[Fish_03_03_06 : flatfish] Greenland Halibut
back 4 9.5 16.5 19.5 14.5 6 4.4
dorsal 14 93 2 4 6 8 6 2 sweep=14
anal 34 93 2 6 8 6 2 sweep=14
tail 18 15 fork=0.86
eye 10 40 2.4
eye 13 10 2.4
mouth 13 74 gape=1.8 teeth=4 fang=1.4
skin #262232 #3C364C #4E4860 #3C364C #262232
fins #2A2638 #565068
stripes #9C98B890 50 50 1 0.7 25 100
scales 2.4 14

[Fish_03_03_07 : pike] Blackfin Icefish
back 2.2 6 10.5 9 6 3.4 2.6
belly 2.4 6 10 9 5.8 3.2 2.6
width 8
dorsal 30 42 20 19 12 4 #1A2030 #3A4458 sweep=16
dorsal 46 93 7 8 7 6 3
anal 52 93 6 7 6 3
tail 15 9 round
pectoral 33 60 20 round
pelvic 27 19 spread=16
eye 18 28 3.2 #C8E8F8
gill 31
mouth 17 66 gape=1.6 teeth=6 fang=1
skin #9CB8CC #CCE0EC #EEF6FC #FFFFFF
fins #B4D0E4 #F0F8FF
bars #4A607C80 38 88 5 5 -10 80 taper soft=0.9
scales none

[Fish_03_03_08 : cod] Roughhead Grenadier
back 4.5 10.5 14 10 5.4 2.2 0.4
belly 2.6 9 13 9.5 5 2 0.4
nose 1.5
curve 2.5
dorsal 26 36 19 13 6 2
dorsal 41 100 3 4 3 3 2
anal 40 100 5 6 5 4 2
tail none
eye 12 36 4.8 #A8D8E8
gill 24
mouth 14 80 from=6
skin #4A4850 #7C7A84 #A8A8B0 #CCCCD4
fins #38343E #6C6874
strand 10 98 0.5 -5 0.5 #CCCCD4
scales 3.4 36

[Fish_03_03_09 : ray] Arctic Skate
at 4 14 26 35 44 54 62 68 100
back 4.5 15 31 39 29 12 10 3 0.8
skin #7C7880 #66606C #544E5C #66606C #7C7880
marble #38323E80 8 34
spots #E8E4EC 40 0.9 10 56 8 92
scutes #F4F0F4 50 18 1.3 26
dorsal 86 97 3 4 1 #66606C
eye 18 41 2.1
eye 18 59 2.1

[Fish_03_03_10 : wolffish] Spotted Wolffish
deep 1.06
skin #8C7440 #BCA05C #D8C484 #ECE0B4
fins #A08850 #CCB878 spots=#241A12
spots #241A12 70 1.5 12 98 4 84

[Fish_03_03_11 : cod] Antarctic Toothfish
back 3.4 8 12 12 9 5 3.8
belly 4.4 8.5 12 12.5 9 5 3.8
nose 1
width 10
dorsal 29 40 7 10 7 2 spiny
dorsal 43 92 8 8 7 6 3
anal 54 92 7 7 6 3
pectoral 29 62 21 round
eye 12 28 2.6 angry
gill 27
mouth 15 68 gape=2.2 teeth=6 fang=1.6 lips=#FFFFFF30
skin #2A2E38 #505662 #7C828C #BCC0C4
fins #30343E #5C626E
marble #16182090 13 40 -20 78

[Fish_03_03_12 : eel] Giant Oarfish
back 5 6.2 6.2 5.6 4.6 3 0.8
belly 4 5.6 6 5.4 4.4 2.8 0.8
width 2.2
curve 7
dorsal 4 11 20 24 20 12 rays=5 notch=0.7 sweep=6
dorsal 11 100 4 4 4 4 3 2
anal none
eye 5 40 2 #EEF3F5
gill 11
mouth 2.5 70
skin #8CA8CC #D0E0F0 #F4F8FC #DCE6F2
fins #E81E30 #FF6058
spots #2A3C64B0 34 0.55 14 94 14 86 long=2.4
strand 11 95 20 -13 0.4 0.3 #F0303A side=2 bow=-0.25 bulb=#F0303A

[Fish_03_03_13 : shark] Greenland Shark
back 4.4 8.4 11.5 12.5 9.6 5 3.4
belly 3.6 7.6 11.5 13 9.6 4.8 3.2
dorsal 42 54 8 6 3 1 sweep=42
dorsal 75 84 6 4 1 sweep=42
anal none
tail 21 18 fork=0.45 lower=0.7
pectoral 29 76 15 angle=38 spread=34 root=7 flare=0.9
pelvic 70 9 root=5
eye 9 38 1.7 #B8E8F0
skin #30343A #4C5256 #666C6C #8C908C
fins #3A4044 #2A2E34
marble #1C202480 6 38
spots #C8D0CC90 60 0.5
