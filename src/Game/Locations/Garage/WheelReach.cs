/// <summary>
/// The stretch of air over a wheel and just beside it: a tyre that falls through it is fitted to the wheel, since a small
/// child lets go roughly above the wheel, often over the truck's body.
/// </summary>
public sealed class WheelReach : Component
{
    public required Node wheel { get; init; }
}
