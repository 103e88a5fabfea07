/*
 * Puts a TextBlock into the widget tree: the block holds the text and style, answers the layout's
 * questions about size, and draws itself into Bounds.
 */
namespace Engine.UI;

/// <summary>A text. Presses go through it.</summary>
public class Label : Widget
{
    private readonly TextBlock block = new();

    public string Text { get => block.Text; set => block.Set(value); }

    /// <summary>
    /// Returned by reference, so that assigning to Style.Size changes the block's own style and not
    /// a copy.
    /// </summary>
    public ref TextStyle Style => ref block.Style;

    public Color Color { get => Style.Color; set => Style.Color = value; }

    public float FontSize { get => Style.Size; set => Style.Size = value; }

    /// <summary>Copies the characters without allocating, for a text that changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> text) => block.Set(text);

    public Label Bold() => Styled(Style with { Bold = true });

    /// <summary>For text from outside, in which tags mean nothing.</summary>
    public Label Plain() => Styled(Style with { Rich = false });

    public Label Aligned(Anchor align) => Styled(Style with { Align = align });

    public Label Centred() => Aligned(Anchor.Centre);

    public Label Unwrapped(Overflow overflow = Overflow.Ellipsis) => Styled(Style with { Overflow = overflow });

    public Label Outlined(Color color, float width) => Styled(Style with { Outline = color, OutlineWidth = width });

    /// <summary>
    /// Replaces the whole style, so call it before Bold, Aligned and the like, which each copy the
    /// current style and change only their own part.
    /// </summary>
    public Label Styled(TextStyle style)
    {
        Style = style;
        return this;
    }

    protected override float MeasureWidth() => block.NaturalWidth;

    protected override float MeasureHeight(float width) => block.HeightAt(width);

    protected override void Paint(Painter painter, float opacity) => block.Draw(painter.Canvas, Bounds, opacity);
}
