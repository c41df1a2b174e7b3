"""Whether a saved game left in a data folder can be played on: the file (if any) is one JSON object, and the
saved place is the room or has the room in its back history. Prints a verdict; exit status 1 when it is bad."""
import json, os, sys

ROOM = 1
folder = sys.argv[1]
path = os.path.join(folder, "prefs.json")
if not os.path.exists(path):
    print("no save")
    sys.exit(0)
try:
    with open(path, "rb") as f:
        data = json.loads(f.read().decode("utf-8"))
    assert isinstance(data, dict)
except Exception as e:
    print(f"corrupt: {e}")
    sys.exit(1)
state = data.get("state", ROOM)
history = [int(p) for p in str(data.get("stateHistory", "")).split(",") if p.strip().lstrip("-").isdigit()]
if state != ROOM and ROOM not in history:
    print(f"stranded: state {state}, history {history}")
    sys.exit(1)
print(f"ok: state {state}, history {history}")
