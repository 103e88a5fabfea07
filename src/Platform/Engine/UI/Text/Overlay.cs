namespace Engine.UI;

/// <summary>Immediate-mode labels: asked for in an update, shown over every canvas of the application for that one frame.</summary>
public sealed class Overlay : Renderer
{
    private static Overlay? instance;

    private readonly List<(TextBlock Block, Rect Area)> labels = [];
    private int used;

    private Overlay() => Order = int.MaxValue;

    /// <summary>The texts of this frame.</summary>
    public static IEnumerable<string> Texts => instance?.labels.Take(instance.used).Select(label => label.Block.Text) ?? [];

    public override bool InScreenSpace => true;

    public override Rect DrawnBounds => Screen.Bounds;

    /// <summary>Shows a text in an area of the screen, whose origin is bottom left.</summary>
    public static void Label(Rect area, ReadOnlySpan<char> text, in TextStyle style)
    {
        instance ??= Stage.Kept.AddChild(nameof(Overlay)).Add(new Overlay());
        var (labels, slot) = (instance.labels, instance.used++);
        if (slot == labels.Count) labels.Add((new(), area));
        var block = labels[slot].Block;
        block.Style = style;
        block.Set(text);
        labels[slot] = (block, area);
    }

    internal static void Clear() => instance?.used = 0;

    protected internal override void Draw(Painter painter)
    {
        painter.Use(Matrix3x2.Identity);
        for (var i = 0; i < used; i++) labels[i].Block.Draw(painter.Canvas, labels[i].Area, 1);
    }
}
