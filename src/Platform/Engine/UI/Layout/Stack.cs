namespace Engine.UI;

/// <summary>
/// Lines up a widget's children that have no anchors, rightward or downward. Across the line a child without a size of its own
/// is stretched; along it, those that <see cref="Widget.Grow"/> share what the others leave.
/// </summary>
public sealed record Stack(bool IsRow, float Spacing, Insets Padding, Anchor Align)
{
    internal float WidthFor(Widget owner)
    {
        var width = IsRow ? -Spacing : 0;
        foreach (var child in owner.Stacked) width = IsRow ? width + Spacing + child.PreferredWidth : Math.Max(width, child.PreferredWidth);
        return Math.Max(width, 0) + Padding.Total.X;
    }

    internal float HeightFor(Widget owner, float width)
    {
        var room = new Vector2(width - Padding.Total.X, 0);
        var share = IsRow ? Divide(owner, room).Share : 0;
        var height = IsRow ? 0 : -Spacing;
        foreach (var child in owner.Stacked)
        {
            var own = child.PreferredHeightAt(SizeOf(child, room, share).X);
            height = IsRow ? Math.Max(height, own) : height + Spacing + own;
        }
        return Math.Max(height, 0) + Padding.Total.Y;
    }

    internal void Arrange(Widget owner)
    {
        var area = Padding.Inside(owner.Bounds);
        var (share, unused) = Divide(owner, area.Size);
        var along = unused * (IsRow ? Align.Fraction.X : 1 - Align.Fraction.Y);
        foreach (var child in owner.Stacked)
        {
            var size = SizeOf(child, area.Size, share);
            var across = (area.Size - size) * Align.Fraction;
            child.Place(IsRow ? new(area.Left + along, area.Bottom + across.Y) : new(area.Left + across.X, area.Top - along - size.Y),
                size);
            along += Along(size) + Spacing;
        }
    }

    private float Along(Vector2 size) => IsRow ? size.X : size.Y;

    /// <summary>The length that one unit of growth gets, and the length that no child takes.</summary>
    private (float Share, float Unused) Divide(Widget owner, Vector2 room)
    {
        var (left, growth) = (Along(room) + Spacing, 0f);
        foreach (var child in owner.Stacked)
        {
            left -= Along(SizeOf(child, room, 0)) + Spacing;
            growth += child.Grow;
        }
        return growth > 0 ? (Math.Max(left, 0) / growth, 0) : (0, Math.Max(left, 0));
    }

    private Vector2 SizeOf(Widget child, Vector2 room, float share)
    {
        if (IsRow) return new(child.Grow > 0 ? child.Grow * share : child.PreferredWidth, child.Height ?? room.Y);
        var width = child.Width ?? room.X;
        return new(width, child.Grow > 0 ? child.Grow * share : child.PreferredHeightAt(width));
    }
}
