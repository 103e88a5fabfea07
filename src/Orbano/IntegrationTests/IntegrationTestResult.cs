namespace Orbano;

/// <summary>One row of a self-test's report. The first row of a report is its summary.</summary>
public sealed record IntegrationTestResult(string text, IntegrationTestResult.Result result)
{
    /// <summary>From the best to the worst. A warning counts as passed.</summary>
    public enum Result { Succeeded, Warning, Failed }

    public static Result Worst(IEnumerable<IntegrationTestResult> rows) => rows.Select(row => row.result).DefaultIfEmpty().Max();
}
