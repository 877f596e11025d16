#!/usr/bin/env bash
# Draws the README's pictures from the gallery into docs/pictures: six stills and the animation of a delivery.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/system-packages.sh
ensure_packages "${game_needs[@]}" "${test_needs[@]}" ffmpeg:ffmpeg

shots=artifacts/readme-shots
rm -rf "$shots"
dotnet build tools/Vantoro.Tools --configuration Release --verbosity quiet
dotnet run --configuration Release --no-build --project tools/Vantoro.Tools -- shot --out "$shots" \
  ScreenTitle.saved match.aiming match.celebration ScreenTournamentHome.underWay ScreenCustomisation \
  ScreenTournamentComplete match.delivery

still() { ffmpeg -loglevel error -y -i "$shots/$1.png" -vf scale=960:-2:flags=lanczos -q:v 3 "docs/pictures/$2.jpg"; }
still ScreenTitle.saved title
still match.aiming aiming
still match.celebration celebration
still ScreenTournamentHome.underWay season
still ScreenCustomisation customise
still ScreenTournamentComplete champions

# The delivery is a column of 480 by 270 frames, each framed by the sheet's 2-pixel line. The animation starts
# late in the run-up, and its palette is shared by all its frames.
frames=$(($(ffprobe -v error -show_entries stream=height -of csv=p=0 "$shots/match.delivery.png") / 270))
ffmpeg -loglevel error -y -i "$shots/match.delivery.png" -r 15 -loop 0 -vf "untile=1x$frames,crop=476:266:2:2,\
select=gte(n\,25),setpts=N/(15*TB),scale=400:-2:flags=lanczos,split[a][b];[a]palettegen=max_colors=96:\
stats_mode=diff[p];[b][p]paletteuse=dither=bayer:bayer_scale=5:diff_mode=rectangle" docs/pictures/delivery.gif
echo "Drew the pictures into docs/pictures"
