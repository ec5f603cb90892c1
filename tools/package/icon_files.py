"""Packs the icon's PNG pictures into a Windows .ico and a macOS .icns (both formats hold PNG data as it is)."""
import struct
import sys
from pathlib import Path


def png(folder: Path, side: int) -> bytes:
    return (folder / f"icon-{side}.png").read_bytes()


def ico(folder: Path, sides: list[int]) -> bytes:
    pictures = [png(folder, side) for side in sides]
    header = struct.pack("<HHH", 0, 1, len(sides))
    offset = len(header) + 16 * len(sides)
    entries = b""
    for side, data in zip(sides, pictures):
        # A side of 256 is written as 0: the field is one byte.
        entries += struct.pack("<BBBBHHII", side % 256, side % 256, 0, 0, 1, 32, len(data), offset)
        offset += len(data)
    return header + entries + b"".join(pictures)


def icns(folder: Path) -> bytes:
    kinds = [(b"icp4", 16), (b"icp5", 32), (b"icp6", 64), (b"ic07", 128), (b"ic08", 256), (b"ic09", 512)]
    body = b"".join(kind + struct.pack(">I", 8 + len(png(folder, side))) + png(folder, side) for kind, side in kinds)
    return b"icns" + struct.pack(">I", 8 + len(body)) + body


if __name__ == "__main__":
    pictures, out = Path(sys.argv[1]), Path(sys.argv[2])
    (out / "Wordhouse.ico").write_bytes(ico(pictures, [16, 32, 48, 256]))
    (out / "Wordhouse.icns").write_bytes(icns(pictures))
