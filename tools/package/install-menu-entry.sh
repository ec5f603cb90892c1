#!/bin/sh
# Puts Wordhouse into the desktop's application menu, pointing at this folder (run it again after moving it).
set -eu
here=$(cd "$(dirname "$0")" && pwd)
# The folder goes into sed's replacement: its own special characters are escaped.
folder=$(printf '%s' "$here" | sed 's/[&|\\]/\\&/g')
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons/hicolor/256x256/apps"
cp "$here/wordhouse.png" "$data/icons/hicolor/256x256/apps/wordhouse.png"
sed "s|^Exec=.*|Exec=\"$folder/Wordhouse.Desktop\"|; s|^Path=.*|Path=$folder|" "$here/wordhouse.desktop" > "$data/applications/wordhouse.desktop"
echo "Wordhouse is in the application menu ($data/applications/wordhouse.desktop)."
