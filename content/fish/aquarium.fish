// The psionic fish of the aquarium that are not species of any place.

[PsMermaid : eel] Mermaid
at 2 8 16 30 48 66 84 100
back 3 4.4 5.4 5 4.2 3 1.8 1
belly 3 4.6 5.8 5.4 4.4 3 1.8 1
width 4.2 head=1.1
curve 4
dorsal 30 92 3 5 6 5 3 rays=14 notch=0.55 sweep=30
anal 60 90 5 6 3 rays=8 notch=0.5 sweep=40
tail 24 20 round notch=0.3 lower=1
pectoral 22 60 20 round notch=0.3 rays=6 angle=30 spread=40 flare=1.2
pelvic 58 14 round notch=0.3 rays=5 flare=1
eye 8 34 1.6 #5B2A8C
gill none
mouth 4 58 gape=0.6 lips=#F27C9A
skin #1C6E8C #2BA3B4 #6FD6C8 #D8F6EE #FFF4E6
fins #3FC6C8 #F4B6E8 edge=#FFFFFFC0 rim=1.4
wash #E27AC4B0 40 100
scales 1.6 60
strand 6 70 -12 -20 1.4 #F6C453 side=3 bow=0.5
strand 8 62 -14 -26 1.2 #F0B040 side=5 bow=0.4
