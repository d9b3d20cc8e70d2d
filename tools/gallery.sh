#!/usr/bin/env bash
# The gallery: every scene at the moments listed in tools/gallery/shots.txt, one PNG a shot
# under OUT (default: gallery/), and all of them on one contact sheet, OUT/contact-sheet.png.
# Usage: tools/gallery.sh [OUT] [NAME-PATTERN]   (GALLERY_JOBS=N shots at once, default 4)
# Each shot is a real window of the game under a virtual display; without a display the script
# starts one with xvfb-run.
set -euo pipefail
cd "$(dirname "$0")/.."
if [ -z "${DISPLAY:-}" ]; then
    exec xvfb-run -a -s "-screen 0 1280x1024x24" bash "$0" "$@"
fi

out=$(realpath -m "${1:-gallery}")
pattern=${2:-*}
jobs=${GALLERY_JOBS:-4}
shots=tools/gallery/shots.txt
game=src/Desktop/bin/Release/net10.0/TreintaDias.dll
sheet=tools/ContactSheet/bin/Release/net10.0/ContactSheet.dll

dotnet build src/Desktop -c Release -warnaserror -nologo -v q > /dev/null
dotnet build tools/ContactSheet -c Release -warnaserror -nologo -v q > /dev/null
rm -rf "$out/work"
mkdir -p "$out/work"

trim() { local s=$1; s=${s#"${s%%[![:space:]]*}"}; echo "${s%"${s##*[![:space:]]}"}"; }

# One shot: a fresh save file and data folder (so the leaderboard it serves is its own too).
shoot() {
    local name=$1 scene=$2 frames=$3 input=$4 prefs=$5
    local args=(--scene "$scene" --frames "$frames" --screenshot "$out/$name.png" --store "$out/work/$name.db")
    [ "$input" != - ] && args+=(--input "tools/gallery/input/$input")
    if [ "$prefs" != - ]; then for p in $prefs; do args+=(--pref "$p"); done; fi
    rm -f "$out/$name.png"
    # Frames of exactly 1/60 s drawn as fast as the machine can: frame N is the same moment every time.
    if ! TREINTADIAS_STEP=fixed TREINTADIAS_FPS=0 XDG_DATA_HOME="$out/work/$name" dotnet "$game" "${args[@]}" > "$out/work/$name.log" 2>&1; then
        echo "gallery: $name failed, see $out/work/$name.log" >&2
    fi
}

names=()
while IFS='|' read -r name scene frames input prefs; do
    name=$(trim "$name")
    [[ -z "$name" || "$name" == \#* ]] && continue
    # shellcheck disable=SC2053
    [[ "$name" == $pattern ]] || continue
    names+=("$name")
    while [ "$(jobs -rp | wc -l)" -ge "$jobs" ]; do wait -n || true; done
    shoot "$name" "$(trim "$scene")" "$(trim "$frames")" "$(trim "$input")" "$(trim "$prefs")" &
done < "$shots"
wait

pngs=()
for n in "${names[@]}"; do pngs+=("$out/$n.png"); done
dotnet "$sheet" "$out/contact-sheet.png" 8 "${pngs[@]}"
missing=0
for p in "${pngs[@]}"; do [ -f "$p" ] || missing=$((missing + 1)); done
echo "gallery: ${#pngs[@]} shots in $out, contact sheet $out/contact-sheet.png, $missing missing"
[ "$missing" -eq 0 ]
