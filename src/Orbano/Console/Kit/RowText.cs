using System.Text.RegularExpressions;

namespace Orbano.Utils.Debug.Console;

/// <summary>How a row shows its text.</summary>
public static partial class RowText
{
    public const int LONGEST_LINE = 100;

    /// <summary>The whole of a text that starts with an empty line.</summary>
    public static string FirstLine(string text) => text.IndexOf('\n') is > 0 and var end ? text[..end] : text;

    /// <summary>Never cuts through a tag, half of which would show as text.</summary>
    public static string Cut(string line)
    {
        var length = Math.Min(line.Length, LONGEST_LINE);
        foreach (var tag in Tag().EnumerateMatches(line))
        {
            if (tag.Index + tag.Length > length) return line[..Math.Min(tag.Index, length)];
        }
        return line[..length];
    }

    /// <summary>The grey and the red that are asked for are too dark for the console's ground.</summary>
    public static string Legible(string line) =>
        line.Replace("<color=#808080ff>", "<color=#aab4c3>", StringComparison.OrdinalIgnoreCase)
            .Replace("<color=#ff0000ff>", "<color=#ff8080>", StringComparison.OrdinalIgnoreCase);

    [GeneratedRegex(@"</?(b|color(=#?\w+)?)>")]
    private static partial Regex Tag();
}
