#!/usr/bin/env bash
# Plays the real executable from the title into a room and through its settings, records everything it plays, and measures it:
#   tools/listen-to-club.sh [folder]
# Needs a display (xvfb-run -a -s "-screen 0 1920x1080x24" works), xdotool, sox and the Release build. The folder (default: a new
# temporary one) receives club.raw (48 kHz stereo 32-bit float), marks.txt, levels.txt, spectrogram.png and a picture of each screen.
#
# The route: title, front desk, its settings (effects and crowd to 0 and music to 100, so that only music is heard from then on),
# Sneak in, the level select, the next record (locked) and back, the first room, pause, the settings from there with the music
# lowered a tenth a second down to 0, and back to the floor.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
out=${1:-$(mktemp -d)}
mkdir -p "$out"
out=$(cd "$out" && pwd)
raw=$out/club.raw
game=
trap '[[ -n $game ]] && kill "$game" 2>/dev/null; true' EXIT

rm -rf "$out/data" "$raw"
XDG_DATA_HOME=$out/data SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$raw \
    "$root/src/Gridlark.Desktop/bin/Release/net10.0/Gridlark.Desktop" >"$out/game.out" 2>&1 &
game=$!

window=
for _ in $(seq 60); do
    window=$(xdotool search --onlyvisible --name '^Gridlark$' 2>/dev/null | head -n 1) && [[ -n $window ]] && break
    sleep 1
done
[[ -n $window ]] || { echo "no window" >&2; exit 1; }
xdotool windowfocus "$window"

# Seconds of sound written so far: the disk device writes as it plays.
heard() { echo "scale=2; $(stat -c %s "$raw" 2>/dev/null || echo 0) / (48000 * 8)" | bc; }
mark() { printf '%8s  %s\n' "$(heard)" "$1" >>"$out/marks.txt"; }
shot() { xwd -root -silent | convert xwd:- -resize 50% "$out/$1.png"; }
keys() { for key in "$@"; do xdotool key "$key"; sleep 0.35; done; }
times() { local n=$1 key=$2; for _ in $(seq "$n"); do keys "$key"; done; }

: >"$out/marks.txt"
mark "title" && sleep 10
keys space && mark "front desk" && sleep 5 && shot 1-front-desk
keys Down Return && sleep 1.5
times 10 Left && keys Down Down && times 10 Left && keys Up && times 10 Right && mark "settings: effects 0, crowd 0, music 100" && shot 2-settings
sleep 3 && keys Escape && mark "front desk" && sleep 3
keys Up Return && mark "level select: first record" && sleep 7 && shot 3-level-select
keys Right && mark "level select: locked record" && sleep 6 && shot 4-locked-record
keys Left && mark "level select: first record" && sleep 6
keys Return && sleep 1.5 && keys Return && mark "entering the first room" && sleep 8 && shot 5-room
keys Escape && mark "pause" && sleep 5 && shot 6-pause
keys Down Down Return && sleep 1.5 && keys Down && mark "settings, music at 100"
for step in 90 80 70 60 50 40 30 20 10 0; do sleep 1 && keys Left Left && mark "music $step"; done
shot 7-music-0 && sleep 4 && keys Escape && mark "pause" && sleep 2
keys Escape && mark "floor" && sleep 4 && shot 8-floor
mark "end"
kill "$game" && wait "$game" || true
game=

if grep -q "No Clip found" "$out"/data/Gridlark/*.log; then
    grep "No Clip found" "$out"/data/Gridlark/*.log >&2
fi

# Each quarter second: loudness (RMS dBFS), treble (the energy of the second difference against the whole, in dB; a muffled mix
# falls far) and the peak of either side.
sox -t raw -r 48000 -e floating-point -b 32 -c 2 "$raw" -t dat - |
    awk 'NR > 2 { x = ($2 + $3) / 2; s += x * x; m = $2 > -$2 ? $2 : -$2; if (m > pk) pk = m; m = $3 > -$3 ? $3 : -$3; if (m > pk) pk = m
                  h = x - y; y = x; d = h - g; g = h; t += d * d
                  if (++n == 12000) { at += 0.25; printf "%7.2f %7.1f %7.1f %6.3f\n", at, db(s / n), db(t / n) - db(s / n), pk; s = t = n = pk = 0 } }
         function db(v) { return v > 0 ? 10 * log(v) / log(10) : -199 }' >"$out/levels.txt"
sox -t raw -r 48000 -e floating-point -b 32 -c 2 "$raw" -n remix 1,2 spectrogram -x 2000 -y 513 -z 100 -t "club, as played" -o "$out/spectrogram.png"

# The mean of each stretch between two marks, from a second after the first mark to the next.
awk 'FNR == NR { at[NR] = $1; $1 = ""; what[NR] = substr($0, 2); marks = NR; next }
     { for (i = 1; i < marks; i++) if ($1 > at[i] + 1 && $1 <= at[i + 1]) { p = 10 ^ ($2 / 10); s[i] += p; q[i] += p * 10 ^ ($3 / 10); n[i]++; if ($4 > pk[i]) pk[i] = $4 } }
     END { print "   from       to  what                                        dBFS  treble   peak"
           for (i = 1; i < marks; i++) printf "%7.2f  %7.2f  %-40s %7.1f %7.1f  %5.3f\n", at[i], at[i + 1], what[i], db(n[i] ? s[i] / n[i] : 0), db(s[i] ? q[i] / s[i] : 0), pk[i] }
     function db(v) { return v > 0 ? 10 * log(v) / log(10) : -199 }' "$out/marks.txt" "$out/levels.txt"
echo "peak of the whole recording: $(awk '$4 > p { p = $4 } END { print p }' "$out/levels.txt")"
echo "recorded in $out"
