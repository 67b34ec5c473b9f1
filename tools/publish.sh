#!/usr/bin/env bash
# Publishes the game as a folder that carries its own .NET runtime and runs from anywhere:
#   tools/publish.sh [platform] [folder]
# platform is linux-x64 (the default), linux-arm64, win-x64, osx-arm64 or osx-x64; folder defaults to dist/<platform>.
# Start the game with the folder's Gridlark.Desktop (Gridlark.Desktop.exe on Windows).
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
platform=${1:-linux-x64}
folder=${2:-$root/dist/$platform}

case $platform in
    linux-x64 | linux-arm64 | win-x64 | osx-arm64 | osx-x64) ;;
    *) echo "publish: no platform '$platform' (linux-x64, linux-arm64, win-x64, osx-arm64, osx-x64)" >&2; exit 2 ;;
esac

rm -rf "$folder"
# One composite image of the game and its runtime: code that the game's own types instantiate from the runtime's generics (lists,
# dictionaries, queries over its structs) is compiled ahead too, instead of at start-up.
dotnet publish "$root/src/Gridlark.Desktop" -c Release -r "$platform" --self-contained -p:DebugType=none \
    -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -o "$folder"
echo "Published $platform to $folder"
