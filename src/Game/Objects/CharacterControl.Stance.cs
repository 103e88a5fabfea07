// What an animal can stand on, and how it stands on another animal.
public sealed partial class CharacterControl
{
    /// <summary>How far a rider's eyes and mouth stay above whatever of its carrier is drawn in front of them.</summary>
    private const float FACE_CLEARANCE = 0.04f;

    private static readonly List<Renderer> parts = new(64);

    /// <summary>
    /// An animal stands on a thing that is firm and whose top holds every one of its feet (<see cref="FootingOn"/>): never on
    /// food, which rolls, breaks or squashes, on a hat or glasses, or on a chick. Animals, the scarecrow and the machines'
    /// places carry any animal.
    /// </summary>
    private bool CanCarry(CharacterControl animal) => HasHead || type == Kind.SNAP_POINT
        || (type is not (Kind.FOOD or Kind.HAT or Kind.FACE) && name != ChildAnimalControl.NAME && animal.FootingOn(this) is not null);

    /// <summary>
    /// How high a rider's middle goes on this animal: with its feet on the back, raised as far as its eyes and mouth need to be
    /// clear of the head and of what the head wears, which are drawn in front of the rider. So it stands behind the head and
    /// looks over it, and the stack stays low.
    /// </summary>
    private float RiderHeight(CharacterControl rider, float rider_x)
    {
        var middle = (Node.Search("Body")?.Sprite?.DrawnBounds.Top ?? Node.Y) + rider.size_y / 2;
        foreach (var feature in (ReadOnlySpan<Node?>)[rider.left_eye, rider.right_eye, rider.mouth])
        {
            if (feature is null) continue;
            var (x, rise) = (rider_x + feature.X - rider.Node.X, feature.Y - rider.Node.Y);
            var cover = Math.Max(CoverAt(x), Math.Max(hat_object?.CoverAt(x) ?? float.MinValue, face_object?.CoverAt(x) ?? float.MinValue));
            if (cover > float.MinValue) middle = Math.Max(middle, cover + FACE_CLEARANCE - rise);
        }
        return middle;
    }

    /// <summary>The top of the highest part drawn across an x.</summary>
    private float CoverAt(float x)
    {
        var top = float.MinValue;
        foreach (var part in Node.Collect(parts, activeOnly: true))
        {
            var drawn = part.DrawnBounds;
            if (part.Visible && part.Node.OpacityInScene > 0 && drawn.Left <= x && x <= drawn.Right) top = Math.Max(top, drawn.Top);
        }
        parts.Clear();
        return top;
    }
}
