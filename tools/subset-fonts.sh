#!/usr/bin/env bash
# Remakes the Chinese, Japanese and Korean faces in content/fonts so that they hold just the characters their tables use.
# Run it after editing one of those tables. It needs npm, and pyftsubset from fonttools (Debian: fonttools).
set -euo pipefail
content=$(cd "$(dirname "$0")/../content" && pwd)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

for entry in ja:JP ko:KR zh-Hans:SC zh-Hant:TC; do
    locale=${entry%:*}
    region=${entry#*:}
    archive=$(npm pack --silent --pack-destination "$work" "@expo-google-fonts/noto-sans-${region,,}")
    tar -xzf "$work/$archive" -C "$work"

    # The locale's own name is shown in the language list.
    { cat "$content/strings/$locale.txt"; grep "^$locale " "$content/strings/locales.txt"; } >"$work/text"
    pyftsubset "$work/package/700Bold/NotoSans${region}_700Bold.ttf" --text-file="$work/text" \
        --layout-features= --no-hinting --output-file="$content/fonts/NotoSans$region-Bold.ttf"
done
