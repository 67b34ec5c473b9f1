#!/usr/bin/env bash
# Remakes the Chinese, Japanese and Korean faces in content/fonts so that they hold just the characters their tables use.
# Run it after editing one of those tables, and commit the faces: the build checks every string against them, and does not run this.
# It needs npm (which fetches the full faces) and pyftsubset from fonttools: `apt-get install npm fonttools`, or
# `pip install fonttools`. The version below is that of the faces the committed subsets were cut from.
set -euo pipefail
version=0.4.3
for tool in npm pyftsubset; do
    command -v "$tool" >/dev/null || { echo "subset-fonts.sh needs $tool" >&2; exit 1; }
done
content=$(cd "$(dirname "$0")/../content" && pwd)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

for entry in ja:JP ko:KR zh-Hans:SC zh-Hant:TC; do
    locale=${entry%:*}
    region=${entry#*:}
    archive=$(npm pack --silent --pack-destination "$work" "@expo-google-fonts/noto-sans-${region,,}@$version")
    tar -xzf "$work/$archive" -C "$work"

    # The locale's own name is shown in the language list.
    { cat "$content/strings/$locale.txt"; grep "^$locale " "$content/strings/locales.txt"; } >"$work/text"
    pyftsubset "$work/package/700Bold/NotoSans${region}_700Bold.ttf" --text-file="$work/text" \
        --layout-features= --no-hinting --output-file="$content/fonts/NotoSans$region-Bold.ttf"
done
