#!/usr/bin/env bash
# Remakes assets/fonts from the full typefaces, keeping only the scripts the game ships.
# Needs npm and the Debian packages fonts-noto-core, fonts-noto-cjk-extra, fonts-mplus, fonts-nanum-extra and python3-fonttools.
set -euo pipefail
out="$(cd "$(dirname "$0")/../../assets/fonts" && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
cd "$work"

cut() { # source, target, options...
  /usr/bin/python3 -m fontTools.subset "$1" --output-file="$out/$2" --layout-features='' --no-hinting --name-IDs='*' "${@:3}"
}

npm pack --silent @expo-google-fonts/nunito@0.4.2 | xargs tar xf
cut package/900Black/Nunito_900Black.ttf Nunito-Black.ttf \
  --unicodes='20-7E,A0-17F,1A0-1A1,1AF-1B0,218-21B,300-303,309,323,400-45F,490-491,2009,2010-2027,2030,2039-203A,20AC,20BA,20BD,1EA0-1EF9,2116,2122,2212'

# Text reaches the widget already shaped, so the presentation forms matter as much as the letters.
cut /usr/share/fonts/truetype/noto/NotoSansArabic-Bold.ttf NotoSansArabic-Bold.ttf \
  --unicodes='600-6FF,FB50-FBFF,FE70-FEFC'

# The first level of GB 2312 is the 3,755 hanzi of everyday use.
/usr/bin/python3 -c '
rows = (bytes([row, cell]) for row in range(0xB0, 0xD8) for cell in range(0xA1, 0xFF))
print("".join(code.decode("gb2312", "ignore") for code in rows) + "飙炫岚浏渲崽橇")' > hanzi.txt
cut /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc NotoSansSC-Bold.otf \
  --font-number=2 --text-file=hanzi.txt --unicodes='3000-3002,3008-3011,FF01-FF1F,FF5E'

# Devanagari and Thai are shaped as they are drawn, so these two keep their layout tables.
cut /usr/share/fonts/truetype/noto/NotoSansDevanagari-Bold.ttf NotoSansDevanagari-Bold.ttf \
  --layout-features='*' --unicodes='900-97F,200C-200D,25CC,A8E0-A8FF'
cut /usr/share/fonts/truetype/noto/NotoSansThai-Bold.ttf NotoSansThai-Bold.ttf \
  --layout-features='*' --unicodes='E01-E5B,200C-200D,25CC'

# Japanese: the kana and the first level of JIS X 0208, 2,965 kanji.
/usr/bin/python3 -c '
rows = (bytes([row, cell]) for row in range(0xB0, 0xD0) for cell in range(0xA1, 0xFF))
print("".join(code.decode("euc_jp", "ignore") for code in rows))' > kanji.txt
cut /usr/share/fonts/opentype/mplus/Mplus1-Black.otf Mplus1-Black.otf \
  --text-file=kanji.txt --unicodes='3000-303F,3041-3096,3099-30FF,FF01-FF5E,FF61-FF9F'

# Traditional Chinese: the 5,401 frequent hanzi of Big5.
/usr/bin/python3 -c '
rows = (bytes([row, cell]) for row in range(0xA4, 0xC7) for cell in [*range(0x40, 0x7F), *range(0xA1, 0xFF)])
print("".join(code.decode("big5", "ignore") for code in rows))' > hanzi-tc.txt
cut /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc NotoSansTC-Bold.otf \
  --font-number=3 --text-file=hanzi-tc.txt --unicodes='3000-3011,FF01-FF1F,FF5E'

# Korean: the 2,350 hangul of KS X 1001. Its reserved name goes with the cut, as its licence asks.
/usr/bin/python3 -c '
rows = (bytes([row, cell]) for row in range(0xB0, 0xC9) for cell in range(0xA1, 0xFF))
print("".join(code.decode("euc_kr", "ignore") for code in rows))' > hangul.txt
cut /usr/share/fonts/truetype/nanum/NanumSquareRoundEB.ttf VaultersRound-ExtraBold.ttf \
  --text-file=hangul.txt --unicodes='3131-318E,3000-3003,FF01-FF1F,FF5E'
/usr/bin/python3 - "$out/VaultersRound-ExtraBold.ttf" <<'RENAME'
import sys
from fontTools.ttLib import TTFont
font = TTFont(sys.argv[1])
names = {1: "Vaulters Round", 3: "Vaulters Round ExtraBold", 4: "Vaulters Round ExtraBold", 6: "VaultersRound-ExtraBold",
         16: "Vaulters Round", 17: "ExtraBold"}
for record in font["name"].names:
    if record.nameID in names:
        record.string = names[record.nameID]
font.save(sys.argv[1])
RENAME

{
  echo 'Nunito-Black.ttf: Copyright 2014 The Nunito Project Authors.'
  echo 'NotoSansArabic-Bold.ttf: Copyright 2015-2020 Google LLC.'
  echo 'NotoSansSC-Bold.otf: Copyright 2014-2021 Adobe.'
  echo 'NotoSansTC-Bold.otf: Copyright 2014-2021 Adobe.'
  echo 'NotoSansDevanagari-Bold.ttf: Copyright 2015 Google Inc.'
  echo 'NotoSansThai-Bold.ttf: Copyright 2016 Google Inc.'
  echo 'Mplus1-Black.otf: Copyright 2021 The M+ FONTS Project Authors.'
  echo 'VaultersRound-ExtraBold.ttf: Copyright (c) 2010, NAVER Corporation, with Reserved Font Names Nanum, Naver Nanum,'
  echo '  NanumGothic, Naver NanumGothic, NanumMyeongjo, Naver NanumMyeongjo, NanumBrush, Naver NanumBrush, NanumPen, Naver NanumPen.'
  echo '  A cut of NanumSquareRound ExtraBold, renamed because it is a modified version.'
  echo
  sed -n '/^This Font Software is licensed/,$p' package/LICENSE_FONT | tr -d '\r'
} > "$out/LICENCE.txt"
