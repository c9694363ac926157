#!/bin/sh
# Measures the rendered sounds with sox: for every music track its length, its RMS level, its RMS through a
# 300 Hz high-pass (a laptop or phone speaker), the loss, and the share of its energy under 200 Hz; for the
# impacts and calls the same and their level after 0.8 s.
# Usage: dotnet run --project src/Zorvs.Desktop -- --render-sounds DIR && tools/sounds/measure.sh DIR
set -e
d="$1/clips"
rms() { sox "$1" -n $2 stats 2>&1 | awk '/RMS lev dB/{print $4}'; }
printf '%-10s %6s %8s %8s %6s %7s\n' track secs rms_dB hp300_dB loss low200
for f in $(ls "$d"/BGM*.wav | sort -V); do
  all=$(rms "$f" "")
  hp=$(rms "$f" "highpass 300")
  lo=$(rms "$f" "sinc -200")
  awk -v n="$(basename "$f" .wav)" -v l="$(soxi -D "$f")" -v r="$all" -v h="$hp" -v lo="$lo" \
    'BEGIN{printf "%-10s %6.2f %8.2f %8.2f %6.2f %6.0f%%\n", n, l, r, h, r-h, 100*10^((lo-r)/10)}'
done
echo
printf '%-18s %6s %8s %8s %6s %9s\n' clip secs rms_dB hp300_dB loss after0.8
for n in Explosion HellFire FireRain LeviathanPowerUp MagicianCast ReviveSound0; do
  f="$d/$n.wav"
  all=$(rms "$f" "")
  hp=$(rms "$f" "highpass 300")
  tail=$(sox "$f" -n trim 0.8 stats 2>&1 | awk '/RMS lev dB/{print $4}')
  awk -v n="$n" -v l="$(soxi -D "$f")" -v r="$all" -v h="$hp" -v t="${tail:--}" \
    'BEGIN{printf "%-18s %6.2f %8.2f %8.2f %6.2f %9s\n", n, l, r, h, r-h, t}'
done
