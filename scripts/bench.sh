#!/usr/bin/env bash
# Benches every scene in turn (or those named), then times the published game's first picture. With PEER set to
# the peer's script, runs its timedemo and its launch before and after, so that both are measured in one sitting.
# Everything goes to standard output: one JSON line a scene, the peer's own lines, and one line a launch.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/packages.sh"
source "$root/scripts/published.sh"
need_packages "${drawing_packages[@]}" "${screen_packages[@]}"
export SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy}

note() { echo "# $(date -u '+%Y-%m-%d %H:%M') UTC, load $(cut -d' ' -f1-3 /proc/loadavg), $1"; }
peer() { if [[ -n ${PEER-} ]]; then note "peer: $*" && "$PEER" "$@"; fi; }

# The game as ./play starts it, from a fresh data folder each time: the game logs when its first picture came.
first_pictures() {
  published_game "$root"
  local data launch
  for launch in 1 2 3 4 5; do
    data=$(mktemp -d)
    XDG_DATA_HOME=$data xvfb-run -a -s "-screen 0 1280x720x24" timeout 6 "$root/artifacts/play/Zantora.Desktop" \
      >/dev/null 2>&1 </dev/null || true
    echo "launch $launch: $(grep -o 'First picture.*' "$data/zantora/game.log" || echo 'no picture')"
    rm -rf "$data"
  done
}

scenes=("$@")
((${#scenes[@]})) || mapfile -t scenes < <(echo Lobby && "$root/playtest" list 2>/dev/null)
peer fps menu
note "scenes"
for scene in "${scenes[@]}"; do
  "$root/playtest" bench "$scene" 2>/dev/null || true
done
note "first pictures"
first_pictures
peer fps
note "done"
