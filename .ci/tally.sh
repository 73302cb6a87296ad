# One count for the tests and the checks together.

passed=0
failed=0

# check DESCRIPTION COMMAND...: the command's output is shown only if it fails.
check() {
    local description=$1
    shift
    if "$@" >"$scratch/check.out" 2>&1; then
        echo "ok      $description"
        passed=$((passed + 1))
    else
        echo "FAILED  $description"
        tail -n 60 "$scratch/check.out" | sed 's/^/        /'
        failed=$((failed + 1))
        return 1
    fi
}

run_tests() {
    env -u DISPLAY -u WAYLAND_DISPLAY dotnet test --logger trx --results-directory "$scratch/results"
    local status=$? good bad
    good=$(test_counter passed)
    bad=$(test_counter failed)
    # A broken build or a crashed test host fails without any one test failing.
    if ((bad == 0 && (status != 0 || good == 0))); then bad=1; fi
    passed=$((passed + good))
    failed=$((failed + bad))
}

test_counter() {
    sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$scratch"/results/*.trx 2>/dev/null |
        awk '{ sum += $1 } END { print sum + 0 }'
}

report() {
    echo "$passed passed, $failed failed"
    ((failed == 0))
}
