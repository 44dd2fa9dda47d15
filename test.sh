#!/usr/bin/env bash
# Installs what is missing, then checks the format, the build, the tests, every screen and sound, a playtest and the real window.
# Each test and each other check counts once in the closing line. Results and pictures are left in artifacts/checks.
set -uo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh
source scripts/window-checks.sh
set_up "$packages_to_test"

out=$PWD/artifacts/checks
rm -rf "$out"
mkdir -p "$out"
passed=0 failed=0

check() {
  local name=$1
  shift
  echo "== $name"
  if "$@"; then
    passed=$((passed + 1))
  else
    echo "FAILED: $name"
    failed=$((failed + 1))
    return 1
  fi
}

tool() {
  dotnet run -c Release --no-build --project tools/Sorvane.Tools -- "$@"
}

count_tests() {
  cat "$out"/*.trx 2>/dev/null | grep -c "<UnitTestResult .* outcome=\"$1\""
}

run_tests() {
  echo "== Tests"
  dotnet test -c Release --no-build --tl:off --logger trx --results-directory "$out"
  local status=$? good bad
  good=$(count_tests Passed) bad=$(count_tests Failed)

  # A run that crashed or found nothing has failed, though no single test says so.
  if [ "$bad" = 0 ] && { [ "$status" != 0 ] || [ "$good" = 0 ]; }; then
    bad=1
  fi
  passed=$((passed + good)) failed=$((failed + bad))
}

check "Format" dotnet format whitespace --folder --exclude artifacts --verify-no-changes
if check "Build" dotnet build -c Release -v quiet --tl:off; then
  run_tests
  check "Every screen draws" tool gallery --out "$out/gallery"
  check "Every sound is there, whole and even" tool audio --check
  check "The stages can be won" tool stages --check --sample 60 --seed 1
  check "A new player gets through four months" tool playtest --stages 70 --seed 1
  check "Random input breaks nothing" tool playtest --monkey 16000 --seed 1
  run_window_checks
fi

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
