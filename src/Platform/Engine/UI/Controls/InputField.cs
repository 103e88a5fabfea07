/*
 * Edits and draws one line of text, where caret and anchor are character indices that bound the
 * selection. A press takes the keyboard and places the caret; drags then move it. Paint works out
 * the scroll from the caret, and IndexAt uses that same scroll to turn a finger's position back
 * into an index. Focused is shared by all fields, so the keyboard has one owner at a time.
 */
namespace Engine.UI;

/// <summary>One line of text to type into.</summary>
public sealed partial class InputField : Control
{
    private const float NaturalWidth = 400, CaretWidth = 3, BlinkPeriod = 1;

    /// <summary>
    /// Rich is off so that typed tags show as they are, in step with the widths that XOf measures
    /// from the raw characters.
    /// </summary>
    private readonly TextBlock shown = new() { Style = new() { Rich = false, Overflow = Overflow.Spill } };
    private string text = "";
    private int caret, anchor;
    private float scrolled;
    private double steadySince;
    private bool edited;

    public InputField()
    {
        Height = Theme.ControlHeight;
        Dragged += drag => MoveCaret(IndexAt(drag.Position), selecting: true);
    }

    /// <summary>After every edit.</summary>
    public event Action<string>? Changed;

    /// <summary>On Enter. The field keeps the keyboard.</summary>
    public event Action<string>? Submitted;

    /// <summary>On Enter, and when the user leaves the field with an edit that has not been submitted.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The field that has the keyboard.</summary>
    public static InputField? Focused { get; private set; }

    public string Text
    {
        get => text;
        // Text set from code is no user edit: clearing the flag keeps a later Blur from ending an
        // edit.
        set
        {
            (text, edited) = (value, false);
            MoveCaret(value.Length, selecting: false);
        }
    }

    public string Placeholder { get; set; } = "";

    /// <summary>A password is shown as dots, and cannot be copied out.</summary>
    public bool IsPassword { get; set; }

    public Color TextColor { get; set; } = Theme.Ink;

    public float FontSize { get => shown.Style.Size; set => shown.Style.Size = value; }

    private Rect TextArea => new Insets(Left: Theme.Padding, Right: Theme.Padding).Inside(Bounds);

    public void Focus()
    {
        // The old field must be blurred before Focused changes, because Blur returns at once for a
        // field that is not the focused one.
        if (Focused != this) Focused?.Blur();
        (Focused, steadySince) = (IsRunning ? this : null, Clock.RealTime);
    }

    public void Blur()
    {
        if (Focused != this) return;
        // Cleared before EndEdit, so a Blur called again from there does nothing.
        Focused = null;
        if (edited) EndEdit();
    }

    internal override void Press(Vector2 point)
    {
        Focus();
        MoveCaret(IndexAt(point), selecting: false);
    }

    protected override float MeasureWidth() => NaturalWidth;

    protected override void OnDisable()
    {
        // Dropped first, so that Blur gives up the keyboard without ending the edit.
        edited = false;
        Blur();
    }

    protected override void Paint(Painter painter, float opacity)
    {
        var (canvas, area, focused) = (painter.Canvas, TextArea, Focused == this);
        PaintBox(painter, Color, focused ? Theme.Accent : BorderColor, opacity);
        var caretX = XOf(caret);
        // Scrolls just far enough to show the caret, and never past the text's end. In an area 300
        // wide with text 500 wide, a caret at 450 gives 150; moving it back to 100 gives 100.
        scrolled = Math.Min(Math.Max(scrolled, caretX - area.Width), Math.Min(caretX, Math.Max(XOf(text.Length) - area.Width, 0)));
        var left = area.Left - scrolled;
        var line = Rect.Around(area.Centre, new(0, FontSize * Typeface.LineHeight));

        canvas.Save();
        canvas.ClipRect(area.Grown(CaretWidth).ToSkia());
        // Without a selection this has no width, and growing it by half of CaretWidth on each side
        // makes the caret.
        var selection = line with { Left = left + Math.Min(caretX, XOf(anchor)), Right = left + Math.Max(caretX, XOf(anchor)) };
        if (focused && caret != anchor) canvas.DrawRect(selection.ToSkia(), painter.Fill(Theme.Accent.Faded(0.35f * opacity)));
        else if (focused && (Clock.RealTime - steadySince) % BlinkPeriod < BlinkPeriod / 2)
            canvas.DrawRect(selection.Grown(CaretWidth / 2).ToSkia(), painter.Fill(TextColor.Faded(opacity)));
        Show(text.Length > 0 ? text : Placeholder, IsPassword && text.Length > 0);
        shown.Style.Color = text.Length > 0 ? TextColor : TextColor.Faded(0.45f);
        shown.Draw(canvas, area with { Left = left }, opacity);
        canvas.Restore();
    }

    /// <summary>
    /// Builds a new string of dots only when the length differs or real characters are still shown,
    /// so an unchanged password allocates nothing.
    /// </summary>
    private void Show(string line, bool asDots)
    {
        if (!asDots) shown.Set(line);
        else if (shown.Text.Length != line.Length || shown.Text.AsSpan().ContainsAnyExcept(Dot)) shown.Set(new string(Dot, line.Length));
    }

    private float XOf(int index) =>
        FontSize * (IsPassword ? index * Typeface.Regular.Glyph(new(Dot)).Advance : Typeface.Regular.WidthOf(text.AsSpan(0, index)));

    /// <summary>
    /// Picks the gap nearest to the point by comparing it with each character's middle. With two
    /// characters 10 wide, x = 4 gives 0, 6 gives 1 and 16 gives 2; a point beyond either end gives
    /// that end.
    /// </summary>
    private int IndexAt(Vector2 point)
    {
        var x = Node.ToLocal(point).X - TextArea.Left + scrolled;
        var index = 0;
        for (var left = 0f; index < text.Length; index = After(index))
        {
            var width = IsPassword ? XOf(After(index) - index) : FontSize * Typeface.Regular.WidthOf(text.AsSpan(index..After(index)));
            if (x < left + width / 2) break;
            left += width;
        }
        return index;
    }
}
