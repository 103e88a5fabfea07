// Where an animal's feet go on the top of a thing, measured on the thing's drawing.
public sealed partial class CharacterControl
{
    /// <summary>
    /// How far a foot may be above the top beneath it and still stand on it: a far leg is drawn a little higher than a near one,
    /// and a round top falls away a little under a foot's outer edge.
    /// </summary>
    private const float FOOT_CLEARANCE = 0.08f;

    /// <summary>How much of a sole must rest on the top: a foot whose inner corner just touches a tip is not standing.</summary>
    private const float SOLE_BORNE = 0.5f;

    /// <summary>Where this animal's feet stand on the thing it rides, from the thing's origin.</summary>
    private Vector2 footing;

    /// <summary>The point of its feet that stands there: the middle of the feet at the lowest hoof, from its own origin.</summary>
    private Vector2 feet_anchor;

    /// <summary>
    /// Where on a thing's top this animal's feet can stand, from the thing's origin, nearest to where they are now: a place
    /// where the top, as drawn, lies under every foot (<see cref="StandingHeight"/>). Null where there is
    /// none, as on the tip of a cone or a lid that tools stick out of.
    /// </summary>
    private Vector2? FootingOn(CharacterControl thing)
    {
        if (thing.sprite_ren.Image is not { } picture) return null;
        var (edge, anchor) = (TopEdge.Of(picture), FeetAnchor());
        var wanted = Node.X + anchor.X - thing.Node.X;
        Vector2? best = null;
        for (var x = edge.Left; x <= edge.Right; x += edge.Step)
        {
            if (StandingHeight(edge, x, anchor) is not { } y) continue;
            if (best is null || Math.Abs(x - wanted) < Math.Abs(best.Value.X - wanted)) best = new(x, y);
        }
        return best;
    }

    /// <summary>Takes its place on a thing's top, found as the thing accepted it.</summary>
    private void TakeFootingOn(CharacterControl thing) =>
        (footing, feet_anchor) = (FootingOn(thing) ?? thing.GetUpSnapPoint().Position - thing.Node.Position, FeetAnchor());

    private Vector2 FeetOn(CharacterControl thing) => thing.Node.Position + footing - feet_anchor;

    /// <summary>
    /// The height of the lowest hoof with the feet's middle at <paramref name="x"/> on a top, if every foot stands on it there:
    /// as high as no hoof sinks in, and then with the top under at least <see cref="SOLE_BORNE"/> of each sole, within
    /// <see cref="FOOT_CLEARANCE"/> of it.
    /// </summary>
    private float? StandingHeight(TopEdge edge, float x, Vector2 anchor)
    {
        var height = float.MinValue;
        for (var i = 0; i < FeetCount; i++)
        {
            var (left, right, rise) = SoleAt(i, x, anchor);
            if (left < edge.Left || right > edge.Right) return null;
            height = Math.Max(height, edge.Highest(left, right) - rise);
        }
        for (var i = 0; i < FeetCount; i++)
        {
            var (left, right, rise) = SoleAt(i, x, anchor);
            if (edge.Share(left, right, height + rise - FOOT_CLEARANCE) < SOLE_BORNE) return null;
        }
        return height;
    }

    /// <summary>A foot's stretch on a thing with the feet's middle at x there, and its hoof's rise above the lowest one.</summary>
    private (float Left, float Right, float Rise) SoleAt(int i, float x, Vector2 anchor)
    {
        var (foot, offset) = (Foot(i), x - Node.X - anchor.X);
        return (foot.Left + offset, foot.Right + offset, foot.Bottom - Node.Y - anchor.Y);
    }

    /// <summary>The middle of the feet at the bottom of the lowest hoof, from the animal's origin.</summary>
    private Vector2 FeetAnchor()
    {
        var feet = FeetDrawn();
        return new((feet.Left + feet.Right) / 2 - Node.X, feet.Bottom - Node.Y);
    }

    /// <summary>From the outer edge of the first leg to that of the last, as drawn.</summary>
    private Rect FeetDrawn()
    {
        var feet = Rect.Nowhere;
        for (var i = 0; i < FeetCount; i++) feet = feet.Union(Foot(i));
        return feet;
    }

    private int FeetCount => Math.Max(1, moving_parts.Length);

    /// <summary>
    /// A leg as drawn at rest, or the whole animal where it has none: its sway and clips left out, since the place is chosen
    /// while it is still falling and kept while it stands. The hooves touch the drawing's bottom edge; a far leg is drawn
    /// higher by what its own picture says.
    /// </summary>
    private Rect Foot(int i)
    {
        var bottom = Node.Y - height_offset;
        if (moving_parts.Length == 0) return sprite_ren.DrawnBounds with { Bottom = bottom };
        var (leg, x) = (moving_parts[i], Node.X);
        for (var part = leg; part != Node && part is not null; part = part.Parent) x += part.LocalPosition.X;
        var pixels = leg.Sprite.Image?.Extent ?? default;
        return new(x + pixels.Left, bottom + HoofBottom(i) - LowestHoofBottom(), x + pixels.Right, bottom + pixels.Height);
    }

    /// <summary>The bottom of a leg's picture, from the part it hangs from.</summary>
    private float HoofBottom(int i) => moving_parts[i].LocalPosition.Y + (moving_parts[i].Sprite.Image?.Extent.Bottom ?? 0);

    private float LowestHoofBottom()
    {
        var lowest = float.MaxValue;
        for (var i = 0; i < moving_parts.Length; i++) lowest = Math.Min(lowest, HoofBottom(i));
        return lowest;
    }
}
