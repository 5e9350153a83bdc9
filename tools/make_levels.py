#!/usr/bin/env python3
"""Writes the first level catalogue, src/Fernwhirl/content/levels/levels.txt.

These levels are a starting set for trying the game end to end; authored levels replace them later. Boards are
8x8 or shaped (every column stays one unbroken run so pieces always have a way down), moves rise gently from 18
to 35, only the five plain pieces are rolled, and the goals ask for more plain pieces as the levels go on.
"""
import os

COUNT = 240
HEADER = "levelID\tmoveCount\ttagAll\ttagScore\tweightData\tmaxData\ttagsData\tmapData\tcellData"


def shape(name):
    cells = [[1] * 8 for _ in range(8)]
    def cut(r, c):
        cells[r][c] = 0
    if name == "corners":
        for r, c in [(0, 0), (0, 7), (7, 0), (7, 7)]:
            cut(r, c)
    elif name == "wide_corners":
        for r, c in [(0, 0), (0, 1), (1, 0), (0, 7), (0, 6), (1, 7), (7, 0), (7, 7)]:
            cut(r, c)
    elif name == "narrow":
        for r in range(8):
            cut(r, 0)
            cut(r, 7)
    elif name == "cup":
        for c in (0, 7):
            for r in range(3):
                cut(r, c)
    elif name == "crown":
        for c in (1, 3, 4, 6):
            cut(0, c)
    return [v for row in cells for v in row]


SHAPES = ["full", "corners", "cup", "narrow", "wide_corners", "crown"]


def quoted(values):
    return '"' + ",".join(str(v) for v in values) + '"'


def record(i):
    # The first ten levels are plain full boards; after that the shapes take turns, with full boards in between.
    name = "full" if i < 10 or i % 2 == 0 else SHAPES[1 + (i // 2) % (len(SHAPES) - 1)]
    moves = min(35, 18 + (i * 17) // (COUNT - 1))
    weights = [10, 10, 10, 10, 10] + [0] * 31
    caps = [0] * 7
    goal_kinds = 1 if i < 3 else 2 if i < 30 else 3
    per_kind = 8 + i // 12
    goals = [0] * 18
    for j in range(goal_kinds):
        goals[(i * 2 + j) % 5] = per_kind
    return "\t".join([
        str(i + 1), str(moves), "0", "0",
        quoted(weights), quoted(caps), quoted(goals), quoted(shape(name)), "",
    ])


def main():
    root = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
    path = os.path.join(root, "src", "Fernwhirl", "content", "levels", "levels.txt")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", newline="\n") as f:
        f.write(HEADER + "\n")
        for i in range(COUNT):
            f.write(record(i) + "\n")


if __name__ == "__main__":
    main()
