using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>One test's row: its summary, or after a tap its whole report.</summary>
public sealed class IntegrationTestEntry : Button
{
    private const int LongestName = 100;
    private const string ClosingTag = "</color>";

    private Label text = null!, fold_mark = null!;
    private string fullText = "";
    private bool showFull;

    /// <summary>The report's first line, cut short.</summary>
    public string TestName { get; private set; } = "";

    private string FirstLine => fullText.IndexOf('\n') is > 0 and var end ? fullText[..end] : fullText;

    /// <summary>Goes by the uncut line, or a test with a long name would get a new row at every run.</summary>
    public bool Reports(string summary) => FirstLine.Contains(summary);

    public void Init(string report)
    {
        fullText = report;
        var line = FirstLine;

        // Half a tag would show as text.
        if (line.Length > LongestName && line.EndsWith(ClosingTag)) line = line[..^ClosingTag.Length];
        TestName = line[..Math.Min(line.Length, LongestName)];
        Show(showFull);
    }

    protected override void Build()
    {
        this.AsStrip().AsRow(ConsoleTheme.Gap, (ConsoleTheme.Gap, 5), Anchor.TopLeft);
        fold_mark = this.Text().Centred().Wide(21);
        fold_mark.Color = ConsoleTheme.Muted;
        text = this.Text().Growing();
        Clicked += () => Show(!showFull);
    }

    private void Show(bool full) => (showFull, fold_mark.Text, text.Text) = (full, full ? "−" : "+", full ? fullText : TestName);
}
