[Fish_03_02_01 : characin] Congo Tetra
deep 0.9
dorsal 44 60 22 30 20 8 sweep=48
tail 28 18 fork=0.72 notch=0.1
anal 62 88 12 11 9 6
eye 11 42 4.8
skin #6C7C5C #F0A83A #48D8C0 #3A94F8 #B89CF0
fins #7C7CA8 #B8B4DC edge=#FFFFFF rim=2.4
stripes #FF8A2E 30 30 1 3 20 100 soft=0.8
strand 99 50 34 0 2 0.5 #22203A
scales 5 22

[Fish_03_02_02 : bream] Nile Tilapia
back 5.5 13 20.5 21.5 16.5 8.5 7
belly 4.5 10 17 19 15 8 7
dorsal 26 86 5 10 10 11 15 7 spiny notch=0.12
anal 62 85 8 13 13 5
tail 22 15 round
mouth 7 70 lips=#FFFFFF50
skin #44564E #80948A #B4C0B0 #F0DCD4
fins #64746C #B09C98 bands=#26302C90 edge=#E8605C rim=2
bars #26342E70 32 92 8 3.6 -10 74 taper soft=0.5
scales 4.4 22

[Fish_03_02_03 : perch] Jewel Cichlid
dorsal 26 88 4 8 8 9 15 7
anal 62 86 7 12 13 5
tail 22 14 round
eye 12 38 3.9
mouth 6 64
skin #A8301E #E8281E #FF4028 #FF7A48
fins #D8281E #F8603A spots=#7CF0FF
spots #7CF0FF 120 0.6 8 98 8 88
blotch #1C1018 56 44 3.6 soft=0.4
blotch #1C1018 26 42 2.8 ring=#FFD84A rim=0.8

[Fish_03_02_04 : herring] Elephantnose Fish
back 4 8.5 12.5 13.5 10.5 2.8 2.2
belly 3.6 8 12 13.5 10.5 2.8 2.2
nose -1.5
dorsal 60 82 12 8 5 3
anal 56 82 12 8 5 3
tail 18 13 fork=0.3
pectoral 23 64 14 round spread=36
pelvic 42 7
eye 10 36 2.2
mouth 3 50
skin #241E24 #3E343A #54484C #746668
fins #2A2428 #5A4E52
bars #F4ECD8 63 63 1 1.6 bow=3.5 over
bars #F4ECD8 75 75 1 1.6 bow=-3.5 over
strand 3 72 -15 -11 2.2 0.9 #54484C bow=-0.25
scales none

[Fish_03_02_05 : characin] Sixbar Distichodus
back 2.8 8 18 21.5 15 7 5.6
belly 2.8 7.5 15 18.5 14 7 5.6
dorsal 44 66 16 14 10 5
dorsal 82 86 3 5 2 sweep=45
eye 12 42 3
mouth 4 60
skin #D8641A #F88C26 #FFAC44 #FFD898
fins #E0241A #FF5A38
bars #221618E8 26 92 6 6 -20 96 taper

[Fish_03_02_06 : catfish] Cuckoo Catfish
back 5 11 16 14.5 10.5 6 4.8
nose -2
dorsal 28 41 25 17 9 4
dorsal 58 86 2 6 6 3 sweep=45
anal 70 82 10 8 3
eye 12 36 3.4
skin #B8944C #E0C484 #F4E6BC #FFFFFF
fins #1C1A1C #3A3638 edge=#FFFFFF
spots #1C1816 46 1.9 24 98 5 76
spots #1C1816 26 0.8 4 24 5 66
strand 4 65 17 -12 0.6 #FFFFFF side=6 bow=0.25
strand 5 92 3 -8 0.45 #FFFFFF side=3 bow=-0.2

[Fish_03_02_07 : catfish] African Sharptooth Catfish
back 2.2 4.8 8 8.6 7.4 5.2 4
belly 2.4 5.2 8.4 9 7.4 5 4
curve 2.5
dorsal 30 96 4 6 6 6 6 4
anal 54 96 4 5 5 4
tail 15 8 round
eye 8 32 1.5
skin #2A302C #4E564A #7C8270 #F0EEE0
fins #363C34 #666C5C edge=#B8543A80 rim=1.6
marble #1A1E1A90 6 36 0 68

