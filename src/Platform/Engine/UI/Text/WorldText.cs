namespace Engine.UI;

/// <summary>A text centred on its node and sorted among the sprites. It needs no canvas; its size is in world units.</summary>
public sealed class WorldText : Renderer
{
    private readonly TextBlock block = new() { Style = new() { Size = 1, Bold = true, Align = Anchor.Centre, Overflow = Overflow.Spill } };

    public string Text { get => block.Text; set => block.Set(value); }

    public ref TextStyle Style => ref block.Style;

    public Color Color { get => Style.Color; set => Style.Color = value; }

    public float FontSize { get => Style.Size; set => Style.Size = value; }

    public override Rect DrawnBounds => Area.Grown(Style.OutlineWidth).Transformed(Node.ToWorld);

    private Rect Area => Rect.Around(Vector2.Zero, new(block.NaturalWidth, block.HeightAt(block.NaturalWidth)));

    protected internal override void Draw(Painter painter)
    {
        painter.Use(Node.ToWorld);
        block.Draw(painter.Canvas, Area, Node.OpacityInScene);
    }
}
