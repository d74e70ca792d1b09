# Sourced by ./nuva, ./test and ./dev. Everything here talks on standard error, leaving the output to the program.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each need is "Debian package:the library or command that shows it is there".
window_needs=(libgl1:libGL.so.1 libx11-6:libX11.so.6 libxcursor1:libXcursor.so.1 libxi6:libXi.so.6
    libxinerama1:libXinerama.so.1 libxrandr2:libXrandr.so.2 libasound2:libasound.so.2)
speech_needs=(espeak-ng:espeak-ng lame:lame)
virtual_screen_needs=(xvfb:Xvfb xdotool:xdotool openbox:openbox)

say() { echo "$*" >&2; }

# A package that cannot be had is only named: the game runs without most of them and says so when it cannot.
install_missing() {
    local need proof libraries="" missing=() as_root=()
    [ "$(uname)" = Linux ] && libraries=$(PATH=$PATH:/sbin ldconfig -p 2>/dev/null || true)
    for need in "$@"; do
        proof=${need#*:}
        case $proof in
            *.so.*) [[ -z $libraries || $libraries == *"$proof "* ]] ;;
            Xvfb) [ "$(uname)" != Linux ] || command -v Xvfb >/dev/null ;;
            *) command -v "$proof" >/dev/null ;;
        esac || missing+=("${need%%:*}")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    say "These system packages are missing: ${missing[*]}"
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    if ! command -v apt-get >/dev/null || ! command -v "${as_root[0]:-env}" >/dev/null; then
        say "Please install them with your system's package manager."
        return 0
    fi

    say "Installing them..."
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    "${apt[@]}" update >&2 || true
    # Newer releases have renamed this one.
    if apt-cache show libasound2t64 >/dev/null 2>&1; then missing=("${missing[@]/#libasound2/libasound2t64}"); fi
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 || say "That did not work. Please install them yourself."
}

# build PROJECT FOLDER...: builds unless nothing in the folders or the shared build files has changed since the last time.
build() {
    local project=$1 stamp="$root/artifacts/stamps/${1##*/}" built log
    shift
    command -v dotnet >/dev/null || { say "Nuva needs the .NET 10 SDK: https://dotnet.microsoft.com/download"; exit 1; }
    for built in "$stamp" "${stamp%/*}/Nuva.slnx"; do
        [[ -e $built && -d $root/artifacts/bin ]] || continue
        [ -n "$(cd "$root" && find "$@" Directory.* BannedSymbols.txt global.json tools/*.targets -newer "$built" -print -quit)" ] || return 0
    done

    say "Building..."
    mkdir -p "${stamp%/*}"
    # Dated before the build, so that a file edited meanwhile counts as changed.
    touch "$stamp.$$"
    if log=$(cd "$root" && dotnet build "$project" --verbosity quiet -nodeReuse:false 2>&1); then
        mv "$stamp.$$" "$stamp"
    else
        rm -f "$stamp.$$" "$stamp"
        awk '!seen[$0]++' <<<"$log" >&2
        exit 1
    fi
}

program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