[Fish_03_02_08 : pike] Ornate Bichir
back 2.8 5 6.8 7.2 6.8 5.2 3.4
belly 2.6 5 6.8 7.2 6.8 5 3.4
curve 2.5
dorsal 32 94 7 8 8 8 8 rays=9 notch=0.85 sweep=24
anal 84 92 7 7 3
tail 16 7 round
pectoral 20 68 12 round spread=70
pelvic 68 7 round
eye 7 34 1.7
gill 19
mouth 9 64
skin #C8B04C #E4D070 #F4E8A0 #FFF6CC
fins #D8C460 #F4E8A0 bands=#221E14
marble #221E14 3.6 56 -20 80

[Fish_03_02_09 : grouper] Mbu Pufferfish
back 9 17 23 23 15 7.5 6
belly 8 17 26 27 17 7.5 6
nose 0
width 18 head=1.15
dorsal 70 81 11 14 11 5
anal 71 81 10 13 10 5
tail 28 15 round
pectoral 33 48 12 round spread=80
pelvic none
eye 16 28 4.6 #FF8A22
gill none
mouth 4 56 gape=1.6 teeth=1 fang=2 lips=#FFE9A0
skin #4E5420 #646826 #94902E #FFD83A #FFF0A0
fins #C8A42A #FFD85A
paint tail #B8901E #FF9E2A bands=#4E5420
marble #FFE04A 6 26 -20 66 worms
scales none

[Fish_03_02_10 : eel] Marbled Lungfish
back 3.8 6.4 7.6 7.6 6.4 3.8 0.5
belly 3.2 6 7.6 7.6 6.2 3.6 0.5
width 6
curve 4
dorsal 36 100 0.5 3 5 5 3
anal 62 100 0.5 4 4 3
eye 7 32 1.3
gill 17
skin #6C6850 #948E6C #B8B088 #DCD4B0
fins #7C7658 #A8A07C spots=#2A281E
marble #2A281ED8 3.6 44
strand 18 78 14 -13 0.9 #948E6C side=5 bow=-0.3
strand 58 88 13 -9 0.8 #948E6C side=4 bow=-0.3

[Fish_03_02_11 : catfish] Electric Catfish
back 5 9 12 13 11.5 8 6.5
belly 4.5 9 12.5 14 12 8 6.5
width 12 head=1.2
dorsal 74 90 1 5 6 3 sweep=45
anal 74 87 7 10 8 3
tail 19 12 round
pectoral 24 68 11 round
eye 9 34 1.5 #B8E8FF
mouth 6 60 lips=#F8D0C0
skin #7C6660 #A88C80 #CCB0A0 #F6E6D8
fins #B08870 #E8985C edge=#FFE0B8 rim=2
spots #2A2024 26 1.3 26 92 8 72
bars #2A2024 97 97 1 4.4 ring=#FFF0E0 rim=2.4
strand 4 55 11 -8 0.7 #E8C8B4 side=6 bow=0.3
strand 5 92 3 -8 0.55 #F6E6D8 side=3 bow=-0.2

[Fish_03_02_12 : bass] Nile Perch
back 2.8 7.5 17.5 19 13.5 7 6
belly 4.5 9 14.5 16 12 6.5 6
width 9
dorsal 33 57 7 17 13 8 3 spiny
dorsal 59 80 10 12 10 5
tail 22 14 round
eye 10 32 2.7 #FFD81F
skin #3A4C5C #7C94A4 #C0CCD0 #ECEEE4 #FFFFFF
fins #4A5A68 #8896A0
scales 3.8 24

[Fish_03_02_13 : characin] Goliath Tigerfish
back 5 9.5 14.5 16 12 6 4.6
belly 6 10 14 15 11.5 6 4.6
width 8.5
tail 26 21 fork=0.34
eye 14 26 2.8 #FFC82E angry
gill 27
mouth 16 62 gape=4.4 teeth=4 fang=4.6
skin #44584C #94A494 #D4DCD0 #F8FAF4
fins #56605A #98A098
paint tail anal #6A5A4E #F8401E edge=#1A1618 rim=1.6
stripes #26302C90 16 62 6 1 28 99
scales 4.6 24
