#!/usr/bin/env bash
# Installs what the window tests need, checks the formatting, builds, and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# A display without a screen, a window manager, a font and a pointer for it, OpenGL in software, and the X libraries
# that SDL loads.
packages=(xvfb openbox xfonts-base xdotool libgl1 libglx-mesa0 libgl1-mesa-dri
    libx11-6 libx11-xcb1 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
results=artifacts/test-results

installed() {
    dpkg-query --show --showformat='${db:Status-Status}\n' "$1" 2>/dev/null | grep -x installed >/dev/null
}

apt_get() {
    local as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120 "$@"
}

install_missing_packages() {
    if ! command -v apt-get >/dev/null; then
        echo "No apt-get here. The window tests need Xvfb, openbox, xdotool and Mesa."
        return
    fi

    local package missing=()
    for package in "${packages[@]}"; do
        installed "$package" || missing+=("$package")
    done
    # The .NET SDK needs ICU, whose package has another name in every release; this one depends on it.
    installed 'libicu[0-9]*' || missing+=(libicu-dev)

    if ((${#missing[@]} > 0)); then
        echo "Installing ${missing[*]}"
        apt_get update
        apt_get install --yes --no-install-recommends "${missing[@]}" >/dev/null
    fi
}

# Adds up one counter, "passed" or "failed", over the reports of all test projects.
count() {
    cat "$results"/*/*.trx 2>/dev/null | sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" | awk '{ sum += $1 } END { print sum + 0 }'
}

install_missing_packages
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build -c Release

rm -rf "$results"
status=0
dotnet test -c Release --no-build --logger trx --blame-hang-timeout 8m --blame-hang-dump-type none || status=$?

passed=$(count passed || true)
failed=$(count failed || true)
# A test process that crashes or hangs fails the run without reporting a failed test.
((status == 0 || failed > 0)) || failed=1
echo "$passed passed, $failed failed"
exit "$status"
