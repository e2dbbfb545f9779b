#!/usr/bin/env bash
# Remakes assets/fonts from the full typefaces, keeping only the scripts the game ships.
# Needs npm and the Debian packages fonts-noto-core, fonts-noto-cjk and python3-fonttools.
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
  --unicodes='20-7E,A0-17F,218-21B,400-45F,490-491,2009,2010-2027,2030,2039-203A,20AC,20BA,20BD,2116,2122,2212'

# Text reaches the widget already shaped, so the presentation forms matter as much as the letters.
cut /usr/share/fonts/truetype/noto/NotoSansArabic-Bold.ttf NotoSansArabic-Bold.ttf \
  --unicodes='600-6FF,FB50-FBFF,FE70-FEFC'

# The first level of GB 2312 is the 3,755 hanzi of everyday use.
/usr/bin/python3 -c '
rows = (bytes([row, cell]) for row in range(0xB0, 0xD8) for cell in range(0xA1, 0xFF))
print("".join(code.decode("gb2312", "ignore") for code in rows) + "飙炫岚浏渲崽橇")' > hanzi.txt
cut /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc NotoSansSC-Bold.otf \
  --font-number=2 --text-file=hanzi.txt --unicodes='3000-3002,3008-3011,FF01-FF1F,FF5E'

{
  echo 'Nunito-Black.ttf: Copyright 2014 The Nunito Project Authors.'
  echo 'NotoSansArabic-Bold.ttf: Copyright 2015-2020 Google LLC.'
  echo 'NotoSansSC-Bold.otf: Copyright 2014-2021 Adobe.'
  echo
  sed -n '/^This Font Software is licensed/,$p' package/LICENSE_FONT | tr -d '\r'
} > "$out/LICENCE.txt"
