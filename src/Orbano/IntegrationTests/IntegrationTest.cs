using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>A self-test, run on the device. Unless it replaces the whole run, it is four checks of one package.</summary>
public class IntegrationTest(string name)
{
    public string name { get; } = name;

    /// <summary>Set on the placeholder for a class that the data file names and the build lacks.</summary>
    public bool class_not_found { get; init; }

    public IntegrationTestDataRoot integration_data { get; set; } = new();

    internal ApplicationClasses classes { get; set; } = new([]);

    /// <summary>The feature switches that the build defines for the package.</summary>
    protected IReadOnlyList<string> scripting_define_symbols { get; set; } = [];

    protected IReadOnlyList<string> needed_scripting_symbols { get; set; } = [];

    /// <summary>The keys that the configuration check found. They are only ever shown masked.</summary>
    protected List<string> network_ids { get; } = [];

    /// <summary>The row of an initialisation check that warns.</summary>
    protected virtual string initialisation_warning => "Ad services disabled";

    public virtual List<IntegrationTestResult> TestIntegration()
    {
        network_ids.Clear();
        if (class_not_found) return Summarised([new("Could not find test class", Result.Failed)]);

        List<IntegrationTestResult> rows = [];
        AddRow(CheckIfPackagesWereAdded(), "Packages were added", null, "Packages were not added");
        AddRow(CheckIfScriptingSymbolsWereAdded(), "Scripting symbols were added", null, "Scripting symbols were not added");
        var configs = CheckIfConfigsWereLoaded();
        var info = network_ids.Count > 0 ? "\nInfo:\n" + string.Join('\n', network_ids.Select(Utils.Secrets.Mask)) : "";
        AddRow(configs, "Configs were loaded" + info, "Configs were loaded" + info, "Configs were not loaded" + info);
        AddRow(CheckIfPackagesInitialised(), "Packages were initialised", initialisation_warning, "Packages were not initialised");
        return Summarised(rows);

        void AddRow(Result result, string succeeded, string? warning, string failed)
        {
            var text = result switch { Result.Succeeded => succeeded, Result.Warning => warning, _ => failed };
            if (text is not null) rows.Add(new(text, result));
        }
    }

    public IEnumerable<IntegrationTestResult> GetScriptingSymbolsResults() =>
        needed_scripting_symbols.Select(symbol => new IntegrationTestResult(symbol, Require(scripting_define_symbols.Contains(symbol))));

    protected static Result Require(bool holds) => holds ? Result.Succeeded : Result.Failed;

    protected virtual Result CheckIfPackagesWereAdded() => Result.Succeeded;

    protected virtual Result CheckIfScriptingSymbolsWereAdded() => Result.Succeeded;

    protected virtual Result CheckIfConfigsWereLoaded() => Result.Succeeded;

    protected virtual Result CheckIfPackagesInitialised() => Result.Succeeded;

    /// <summary>The rows under a summary that bears the test's name and the worst of their results.</summary>
    protected List<IntegrationTestResult> Summarised(IReadOnlyList<IntegrationTestResult> rows) => [new(name, Worst(rows)), .. rows];
}
