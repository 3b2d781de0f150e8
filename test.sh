#!/usr/bin/env bash
# Checks the formatting, builds, and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build -c Release
dotnet test -c Release --no-build
