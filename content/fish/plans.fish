// Body plans that species start from. docs/fish.md explains the lines.

[perch]
back 4.5 10.5 17 17.5 12.5 6 5.2
belly 4 8.5 14 15.5 11.5 5.5 5.2
nose -0.5
width 8
dorsal 28 58 5 11 10 8 6 spiny
dorsal 58 82 8 11 10 5
anal 64 81 11 10 8 4 sweep=36
tail 22 16 fork=0.62
pectoral 30 62 17
pelvic 33 15
eye 12 36 3.4
gill 27
mouth 9 66
scales 3.6

[bass : perch]
back 3.5 8.5 14.5 16 12 6.5 6
belly 4.5 9 13.5 15 11 6 6
nose 0.5
dorsal 33 57 4 10 9 6 3 spiny
dorsal 58 80 9 12 10 5
tail 21 15 fork=0.8
pectoral 32 64 15 round
eye 12 30 3
gill 30
mouth 15 66 gape=1.6

[grouper : bass]
back 4 10 17 18 14 8 7
belly 5.5 11 16 17 13 7.5 7
width 10
dorsal 30 62 4 9 9 8 7 spiny
dorsal 62 85 8 12 12 6
anal 66 82 9 13 12 6
tail 22 14 round
pectoral 34 62 18 round
gill 32
mouth 14 68 gape=1.8 lips=#FFFFFF38
scales 2.8 10

[bream : perch]
back 7 16 24 24 16 6.5 5
belly 3.5 10 18 21 15 6 5
nose -2
dorsal 27 84 5 11 9 8 8 5 spiny notch=0.16
anal 60 84 9 8 7 4
tail 24 19
pectoral 29 60 23
eye 13 38 3.7
mouth 7 76

[disc : bream]
back 5 16 30 35 28 11 6
belly 4 13 27 33 27 10 6
nose 0
width 7
dorsal 28 91 3 8 10 13 14 5 sweep=30
anal 50 91 6 11 14 13 5 sweep=30
tail 19 14 fork=0.92
pectoral 30 58 17 round
pelvic 32 19
eye 14 40 3.9
mouth 4 58

[herring : perch]
back 2.8 6.5 10.5 11.5 8.5 4.6 3.6
belly 3.2 7 11 12.5 9 4.6 3.6
nose 0.6
width 6
dorsal 42 57 12 8 4 2
anal 72 87 5 3 2
tail 21 14 fork=0.32
pectoral 24 76 13
pelvic 50 9
eye 9.5 40 3.1 #EEF3F5
gill 22
mouth 7 66

[trout : herring]
back 3.4 7.5 12 13.5 10.5 6 5
belly 3.2 7 11.5 13.5 10.5 5.6 5
nose 0
width 7
dorsal 42 57 13 11 7 4
dorsal 79 84 3 5 2 sweep=45
anal 71 82 12 8 3
tail 18 14 fork=0.72
pelvic 52 11
eye 10 36 2.7
mouth 12 66
scales 2.4 8

[carp : herring]
back 4.5 10 17 18.5 13 7.5 6.5
belly 3.6 8 13 15.5 12 7 6.5
nose -1
width 9
dorsal 42 78 14 7 5 5 3
anal 73 83 13 9 4
tail 24 18 fork=0.5
pectoral 26 80 16 round angle=22 spread=42
pelvic 47 14
eye 11 40 2.9
gill 25
mouth 4 70 lips=#FFD9A880
scales 5.5 30

[characin : carp]
back 4.5 10 17 19 13.5 6 5
belly 4.5 10 16 18 13 6 5
nose 0
width 7
dorsal 45 60 17 13 8 4
dorsal 82 86 3 5 2 sweep=45
anal 68 87 12 7 5 3
pectoral 26 76 15
eye 11 38 3.7
mouth 7 62
scales 4.2 18

[jack : perch]
back 6 13 19 19.5 13.5 4.5 2.4
belly 4 9 15 17.5 12.5 4.2 2.4
nose -1.5
dorsal 32 46 5 7 3 1 spiny
dorsal 49 92 17 4 3 2.5 2 2 sweep=38
anal 56 92 14 4 2.5 2 2 sweep=38
tail 23 23 fork=0.24
pectoral 27 56 26 spread=22
pelvic 30 10
eye 11 38 3.2
gill 25
mouth 10 72
scales none

[tuna : jack]
back 3.4 8.5 14.5 16 11 4.2 2
belly 3 8 13.5 15.5 11 4 2
nose 0
width 11
dorsal 30 50 12 6 3 1 spiny notch=0.12
dorsal 54 64 14 5 2 sweep=32
anal 59 68 13 4 2 sweep=32
finlets 70 92 6
tail 17 24 fork=0.26
pectoral 28 52 22 spread=20
eye 11 42 2.9
gill 26

