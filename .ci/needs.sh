# Sourced by the scripts that set a machine up.

# Installs those of the given Debian packages that are missing. On other systems it leaves them to the user.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    # A package may be there under a newer name that provides this one.
    dpkg-query -W -f '${db:Status-Status} ${Package}, ${Provides},\n' | grep -E "^installed (.* )?${package//+/\\+}( \(|,)" >/dev/null ||
      missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing the system packages that are missing: ${missing[*]}"
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# What the window loads at run time.
need_window() {
  need_packages libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
}

need_dotnet() {
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

  # The name of the library that .NET takes its cultures from carries a version.
  if command -v dpkg-query >/dev/null && ! PATH=$PATH:/sbin ldconfig -p | grep libicuuc >/dev/null; then
    need_packages libicu-dev
  fi

  has_sdk && return
  if [ -x "$HOME/.dotnet/dotnet" ]; then
    export DOTNET_ROOT=$HOME/.dotnet PATH=$HOME/.dotnet:$PATH
    has_sdk && return
  fi

  cat >&2 <<'END'
Deckhand is built with the .NET 10 SDK, which is not installed. This puts it in ~/.dotnet, where this script will find it:

  curl -fsSL https://dot.net/v1/dotnet-install.sh | bash -s -- --channel 10.0

Other ways are described at https://dotnet.microsoft.com/download/dotnet/10.0
END
  exit 1
}

has_sdk() { dotnet --list-sdks 2>/dev/null | grep '^10\.' >/dev/null; }
