#!/usr/bin/env bash
# Rebuilds content/Fonts: Nunito ExtraBold as it comes, and Noto Sans SC Bold cut down to GB2312.
# Needs Node and npm. The results are committed, so this is run only to change a font.
set -euo pipefail

fonts="$(cd "$(dirname "$0")/../.." && pwd)/content/Fonts"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
cd "$work"

npm install --silent --prefix . @expo-google-fonts/nunito@0.4 @expo-google-fonts/noto-sans-sc@0.4 subset-font@2
nunito=node_modules/@expo-google-fonts/nunito
noto=node_modules/@expo-google-fonts/noto-sans-sc

mkdir -p "$fonts"
cp "$nunito/800ExtraBold/Nunito_800ExtraBold.ttf" "$fonts/Nunito-ExtraBold.ttf"
cp "$nunito/LICENSE_FONT" "$fonts/Nunito-LICENSE.txt"
cp "$noto/LICENSE_FONT" "$fonts/NotoSansSC-LICENSE.txt"

node - "$noto/700Bold/NotoSansSC_700Bold.ttf" "$fonts/NotoSansSC-Bold.ttf" <<'SCRIPT'
const fs = require("fs");
const subsetFont = require("subset-font");
const [source, target] = process.argv.slice(2);

const pairs = [];
for (let row = 0xa1; row <= 0xf7; row++)
    for (let cell = 0xa1; cell <= 0xfe; cell++) pairs.push(row, cell);
const characters = new TextDecoder("gb2312").decode(Uint8Array.from(pairs)) + "✓";

subsetFont(fs.readFileSync(source), characters, { targetFormat: "sfnt", noLayoutClosure: true })
    .then(font => fs.writeFileSync(target, font));
SCRIPT
