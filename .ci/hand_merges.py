#!/usr/bin/env python3
"""Merges figures on the island by hand in the real window, as a player does with the mouse, and counts the merges.

    hand_merges.py DATA_DIR WINDOW_ID TRIES

Each try finds the figures on a shot of the window by their level badges, presses on the drawn body of one (in turns a
walking one and one at work), lifts it, moves it in small steps onto one of the figures that the game marks as its
partners, and lets go. Whether it merged is read from the game's own analytics file in DATA_DIR, which logs every
hand merge. A press after which the game marks no partner is not counted: the figure walked off first, or no other
figure has its level; the window's picture is kept for a look. A merge into a new level shows that level, and its
screen is closed again. Needs xdotool and ImageMagick.
"""
import json
import math
import os
import subprocess
import sys
import time

data, window, tries = sys.argv[1], sys.argv[2], int(sys.argv[3])
width = int(subprocess.check_output(['xdotool', 'getwindowgeometry', '--shell', window]).decode().split('WIDTH=')[1].split()[0])
scale = width / 540
work = os.path.dirname(os.path.abspath(data))


def run(*args):
    subprocess.run(['xdotool', *map(str, args)], check=True)


def capture(name, crop=None):
    path = os.path.join(work, f'{name}.png')
    extra = ['-crop', f'{crop[2]}x{crop[3]}+{crop[0]}+{crop[1]}', '+repage'] if crop else []
    subprocess.run(['import', '-window', window, *extra, path], check=True)
    return path


class Picture:
    def __init__(self, path, origin=(0, 0)):
        self.w, self.h = map(int, subprocess.check_output(['identify', '-format', '%w %h', path]).split())
        self.raw = subprocess.check_output(['convert', path, '-depth', '8', 'rgb:-'])
        self.origin = origin

    def at(self, x, y):
        i = (y * self.w + x) * 3
        return self.raw[i], self.raw[i + 1], self.raw[i + 2]

    def inside(self, x, y):
        return 0 <= x < self.w and 0 <= y < self.h


def badge_colour(rgb):
    r, g, b = rgb
    return 105 <= r <= 155 and 65 <= g <= 105 and b >= 190 and b - g >= 105


def hood(picture, x, y):
    """The colour of the hood just above a badge, which tells the levels apart."""
    counts = {}
    for yy in range(int(y - 34 * scale), int(y - 20 * scale)):
        for xx in range(int(x - 3 * scale), int(x + 9 * scale)):
            if not picture.inside(xx, yy):
                continue
            r, g, b = picture.at(xx, yy)
            key = ('blue' if b > 180 and b > r + 60 and g > 110 else 'green' if g > r + 30 and g > b + 30
                   else 'red' if r > g + 60 and r > b + 30 else None)
            if key:
                counts[key] = counts.get(key, 0) + 1
    return max(counts, key=counts.get) if counts else None


def ring(picture, x, y):
    """How much of the white ring that marks a possible partner lies round the feet above this badge."""
    count = 0
    for yy in range(int(y - 12 * scale), int(y + 8 * scale)):
        for xx in range(int(x - 30 * scale), int(x + 34 * scale)):
            if abs(xx - x - 3 * scale) >= 12 * scale and picture.inside(xx, yy) and min(picture.at(xx, yy)) > 232:
                count += 1
    return count