[billfish : tuna]
back 3 8 12 11.5 8 3.8 2
belly 2.2 6 10 10.5 7.8 3.6 2
nose 0.6
width 7
dorsal 18 78 18 6 3.5 3 2.5 2 1
dorsal 84 88 4 2 1
anal 60 70 11 4 1 sweep=36
anal 83 87 4 2 1
finlets none
tail 19 26 fork=0.2
pectoral 23 74 20 spread=18 angle=30
pelvic 25 14 spread=8
eye 10 42 2.3 #BFE6FF
gill 21
mouth 11 70

[pike : bass]
back 1.8 4.5 8.5 9.8 9 5.2 4.2
belly 2.2 5 8.5 10 9 5 4.2
nose 0
width 6
dorsal 72 86 9 12 10 4
anal 74 86 9 11 8 3
tail 19 13 fork=0.55
pectoral 27 80 11 round angle=22
pelvic 52 10 round
eye 14 30 2.3 #F4D35E angry
gill 26
mouth 15 62 gape=1.2 teeth=5 fang=1.3
scales 2.4 10

[cod : trout]
back 4 8.5 13 13 9 4.8 3.4
belly 3.4 8.5 13.5 14 9 4.6 3.4
dorsal 28 43 12 11 6 2
dorsal 46 68 9 8 5 2
dorsal 72 89 8 7 4 1
anal 48 68 8 8 5 2
anal 72 88 8 6 4 1
tail 17 11 fork=0.88
pectoral 27 58 14 round spread=40
pelvic 24 11 spread=20
eye 11 34 3.1
gill 25

[catfish : trout]
back 3.2 6.8 11.5 12 9 5.6 4.8
belly 3 6.5 10.5 12 8.5 5.2 4.8
width 10 head=1.4
dorsal 30 41 17 13 8 4
dorsal 70 84 2 5 5 2 sweep=45
anal 62 84 8 9 7 3
tail 23 16 fork=0.42
pectoral 23 78 16 angle=28
pelvic 50 10 round
eye 11 32 2
gill 23
mouth 8 64 lips=#FFFFFF30
scales none
strand 5 55 22 -13 0.7 #3A4048 side=8 bow=0.3
strand 5 92 4 -9 0.45 #E8E2D0 side=3 bow=-0.2

[eel]
back 2.6 4.8 6 5.8 5 3.2 0.6
belly 2.4 4.4 5.6 5.6 4.8 3 0.6
width 4.2
curve 6
dorsal 18 100 1 3.5 4 4 4 3
anal 50 100 1 3 3 3
eye 6 32 1.6
mouth 8 62

[wolffish : eel]
back 7 11 12 10.5 7.5 4 2
belly 5.5 9.5 11.5 10 7 3.6 2
nose -1
width 7 head=1.3
curve 2.5
dorsal 18 97 4 7 7 7 6 4
anal 52 97 3 5 5 3
tail 11 6 round
pectoral 23 68 15 round spread=75
eye 8 28 2.3 angry
gill 21
mouth 11 70 gape=2.6 teeth=3 fang=2.6 lips=#FFFFFF30

[sturgeon]
back 1.8 4.8 9 9.6 7 3.8 2.6
belly 0.6 3.6 7.5 8.6 6.4 3.2 2
nose 1.5
width 7
dorsal 74 86 9 5 2
anal 79 87 8 4 1
tail 25 15 fork=0.28 lower=0.55
pectoral 24 84 16 angle=30
pelvic 62 8
eye 13 36 1.6
gill 23
mouth 17 84 from=13
strand 7 90 1 -5.5 0.4 #E8DCC4 side=1.5
strand 9.5 90 1.5 -5.5 0.4 #E8DCC4 side=1.5

[shark]
back 3 7.5 12 13 9 4 2.8
belly 2.4 7 11.5 12.5 8.5 3.6 2.6
nose 1
width 10
fleshy
dorsal 36 54 20 10 4 1.5 sweep=30
dorsal 81 86 4.5 2 1
anal 83 88 4.5 2 1
tail 23 24 fork=0.25 lower=0.68
pectoral 31 78 25 angle=46 spread=26 root=9 flare=0.9
pelvic 66 8 root=5
eye 10 40 1.7 #44505C angry
gill 28 slits
mouth 18 72 from=7 gape=1.8 teeth=6 fang=1.5

[flatfish]
back 5 13 24 28 20 7.5 5
width 3.6
dorsal 8 93 2 6 9 10 7 2 sweep=14
anal 26 93 3 8 10 7 2 sweep=14
tail 20 13 round
pectoral 27 52 12 round flare=0.2
eye 9 32 2.6
eye 15 22 2.6
gill 24
mouth 7 70

[ray]
wings
at 3 10 24 40 52 60 72 100
back 11 21 29 26 15 4.5 1.8 0.4
width 5.5 keel=2.2
eye 14 40 2.2
eye 14 60 2.2
