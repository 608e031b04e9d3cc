[Fish_02_01_01 : disc] Silver Dollar
back 7 17 32 39 30 10 5
belly 7 18 34 41 32 10 5
dorsal 48 68 16 11 6 3
dorsal 78 88 2 3 2
anal 58 92 14 7 5 3 #E8402A #FF8A5C
tail 21 19 fork=0.6
pelvic 42 8
eye 13 42 4.8 #F4F4F0
skin #6C8C9C #BCD0DA #F2F8FC #D4E2EA #F6FAFC
fins #94A8B4 #DCE6EC
scales 2.8 12

[Fish_02_01_02 : disc] Freshwater Angelfish
back 4 13 29 38 31 12 6
belly 4 12 28 38 31 12 6
dorsal 40 92 10 50 30 14 5 sweep=24
anal 44 92 12 52 30 14 5 sweep=24
tail 28 22 fork=0.66
pelvic 28 58 spread=5 angle=66
eye 15 42 4.4 #F0502E
skin #B8A870 #DCDCD0 #F2F4F2 #E4E8EA
fins #AAB8C0 #E2ECF0
bars #1A1C26 14 14 1 5 bow=-1
bars #1A1C2690 36 36 1 4.5
bars #1A1C26 56 56 1 9 -75 175 bow=-2.6 over
bars #1A1C26 92 92 1 5
scales 3 8

[Fish_02_01_03 : characin] Banded Leporinus
deep 0.68
eye 10 38 2.9
anal 76 85 11 7 3
mouth 4 60
skin #E8A810 #FFD022 #FFE25A #FFF2B0
fins #C8B478 #F0E6C0
bars #16161C 17 96 9 4.8

[Fish_02_01_04 : characin] Red-bellied Piranha
back 7 15 24 27 20 7.5 5
belly 10 17 24 27 19 7 5
nose -1
dorsal 50 68 13 11 7 4
anal 62 90 15 8 5 3
tail 20 19 fork=0.66
eye 12 34 3.9 #F0502E angry
gill 28
mouth 13 66 gape=3.6 teeth=4 fang=2.8
skin #343E4C #5E6C7A #8C949C #C8745C #F03A1E
fins #3A424E #6C7480 edge=#14181E
paint pectoral pelvic anal #E8301A #FF7040
blotch #F0401EDD 24 92 22 14 soft=4
spots #F4F0D0 150 0.45 26 96 8 70
scales 2.6 10

[Fish_02_01_05 : grouper] Oscar
back 6 14 21 23 19 10 8
belly 6 13 19 21 18 10 8
dorsal 28 90 4 7 7 9 16 8
anal 60 90 6 10 16 8
eye 12 36 3.6 #F0802E
mouth 8 70 lips=#FFFFFF30
skin #22241E #34362A #3E3E30 #54503C
fins #24261E #44442E
marble #FF6A14 11 34 28 98
blotch #101014 95 40 3.4 ring=#FF8A1F rim=2.6

[Fish_02_01_06 : disc] Discus
back 11 24 38 43 36 18 7
belly 9 22 36 42 36 18 7
dorsal 26 95 2 7 10 12 13 6
anal 40 95 3 9 12 13 6
tail 18 13 round
eye 14 42 4 #F0281E
skin #B8381A #E0561E #EC702A #D8501E
fins #C8401E #E8602A edge=#2AC8E8 rim=2 spots=#4AE0F0
stripes #3ADCEC 5 95 15 2 5 100 wave=1.1
scales none

[Fish_02_01_07 : bass] Peacock Bass
back 5 13 17 16.5 12.5 7 6
tail 21 14 round
skin #4A7A1E #9CB822 #F0D022 #FFC030 #FF7A2A
fins #3E7C6C #6CB4B4 spots=#D8F4F0
paint pelvic anal tail #E0401E #FF7A3A
bars #16241A 38 78 3 7.5 -10 68 taper wave=0.6
spots #16241A 5 1.4 18 28 30 60 ring=#FFE04A rim=0.7
blotch #101418 98 38 2.9 ring=#FFE04A rim=2
iris #F0301E