def figures(path, origin=None):
    """(x, y, hood, ring) for every level badge on the grass, in window pixels."""
    picture = Picture(path)
    top, bottom = (0, picture.h) if origin else (int(picture.h * 0.40), int(picture.h * 0.611))
    seen, found = set(), []
    for y in range(top, bottom):
        for x in range(picture.w):
            if (x, y) in seen or not badge_colour(picture.at(x, y)):
                continue
            stack, points = [(x, y)], []
            seen.add((x, y))
            while stack:
                cx, cy = stack.pop()
                points.append((cx, cy))
                for nx, ny in ((cx + 1, cy), (cx - 1, cy), (cx, cy + 1), (cx, cy - 1)):
                    if picture.inside(nx, ny) and top <= ny < bottom and (nx, ny) not in seen \
                            and badge_colour(picture.at(nx, ny)):
                        seen.add((nx, ny))
                        stack.append((nx, ny))
            xs, ys = [p[0] for p in points], [p[1] for p in points]
            if len(points) >= 8 * scale ** 2 and max(xs) - min(xs) < 30 * scale and max(ys) - min(ys) < 30 * scale:
                found.append(((min(xs) + max(xs)) // 2, (min(ys) + max(ys)) // 2))
    # The digit splits a badge in pieces.
    groups = []
    for spot in sorted(found):
        for group in groups:
            if abs(group[0][0] - spot[0]) <= 13 * scale and abs(group[0][1] - spot[1]) <= 13 * scale:
                group.append(spot)
                break
        else:
            groups.append([spot])
    ox, oy = origin or (0, 0)
    result = []
    for group in groups:
        x, y = sum(p[0] for p in group) // len(group), sum(p[1] for p in group) // len(group)
        result.append((x + ox, y + oy, hood(picture, x, y), 0 if origin else ring(picture, x, y)))
    return result


def near(spot, spots):
    return min(spots, key=lambda other: (other[0] - spot[0]) ** 2 + (other[1] - spot[1]) ** 2)


def body(spot):
    return spot[0] + int(6 * scale), spot[1] - int(22 * scale)


def look_round(spot):
    size = int(120 * scale)
    x, y = max(spot[0] - size // 2, 0), max(spot[1] - size // 2, 0)
    return figures(capture('round', (x, y, size, size)), origin=(x, y))


def merges():
    try:
        with open(os.path.join(data, 'analytics-product.jsonl'), encoding='utf-8') as file:
            return file.read().count('"event":"merge"')
    except FileNotFoundError:
        return 0


def choose(walking):
    """A figure of the wanted kind, where it will be at the press, and a figure of its look to aim for."""
    first_time = time.time()
    first = figures(capture('first'))
    second_time = time.time()
    second = figures(capture('second'))
    if not first or not second:
        return None
    lead = (time.time() - second_time + 0.05) / (second_time - first_time)
    moving = []
    for spot in second:
        before = near(spot, first)
        step = math.hypot(spot[0] - before[0], spot[1] - before[1])
        if (1.5 * scale < step < 30 * scale) == walking:
            moving.append((spot, before))
    pairs = [(a, b) for a, _ in moving for b in second if b[:2] != a[:2] and a[2] and a[2] == b[2]]
    if not pairs:
        return None
    # Far apart when it can be, so that the drag goes across the island.
    source, target = max(pairs, key=lambda pair: math.hypot(pair[0][0] - pair[1][0], pair[0][1] - pair[1][1]))
    if walking:
        # A closer look just before the press, led on by the time that the press takes.
        start = time.time()
        a = look_round(source)
        middle = time.time()
        b = look_round(source)
        if not a or not b:
            return None
        p = near(source, a)
        q = near(p, b)
        step = math.hypot(q[0] - p[0], q[1] - p[1])
        if math.hypot(p[0] - source[0], p[1] - source[1]) > 25 * scale or step > 20 * scale:
            # Lost in a crowd: better to choose again than to press beside it.
            return None
        lead = min((time.time() - middle + 0.12) / (middle - start), 1.5)
        source = (int(q[0] + (q[0] - p[0]) * lead), int(q[1] + (q[1] - p[1]) * lead), source[2], 0)
    return source, target


def merged_level():
    """The level of the last hand merge, from the analytics file."""
    with open(os.path.join(data, 'analytics-product.jsonl'), encoding='utf-8') as file:
        last = [line for line in file if '"event":"merge"' in line][-1]
    return json.loads(last)['data']['new_level']


def shut_reveal():
    """A merge into a level never reached before shows that level; its green button goes back to the island."""
    x, y = int(200 * scale), int(818 * scale)
    for _ in range(12):
        r, g, b = Picture(capture('reveal', (x, y, 1, 1))).at(0, 0)
        if g > 150 and r < 150 and b < 110:
            run('mousemove', '--window', window, x, y, 'sleep', '0.15', 'click', '1')
            time.sleep(1.5)
            return
        time.sleep(0.5)


log = open(os.path.join(work, 'hand-merges.log'), 'a', encoding='utf-8')
done = merged = skipped = 0
best = 1
for attempt in range(tries * 4):
    if done == tries:
        break
    walking = done % 2 == 0
    kind = 'walking' if walking else 'at work'
    chosen = choose(walking)
    if not chosen:
        time.sleep(1)
        continue
    source, target = chosen
    before = merges()
    x, y = body(source)
    run('mousemove', '--window', window, x, y, 'mousedown', '1')
    for i in range(1, 5):
        run('mousemove', '--window', window, x + i * int(4 * scale), y, 'sleep', '0.03')
    time.sleep(0.35)
    held = figures(capture('held'))
    if not [spot for spot in held if spot[3] > 20]:
        # A busy machine may not have drawn the lift yet.
        time.sleep(0.4)
        held = figures(capture('held'))
    marked = [spot for spot in held if spot[3] > 20]
    if not marked:
        # Nothing is marked: the figure walked off before the press, or no other figure has its level. Such a press is
        # not counted, but its picture is kept for a look.
        run('mouseup', '1')
        time.sleep(0.8)
        skipped += 1
        lucky = merges() > before
        print(f'-: {kind} figure at {source[:2]}: nothing marked after the press, not counted'
              f'{" (it merged all the same)" if lucky else ""}', file=log, flush=True)
        os.replace(os.path.join(work, 'held.png'), os.path.join(work, f'nothing-marked-{skipped}-{os.path.basename(work)}.png'))
        continue
    done += 1
    aim = near(target, marked)
    ax, ay = body(aim)
    x += int(16 * scale)
    for i in range(1, 13):
        run('mousemove', '--window', window, x + (ax - x) * i // 12, y + (ay - y) * i // 12, 'sleep', '0.03')
    run('sleep', '0.1', 'mouseup', '1')
    time.sleep(0.8)
    ok = merges() > before
    merged += ok
    print(f'{done}: {kind} figure at {source[:2]} onto {aim[:2]}: {"merged" if ok else "NOT merged"}', file=log, flush=True)
    if not ok:
        os.replace(capture('after'), os.path.join(work, f'not-merged-{done}-{os.path.basename(work)}.png'))
    time.sleep(0.5)
    if ok and merged_level() > best:
        best = merged_level()
        shut_reveal()

print(f'{merged} of {done} hand merges merged, {skipped} presses not counted')
