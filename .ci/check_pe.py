#!/usr/bin/env python3
"""Fails unless the Windows executable is a windowed program (no console) that carries the icon's images."""
import struct
import sys

GUI = 2


def main(path):
    with open(path, "rb") as f:
        data = f.read()
    if data[:2] != b"MZ":
        sys.exit(f"{path}: not a Windows executable")
    header = struct.unpack_from("<I", data, 0x3C)[0]
    if data[header:header + 4] != b"PE\0\0":
        sys.exit(f"{path}: no PE header")
    subsystem = struct.unpack_from("<H", data, header + 24 + 68)[0]
    if subsystem != GUI:
        sys.exit(f"{path}: subsystem {subsystem}, not a windowed program ({GUI})")
    # The icon file's images are PNGs, embedded as they are.
    if data.count(b"\x89PNG\r\n\x1a\n") < 4:
        sys.exit(f"{path}: the icon's images are missing")


if __name__ == "__main__":
    main(sys.argv[1])