[Fish_02_01_08 : characin] Tambaqui
back 6 13 22 26 19 7.5 5.5
belly 6 14 23 26 19 7.5 5.5
width 10
tail 21 20 fork=0.62
gill 29
mouth 7 64 lips=#E8D8A060
skin #5A6428 #A8A034 #DCC044 #B89C38 #E8C860
fins #22241E #44463A
stripes #181A18F0 82 82 1 27 30 116 soft=3 slant=-16
scales 3 14

[Fish_02_01_09 : ray] Ocellate River Stingray
at 3 10 24 42 58 67 76 100
back 14 24 32 32 20 5.5 2.6 0.5
skin #7C6038 #5E4628 #4A3620 #5E4628 #7C6038
spots #FFA426 40 2.2 5 62 5 95 ring=#1C140C rim=1.9
spots #F0C878 50 0.55 4 96 2 98
eye 19 42 2.2
eye 19 58 2.2

[Fish_02_01_10 : herring] Silver Arowana
back 6 8 9.6 9.8 8.4 5.2 3
belly 0.5 6.5 11 11.8 9.6 5.6 3
nose 5
curve 1.5
dorsal 56 97 2 6 7 7 5
anal 44 97 3 7 8 8 5
tail 13 7 round
pectoral 22 78 20 spread=20 angle=20
pelvic 38 11 spread=14
eye 9 30 2.6
mouth 12 72
skin #6E8C84 #B8CCC8 #E8F0F0 #F4EAEA #FFFFFF
fins #8CB4B8 #E4C8D0 edge=#E8809080
strand 1 40 -7 3 0.55 #3A6C74 side=1.5
scales 6 34

[Fish_02_01_11 : catfish] Tiger Shovelnose Catfish
back 1.5 3.8 9 10.5 8 5 4
belly 1.6 4 8 9.6 7.6 4.6 4
dorsal 34 44 16 12 8 4
dorsal 72 82 2 4 4 2 sweep=45
anal 72 84 9 8 3
eye 16 30 1.7
gill 29
pectoral 29 78 15 angle=28
skin #4E5244 #8C8C74 #CCC8B0 #FFFFFF #FFFFFF
fins #A88C64 #D8A878 spots=#1A1812
bars #16160F 31 95 11 2 -10 72 wave=0.9 ring=#FFFFFF70 rim=1
spots #16160F 14 0.55 6 28 8 56
strand 4 55 34 -15 0.55 #2A2C26 side=8 bow=0.3
strand 6 92 10 -10 0.4 #F4F0E4 side=3 bow=-0.2

[Fish_02_01_12 : eel] Electric Eel
back 3.6 5 5.6 5.4 4.6 3 0.6
dorsal none
anal 22 100 2 4.5 5 5 3
pectoral 14 55 5 round
mouth 5 60
eye 5 30 1.2 #9CE0FF
skin #2A3230 #3E4A42 #58604A #C8802E
fins #4A5040 #8C8C64
blotch #FF8A22 10 96 14 4 soft=1.2
stripes #9CF0FF 42 42 1 0.7 16 96 wave=1.2 ring=#3AB8FF60

[Fish_02_01_13 : catfish] Redtail Catfish
deep 1.25
tail 22 16 fork=0.66
skin #22262A #363A3C #44463E #FFF4D0 #FFFFFF
fins #24282C #44484A edge=#F0502A
paint tail #E82C14 #FF7A2E
stripes #FFF0BC 60 60 1 7 22 102 slant=-6
spots #0E1012 36 0.55 3 26 6 48
strand 5 55 28 -15 0.75 #E8E2D0 side=8 bow=0.3
strand 5 92 7 -11 0.5 #FFFFFF side=3 bow=-0.2

[Fish_02_01_14 : pike] Arapaima
back 2.8 5.4 9.4 10.8 10.2 7.4 4.6
belly 3 6.6 10.2 11.4 10.6 7.4 4.6
nose 1.4
width 8.5
dorsal 70 97 2 6 8 8 5
anal 74 97 2 7 8 5
tail 13 8 round
pelvic 62 8 round
eye 8 32 1.8 #F0C040 angry
gill 22
mouth 9 68 lips=#FFFFFF28
skin #22362E #425C48 #748468 #B8B890
fins #4A2E28 #C02820 spots=#FF5A3A
wash #E0241CD0 44 98 slant=-16
scales 5.2 58 #40120E
