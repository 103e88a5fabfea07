/*
 * Keeps a row's whole text beside a short first line and shows one or the other. Build creates the
 * labels, so Init can only follow it, and Init also enters the row in the static list from which
 * logs are copied and saved. OnDestroy takes it out again.
 */
using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>One row of a text tab. It shows its first line, and all of its text after a tap.</summary>
public sealed class LogEntry : Button
{
    private const string CopyLabel = "Copy";

    private static readonly List<LogEntry> all = [];

    private Label text = null!, fold_mark = null!, counter_text = null!, copy_button_text = null!;

    /// <summary>Every row that exists, in the order of creation.</summary>
    public static IReadOnlyList<LogEntry> instances => all;

    public string full_text { get; private set; } = "";

    public string short_text { get; private set; } = "";

    /// <summary>The row belongs to an SDK service.</summary>
    public bool is_debug_log { get; init; }

    public int counter { get; private set; } = 1;

    public bool show_full
    {
        get;
        set
        {
            (field, fold_mark.Text) = (value, value ? "−" : "+");
            // Trailing line breaks are dropped for display only; full_text keeps them for copying.
            text.Text = RowText.Legible(value ? full_text.TrimEnd('\n') : short_text);
        }
    }

    public LogEntry Init(string _text, Color? _color = null)
    {
        // Call Init once for each row, or the row would stand twice in the list and in every
        // copied log.
        all.Add(this);
        var line = RowText.FirstLine(_text);
        short_text = line.Length < RowText.LONGEST_LINE ? line : RowText.Cut(line) + "...";
        text.Color = _color ?? Color.White;
        UpdateText(_text);
        return this;
    }

    /// <summary>
    /// The count starts at 1 for the message itself, so the first repeat shows 2.
    /// </summary>
    public void IncreaseCounter() => counter_text.Text = $"{++counter}";

    /// <summary>
    /// The old fold state is read first, then full_text is set, and only then does the show_full
    /// setter redraw, so it draws the new text. short_text stays as Init made it.
    /// </summary>
    public void UpdateText(string _text) => (full_text, show_full) = (_text, show_full);

    public void CopyToClipboard()
    {
        Clipboard.Text = full_text;
        copy_button_text.Flash("Coppied!", seconds: 3, CopyLabel);
    }

    protected override void Build()
    {
        const float LineHeight = 42;
        this.AsStrip().AsRow(ConsoleTheme.Gap, new(Left: ConsoleTheme.Gap, Top: 6, Right: 6, Bottom: 6), Anchor.TopLeft);
        fold_mark = this.Note().Centred().Sized(21, LineHeight);
        text = this.Column(padding: (0, 4)).Growing().Text();
        counter_text = this.Note().Bold().Tall(LineHeight);
        copy_button_text = this.Tool(CopyLabel, CopyToClipboard).Sized(141, LineHeight).Label;
        copy_button_text.FontSize = ConsoleTheme.NoteSize;
        Clicked += () => show_full = !show_full;
    }

    protected override void OnDestroy() => all.Remove(this);
}
