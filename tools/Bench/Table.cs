using System.Globalization;

namespace Bench;

/// <summary>The figures, each beside its limit.</summary>
internal sealed class Table
{
    private readonly List<string> rows = ["| what | measured | limit | |", "|---|---|---|---|"];

    public void Add(string what, double value, string unit, double? limit = null) => rows.Add(string.Create(
        CultureInfo.InvariantCulture,
        $"| {what} | {value:0.##} {unit} | {(limit is null ? "" : $"{limit:0.##} {unit}")} | {(value > limit ? "missed" : "")} |"));

    public void Print() => rows.ForEach(Console.WriteLine);
}
