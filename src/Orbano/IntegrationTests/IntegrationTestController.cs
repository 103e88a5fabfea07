/*
 * Builds the list of tests from the embedded data file at the start, then counts down in OnUpdate
 * and runs the whole list each time the timer falls below zero. Each run sends its reports to the
 * debug console's tab, and the countdown stands still while that tab is absent or not taking
 * results. The same test instances serve every run, so what they store carries over.
 */
using Orbano.Logging;
using Orbano.Utils;
using Orbano.Utils.Debug.Console;
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>Runs the self-tests a few seconds after the start, and again after ever longer pauses until none fails.</summary>
public sealed class IntegrationTestController(ApplicationClasses classes) : KeptComponent<IntegrationTestController>
{
    public const string DATA_FILE = "Orbano/integration_tests";

    private List<IntegrationTest> integration_tests = [];
    private float timer = 5;
    /// <summary>
    /// The pause after the coming run. It doubles with each run, so the pauses go 5, 10, 20, 40 and
    /// so on.
    /// </summary>
    private float next_timer = 10;

    public bool all_tests_passed { get; private set; }

    private static ContentIntegrationTest? Tab => DebugConsole.instance?.console.content_integration_tests;

    public List<IntegrationTest> GetTests()
    {
        if (Embedded.Text(DATA_FILE) is not { } text)
        {
            PimoLogger.Log("No test integration data file found!");
            return [];
        }
        if (!Json.TryRead<IntegrationTestDataRoot>(text, out var root))
        {
            PimoLogger.LogError("The test integration data file cannot be read.");
            return [];
        }
        List<IntegrationTest> tests =
        [
            new CompliantIntegrationTest(), new DefaultPackagesIntegrationTest(), new AdServicesIntegrationTest(),
            new AdvertisingIDIntegrationTest(), new AndroidApiLevelTest(),
            .. root.data.Where(entry => entry.enabled && entry.test_class != "").Select(Create).OfType<IntegrationTest>(),
        ];
        // Assigned after construction, so a test's constructor still sees the empty defaults and
        // must not read either property.
        foreach (var test in tests) (test.integration_data, test.classes) = (root, classes);
        return tests;
    }

    protected override void OnStart() => integration_tests = GetTests();

    protected override void OnUpdate()
    {
        // With nothing to run, nothing may be said to have passed.
        if (all_tests_passed || integration_tests.Count == 0 || Tab is not { UpdateTestResult_State: true } tab) return;
        timer -= TimeUtils.capped_unscaled_delta_time;
        tab.UpdateTimer(timer);
        if (timer >= 0) return;

        (timer, next_timer) = (next_timer, next_timer * 2);
        all_tests_passed = RunAll(tab);
        // Shows the final mark in place of a countdown; from the next update on, OnUpdate returns
        // at once.
        if (all_tests_passed) tab.UpdateTimer(timer = ContentIntegrationTest.TIMER_ALL_PASSED);
    }

    /// <summary>
    /// A test that throws becomes a failed report, so the remaining tests still run. Its symbols
    /// are collected only after TestIntegration returns, so a throw there leaves them out.
    /// </summary>
    private static List<IntegrationTestResult> Run(IntegrationTest test, List<IntegrationTestResult> symbols)
    {
        try
        {
            var rows = test.TestIntegration();
            symbols.AddRange(test.GetScriptingSymbolsResults());
            return rows;
        }
        catch (Exception exception)
        {
            return [new(test.name == "" ? "Failed test" : test.name, Result.Failed), new(exception.ToString(), Result.Failed)];
        }
    }

    /// <summary>
    /// A class that is not found yields a placeholder that fails in every run, so all_tests_passed
    /// stays false. A class that does not derive from IntegrationTest, or has no public
    /// parameterless constructor, gives null and is dropped by GetTests.
    /// </summary>
    private IntegrationTest? Create(IntegrationTestData entry) => classes.Find(entry.test_class) switch
    {
        null => new IntegrationTest(entry.test_class) { class_not_found = true },
        var type when type.IsSubclassOf(typeof(IntegrationTest)) => (IntegrationTest?)type.GetConstructor([])?.Invoke(null),
        _ => null,
    };

    private bool RunAll(ContentIntegrationTest tab)
    {
        var passed = true;
        List<IntegrationTestResult> symbols = [];
        foreach (var test in integration_tests)
        {
            var rows = Run(test, symbols);
            tab.UpdateTestResult(rows);
            // Only the summary row decides, so every report needs at least one row with its
            // overall result first.
            passed &= rows[0].result != Result.Failed;
        }
        // The symbols are shown but do not count towards passed. With none collected, Worst gives
        // Succeeded.
        tab.UpdateTestResult([new("Scripting Define Symbols", Worst(symbols)), .. symbols]);
        return passed;
    }
}
