# Sourced by the commands. Publishes the game as it ships, trimmed and compiled ahead, into artifacts/play, but only
# when a source, an asset or a build setting is newer than the last publishing.

published_game() {
  local root=$1
  local folder=$root/artifacts/play
  local stamp=$folder/.published
  local inputs=("$root/src" "$root/assets" "$root/scripts/published.sh") file
  for file in "$root"/Directory.*.props "$root"/global.json "$root"/nuget.config "$root"/NuGet.config; do
    [[ -e $file ]] && inputs+=("$file")
  done

  # A folder's own time changes when a file in it is added, removed or renamed, so those count as changes too.
  if [[ ! -e $stamp || -n $(find "${inputs[@]}" -newer "$stamp" -print -quit) ]]; then
    mkdir -p "$folder"
    local started
    started=$(mktemp "$folder/.publishing.XXXXXX")
    echo "Publishing the game into $folder" >&2
    if ! dotnet publish "$root/src/Zantora.Desktop" -c Release --self-contained --use-current-runtime --nologo \
      -v quiet -o "$folder" >&2; then
      rm -f "$started"
      return 1
    fi
    # The time of the start, so that an edit made while publishing is seen next time.
    mv "$started" "$stamp"
  fi
}
