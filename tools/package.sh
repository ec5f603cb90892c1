#!/usr/bin/env bash
# Writes a self-contained download of the game for each desktop into dist/:
# Wordhouse-VERSION-linux-x64.tar.gz, Wordhouse-VERSION-win-x64.zip and Wordhouse-VERSION-osx-arm64.zip.
# A player needs no .NET. Usage: bash tools/package.sh [RID ...]
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
project="$root/src/Wordhouse.Desktop"
here="$root/tools/package"
dist="$root/dist"
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)

version=$(dotnet msbuild "$project" -nologo -getProperty:Version)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$dist"

# The icon's pictures come from the game's own art, drawn by the game.
dotnet run --project "$project" -c Release -- --export-icon "$work/icon" > /dev/null
python3 "$here/icon_files.py" "$work/icon" "$work/icon"

for rid in "${rids[@]}"; do
    name="Wordhouse-$version-$rid"
    folder="$work/$name"
    app="$folder"
    [ "$rid" != osx-arm64 ] || app="$folder/Wordhouse.app/Contents/MacOS"
    # Partial trimming removes only what the framework marks as safe to remove: the pictures and the JSON are
    # read by reflection, and the game's own assemblies and its libraries are kept whole.
    dotnet publish "$project" -c Release -r "$rid" --self-contained \
        -p:PublishTrimmed=true -p:TrimMode=partial -p:DebugType=none \
        -o "$app" > "$work/publish-$rid.log" || { cat "$work/publish-$rid.log"; exit 1; }
    # The native libraries' debug symbols are for their makers, and would double the download.
    find "$folder" -name '*.pdb' -delete
    sed "s/VERSION/$version/" "$here/README.txt" > "$folder/README.txt"
    cp "$root/src/Wordhouse/assets/fonts/OFL.txt" "$folder/OFL.txt"
    case "$rid" in
        linux-*)
            cp "$work/icon/icon-256.png" "$folder/wordhouse.png"
            cp "$here/wordhouse.desktop" "$here/install-menu-entry.sh" "$folder/"
            chmod +x "$folder/Wordhouse.Desktop" "$folder/install-menu-entry.sh"
            tar -C "$work" -czf "$dist/$name.tar.gz" "$name"
            echo "$dist/$name.tar.gz"
            ;;
        win-*)
            cp "$work/icon/Wordhouse.ico" "$folder/Wordhouse.ico"
            (cd "$work" && rm -f "$dist/$name.zip" && zip -qr "$dist/$name.zip" "$name")
            echo "$dist/$name.zip"
            ;;
        osx-*)
            contents="$folder/Wordhouse.app/Contents"
            mkdir -p "$contents/Resources"
            cp "$work/icon/Wordhouse.icns" "$contents/Resources/Wordhouse.icns"
            sed "s/VERSION/$version/" "$here/Info.plist" > "$contents/Info.plist"
            chmod +x "$app/Wordhouse.Desktop"
            # zip keeps the executable bit, which macOS needs to start the app.
            (cd "$work" && rm -f "$dist/$name.zip" && zip -qry "$dist/$name.zip" "$name")
            echo "$dist/$name.zip"
            ;;
    esac
done
