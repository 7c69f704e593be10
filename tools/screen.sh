# Finds a display for the game's window, or starts a virtual one. Sourced by ./playtest and ./test,
# which call stop_screen as they exit.

screen_packages="xvfb libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2"
screen_pid=

has_screen_packages() {
  command -v Xvfb >/dev/null || return 1
  command -v dpkg-query >/dev/null || return 0
  local package
  for package in $screen_packages; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || return 1
  done
}

install_screen_packages() {
  if [ "$(id -u)" != 0 ] || ! command -v apt-get >/dev/null; then
    echo "A virtual screen needs Xvfb and Mesa. On Debian or Ubuntu: sudo apt-get install $screen_packages" >&2
    return 1
  fi
  echo "Installing $screen_packages" >&2
  apt-get update -qq >&2
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $screen_packages >&2
}

start_screen() {
  has_screen_packages || install_screen_packages || return 1
  local told number=
  told="$(mktemp -d)"
  mkfifo "$told/display"
  # The server picks a free number itself and tells it once it is ready, so runs side by side never clash.
  Xvfb -displayfd 3 -screen 0 1280x2048x24 -nolisten tcp -noreset 3>"$told/display" >"$told/log" 2>&1 &
  screen_pid=$!
  read -r -t 60 number <"$told/display" || cat "$told/log" >&2
  rm -r "$told"
  if [ -z "$number" ]; then
    echo "The virtual screen did not start." >&2
    return 1
  fi
  export DISPLAY=":$number"
}

find_screen() {
  [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}" ] || start_screen
}

stop_screen() {
  [ -n "$screen_pid" ] || return 0
  kill "$screen_pid" 2>/dev/null || true
  wait "$screen_pid" 2>/dev/null || true
  screen_pid=
}
