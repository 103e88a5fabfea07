// What an animal can stand on.
public sealed partial class CharacterControl
{
    /// <summary>A thing narrower than this share of an animal's feet is too small to stand on.</summary>
    private const float NARROWEST_FOOTING = 0.5f;

    /// <summary>
    /// An animal stands on a thing as wide as half its feet and firm: never on food, which rolls, breaks or squashes, on a hat
    /// or glasses, or on a chick. Animals, the scarecrow and the machines' places carry any animal.
    /// </summary>
    private bool CanCarry(CharacterControl animal) => HasHead || type == Kind.SNAP_POINT
        || (type is not (Kind.FOOD or Kind.HAT or Kind.FACE) && name != ChildAnimalControl.NAME
            && size_x >= NARROWEST_FOOTING * animal.FeetWidth());

    /// <summary>From the outer edge of the first leg to that of the last.</summary>
    private float FeetWidth()
    {
        var feet = Rect.Nowhere;
        foreach (var leg in moving_parts) feet = feet.Union(leg.Sprite?.DrawnBounds ?? Rect.Nowhere);
        return moving_parts.Length > 0 ? feet.Width : size_x;
    }
}
