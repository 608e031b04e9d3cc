// The shark that steals a catch, and the bosses of the special modes.

[GreatWhite : shark] Great White Shark
deep 1.2
width 12.5
pectoral 31 78 24 angle=46 spread=30 root=10 flare=0.5
mouth 21 68 from=5 gape=3.4 teeth=7 fang=2.9
eye 11 30 1.7 #2A3440 angry
skin #3A4C60 #56697E #74869A #FFFFFF #FFFFFF
fins #44566A #2E3C4E

[Fish_10_01_01 : eel] Sea Dragon
at 2 7 12 18 40 70 88 100
back 2.2 3 5.6 4.2 4.8 4 2.6 1
belly 2.4 3.4 4.6 4 4.8 4 2.6 1
width 4.4 head=1.25
curve 9
dorsal 12 24 9 10 7 4 rays=5 notch=0.45 sweep=40
dorsal 24 97 4 6 6 5 5 3 rays=20 notch=0.5
anal 9 18 6 7 3 rays=4 notch=0.5 sweep=45
tail 15 10 round notch=0.25
pectoral 28 72 14 round notch=0.28 rays=4 angle=40 flare=0.9
pelvic 62 10 round notch=0.28 rays=4 flare=0.8
eye 9 28 1.4 #FFD21F angry
gill 15
mouth 10 64 gape=1.6 teeth=5 fang=1.3
skin #0A4C74 #0E84A0 #22BCB4 #5CD8C0 #FFE9A8 #FFD878
fins #E8401E #FFC23A
bars #B8802E90 17 97 44 0.45 76 110
strand 11 12 11 10 1.1 #FFF0C8 side=4 bow=-0.25
strand 2 40 15 -10 0.35 #FFD878 side=7 bow=-0.45
scales 2.2 40

[Fish_10_03_01 : shark] Kun
back 8 14 18 17 11 5 2.8
belly 7 13.5 18.5 17 10.5 4.6 2.6
nose 0
width 16 head=1.25
fleshy none
dorsal 30 86 5 12 8 7 5 3 rays=10 notch=0.35 sweep=42
anal 72 88 10 7 3 notch=0.25 sweep=48
tail 30 28 fork=0.35 notch=0.12
pectoral 30 66 52 angle=16 spread=46 root=10 rays=9 notch=0.16 flare=1.3
pelvic 62 18 notch=0.2
eye 19 46 2 #FFE07A angry
gill none
mouth 22 62 gape=2.4 teeth=9 fang=2.6 lips=#7C9CE8
skin #141A54 #22348C #3460C0 #C8E4F8 #F0F8FF
fins #2A44B0 #7CF0FF edge=#FFFFFFB0 rim=1.6
stripes #3A5C9C90 72 96 5 0.6 3 62
marble #6AF0FFB0 13 7 -20 54 worms
spots #D8FCFF 70 0.5 6 96 4 56 ring=#4AD8FF60
strand 9 6 -7 16 2.4 #FFE9A8 bow=0.25
strand 5 62 30 -20 0.7 #FFE9A8 side=12 bow=-0.3
