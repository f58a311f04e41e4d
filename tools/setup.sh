# Sourced by ./run, ./test and ./dev from the top of the working copy.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

PLAY_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libx11-xcb1 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libasound2)
# A Wayland desktop's libraries too, since SDL tries them where they are there, as on most players' computers.
TEST_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xauth xdotool libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0)

if ! command -v dotnet >/dev/null; then
    echo "Snugfit is built with the .NET 10 SDK. Install it, so that 'dotnet' is on the PATH, and try again." >&2
    exit 1
fi

# Installs those of the given Debian packages that are missing, or fails with the command that would.
install_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package; do
        # Newer releases have renamed some libraries with a suffix.
        [[ $(dpkg-query -W -f='${db:Status-Abbrev}' "$package" "${package}t64" 2>/dev/null) == *ii* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo -n)
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${apt[@]}" update >&2 || true
        "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
    fi
    echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
    return 1
}

# build_if_stale PROJECT OUTPUT: even a build with nothing to do takes seconds, so first ask the files' times.
build_if_stale() {
    local stamp="${2%/*}/.built"
    # Folders count too, since deleting a file changes only its folder.
    [[ -f $2 && -f $stamp && -z $(find src tools assets ./*.props -newer "$stamp" -print -quit) ]] && return 0

    echo "Building $1" >&2
    mkdir -p "${stamp%/*}"
    touch "$stamp.next"
    dotnet msbuild "$1" -restore -p:Configuration=Release -v:quiet >&2
    touch -r "$stamp.next" "$stamp"
}
