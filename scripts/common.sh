# Shared by the scripts beside it.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the window needs: OpenGL with a software fallback, and the X libraries that SDL loads.
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
virtual_screen_packages=(xvfb xauth)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Runs dotnet, and says nothing unless that fails.
quietly() {
    local output
    output=$(dotnet "$@" -c Release -v quiet -maxCpuCount:1 2>&1) || { echo "$output" >&2; return 1; }
}

build() {
    quietly build "$root/$1"
}

# Builds a project compiled ahead of time, so that it starts and loads its scenes without waiting for the compiler.
publish() {
    quietly publish "$root/$1" -p:PublishReadyToRun=true
}

on_virtual_screen() {
    TAMSEL_VIRTUAL_SCREEN=1 xvfb-run --auto-servernum --server-args='-screen 0 1280x720x24 -noreset' "$@"
}
