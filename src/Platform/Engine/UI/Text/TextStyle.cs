namespace Engine.UI;

/// <summary>What a text does where it is wider than its box.</summary>
public enum Overflow { Wrap, Ellipsis, Spill }

/// <summary>How a text looks.</summary>
public record struct TextStyle()
{
    public float Size { get; set; } = Theme.FontSize;

    public Color Color { get; set; } = Theme.Ink;

    public bool Bold { get; set; }

    /// <summary>Whether <c>b</c> and <c>color</c> tags are followed rather than shown.</summary>
    public bool Rich { get; set; } = true;

    public Anchor Align { get; set; } = Anchor.Left;

    public Overflow Overflow { get; set; }

    public Color Outline { get; set; }

    public float OutlineWidth { get; set; }
}
