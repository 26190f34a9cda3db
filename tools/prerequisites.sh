# Sourced by ./run and ./test from the repository's root.
# A need is written "what to look for:the Debian packages that bring it".

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

ESSENTIAL=(npm:npm)
WELCOME=(ffmpeg:ffmpeg)
if [ "$(uname)" = Linux ]; then
  ESSENTIAL+=(
    libGL.so.1:libgl1 'libGLX_.*.so.0:libglx-mesa0 libgl1-mesa-dri' libX11.so.6:libx11-6 libXext.so.6:libxext6
    libXcursor.so.1:libxcursor1 libXfixes.so.3:libxfixes3 libXi.so.6:libxi6 libXrandr.so.2:libxrandr2 libXss.so.1:libxss1
    libXtst.so.6:libxtst6
  )
  WELCOME+=(zenity:zenity libpulse.so.0:libpulse0)
fi

is_present() {
  case $1 in
    lib*) PATH=$PATH:/sbin:/usr/sbin ldconfig -p | grep "$1" >/dev/null ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

# Prints the packages of the needs that are not met.
missing() {
  local need
  for need; do
    is_present "${need%%:*}" || printf '%s ' "${need#*:}"
  done
}

# Installs as root, or through sudo where it needs no password or a person at the terminal can give one, and otherwise fails
# without a word.
install_packages() {
  local as_root=()
  command -v apt-get >/dev/null || return 1
  if [ "$(id -u)" != 0 ]; then
    command -v sudo >/dev/null || return 1
    sudo -n true 2>/dev/null || [ -t 0 ] || return 1
    as_root=(sudo)
  fi
  echo "Faltan estos paquetes y se van a instalar ahora: $*"
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@"
}

# Installs what is missing where it can, and otherwise names it. Only an ESSENTIAL need stops the script.
ensure_prerequisites() {
  local packages
  if ! dotnet --list-sdks 2>/dev/null | grep '^10\.' >/dev/null; then
    echo "Falta el SDK de .NET 10. Instálalo y vuelve a intentarlo." >&2
    exit 1
  fi

  read -ra packages <<<"$(missing "${ESSENTIAL[@]}" "${WELCOME[@]}")"
  if [ ${#packages[@]} = 0 ] || install_packages "${packages[@]}" >&2; then
    return
  fi

  if command -v apt-get >/dev/null; then
    echo "Faltan estos paquetes: ${packages[*]}. Instálalos como administrador con esta orden:" >&2
    echo "  apt-get install --no-install-recommends ${packages[*]}" >&2
  else
    echo "Instala estos paquetes, o sus equivalentes en tu sistema: ${packages[*]}" >&2
  fi
  [ -z "$(missing "${ESSENTIAL[@]}")" ] || exit 1
}
