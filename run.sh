#!/usr/bin/env bash
# Builds the game and plays it, first installing what the machine lacks.
set -euo pipefail
cd "$(dirname "$0")"
source .ci/needs.sh
need_dotnet
need_window
need_packages libasound2

echo "Building Deckhand..."
dotnet build src/desktop -c Release -v quiet
exec dotnet artifacts/bin/Deckhand.Desktop/release/Deckhand.Desktop.dll
