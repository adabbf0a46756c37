# Shared by the scripts: finds the project, and sees to the system packages, the build and a display.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
configuration=${CONFIGURATION:-Release}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
    fonts-quicksand fonts-dejavu-core fonts-wqy-microhei fonts-lohit-deva)
display_packages=(xvfb xauth)

# Installs the Debian packages that are missing when it can, and otherwise names them.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo -n)
    echo "Installing ${missing[*]}" >&2
    { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } >/dev/null 2>&1 ||
        echo "Could not install them. Please run: sudo apt-get install ${missing[*]}" >&2
}

# Quiet unless the build fails.
build() {
    local output
    command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: https://dot.net" >&2; exit 1; }
    output=$(dotnet build "$root/$1" -c "$configuration" -v quiet --tl:off -nodeReuse:false 2>&1) || { echo "$output" >&2; exit 1; }
}

output_of() {
    echo "$root/artifacts/bin/$1/$(tr '[:upper:]' '[:lower:]' <<<"$configuration")"
}

# Runs a command on the real display, or on a virtual one where there is none.
with_display() {
    if [[ $(uname) != Linux || -n ${DISPLAY:-} ]]; then
        "$@"
    else
        need_packages "${display_packages[@]}"
        xvfb-run --server-num $((100 + RANDOM % 5000)) --auto-servernum --server-args '-screen 0 2048x2048x24' "$@"
    fi
}
