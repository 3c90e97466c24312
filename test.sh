#!/usr/bin/env bash
# Builds everything and runs the tests, first installing what the machine lacks. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
source .ci/needs.sh
need_dotnet

dotnet build -c Release -v quiet
dotnet test -c Release --no-build "$@"
