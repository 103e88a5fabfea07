using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>One test's row: its summary, or after a tap its whole report.</summary>
public sealed class IntegrationTestEntry : Button
{
    private Label text = null!, fold_mark = null!;
    private string fullText = "";
    private bool showFull;

    /// <summary>The report's first line, cut short.</summary>
    public string TestName { get; private set; } = "";

    /// <summary>Goes by the uncut line, or a test with a long name would get a new row at every run.</summary>
    public bool Reports(string summary) => RowText.FirstLine(fullText).Contains(summary);

    public void Init(string report)
    {
        (fullText, TestName) = (report, RowText.Cut(RowText.FirstLine(report)));
        Show(showFull);
    }

    protected override void Build()
    {
        this.AsStrip().AsRow(ConsoleTheme.Gap, (ConsoleTheme.Gap, 4), Anchor.TopLeft);
        fold_mark = this.Note().Centred().Sized(21, 33);
        text = this.Text().Growing();
        Clicked += () => Show(!showFull);
    }

    private void Show(bool full) =>
        (showFull, fold_mark.Text, text.Text) = (full, full ? "−" : "+", RowText.Legible(full ? fullText : TestName));
}
