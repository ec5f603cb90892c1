#!/bin/sh
# Puts Wordhouse into the desktop's application menu, pointing at this folder (run it again after moving it).
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons/hicolor/256x256/apps"
cp "$here/wordhouse.png" "$data/icons/hicolor/256x256/apps/wordhouse.png"
sed "s|^Exec=.*|Exec=\"$here/Wordhouse.Desktop\"|; s|^Path=.*|Path=$here|" "$here/wordhouse.desktop" > "$data/applications/wordhouse.desktop"
echo "Wordhouse is in the application menu ($data/applications/wordhouse.desktop)."
