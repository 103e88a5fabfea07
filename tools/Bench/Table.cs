using System.Globalization;

namespace Bench;

/// <summary>The figures, each beside its limit.</summary>
internal sealed class Table
{
    private readonly List<string> rows = ["| what | measured | limit | |", "|---|---|---|---|"];
    private readonly List<string> notes = [];

    public void Add(string what, double value, string unit, double? limit = null) => rows.Add(string.Create(
        CultureInfo.InvariantCulture,
        $"| {what} | {value:0.##} {unit} | {(limit is null ? "" : $"{limit:0.##} {unit}")} | {(value > limit ? "missed" : "")} |"));

    /// <summary>A warning on how to read the figures, printed under them.</summary>
    public void Note(string text) => notes.Add(text);

    public void Print()
    {
        rows.ForEach(Console.WriteLine);
        notes.ForEach(note => Console.WriteLine($"\n{note}"));
    }
}
