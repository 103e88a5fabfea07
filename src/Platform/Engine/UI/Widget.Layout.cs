namespace Engine.UI;

public partial class Widget
{
    private static long pass;
    private (long Pass, float Width) measuredWidth;
    private (long Pass, float AtWidth, float Height) measuredHeight;
    private Vector2 size;
    private Vector2? lastPlace;

    /// <summary>Null fits the content.</summary>
    public float? Width
    {
        get;
        set => (field, size.X) = (value, value ?? size.X);
    }

    /// <summary>Null fits the content.</summary>
    public float? Height
    {
        get;
        set => (field, size.Y) = (value, value ?? size.Y);
    }

    /// <summary>The size as last laid out. Setting it fixes both <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size { get => size; set => (Width, Height) = (value.X, value.Y); }

    /// <summary>Where in the rectangle the node sits, as fractions.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The rectangle in the node's own coordinates, y up.</summary>
    public Rect Bounds => Rect.Around((new Vector2(0.5f) - Pivot) * size, size);

    /// <summary>
    /// Fractions of the parent, less <see cref="Insets"/>; where two differ the widget is stretched between them.
    /// Without anchors it follows the parent's <see cref="Stack"/>, or else stays where its node is.
    /// </summary>
    public Rect? Anchors { get; set; }

    public Insets Insets { get; set; }

    /// <summary>Moves an anchored widget.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The widget's share of the spare length in its parent's stack.</summary>
    public float Grow { get; set; }

    public Stack? Stack { get; set; }

    internal float PreferredWidth
    {
        get
        {
            if (measuredWidth.Pass != pass) measuredWidth = (pass, Width ?? MeasureWidth());
            return measuredWidth.Width;
        }
    }

    /// <summary>Brings the whole tree's sizes and places up to date without waiting for the end of the frame.</summary>
    public void LayOutNow()
    {
        if (Parent is { } parent)
        {
            parent.LayOutNow();
            return;
        }
        pass++;
        Resize();
    }

    internal float PreferredHeightAt(float width)
    {
        if (measuredHeight.Pass != pass || measuredHeight.AtWidth != width) measuredHeight = (pass, width, Height ?? MeasureHeight(width));
        return measuredHeight.Height;
    }

    /// <summary>Gives the widget its rectangle. What a drag has moved its node by is kept.</summary>
    internal void Place(Vector2 bottomLeft, Vector2 newSize)
    {
        var place = bottomLeft + Pivot * newSize;
        var moved = Node.LocalPosition.AsVector2() - lastPlace ?? Vector2.Zero;
        Node.LocalPosition = new(place + moved, Node.LocalPosition.Z);
        (lastPlace, size) = (place, newSize);
        ArrangeChildren();
    }

    protected virtual float MeasureWidth() => Stack?.WidthFor(this) ?? 0;

    protected virtual float MeasureHeight(float width) => Stack?.HeightFor(this, width) ?? 0;

    protected virtual void ArrangeChildren()
    {
        Stack?.Arrange(this);
        foreach (var child in Shown)
        {
            if (child.Anchors is { } anchors) child.PlaceIn(child.Insets.Inside(Bounds), anchors);
            else if (Stack is null) child.Resize();
        }
    }

    private void Resize()
    {
        size = new(PreferredWidth, PreferredHeightAt(PreferredWidth));
        ArrangeChildren();
    }

    private void PlaceIn(Rect area, Rect anchors)
    {
        var width = anchors.Width > 0 ? anchors.Width * area.Width : PreferredWidth;
        var own = new Vector2(width, anchors.Height > 0 ? anchors.Height * area.Height : PreferredHeightAt(width));
        var fraction = new Vector2(anchors.Left, anchors.Bottom);
        var overhang = new Vector2(anchors.Width > 0 ? 0 : own.X, anchors.Height > 0 ? 0 : own.Y);
        Place(new Vector2(area.Left, area.Bottom) + fraction * (area.Size - overhang) + Offset, own);
    }
}
