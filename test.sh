#!/usr/bin/env bash
# Checks the formatting, builds everything, runs every test and draws the whole gallery.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh
ensure_packages "${game_needs[@]}" "${test_needs[@]}"

# Badly formatted or broken code fails the run before any test, and the run still ends with its count.
if ! { dotnet tool restore && dotnet csharpier check . && dotnet build --configuration Release --verbosity quiet; }; then
  echo "0 passed, 1 failed"
  exit 1
fi

results=artifacts/test-results
rm -rf "$results" artifacts/gallery
status=0
dotnet test --configuration Release --no-build --logger trx --results-directory "$results" || status=1

# Adds up one of the counters of every test project's report.
count() {
  sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results"/*.trx | awk '{ sum += $1 } END { print sum + 0 }'
}
passed=$(count passed)
failed=$(count failed)
# A test run that crashed has failed, though no report says so.
[ "$status" = 0 ] || [ "$failed" != 0 ] || failed=1

echo "Drawing the gallery into artifacts/gallery"
if dotnet run --configuration Release --no-build --project tools/Vantoro.Tools -- shot --all --out artifacts/gallery; then
  passed=$((passed + 1))
else
  failed=$((failed + 1))
fi

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
