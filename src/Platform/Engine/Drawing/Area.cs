namespace Engine;

/// <summary>A rectangle that a drawing marks on one of its parts, in the part's own coordinates.</summary>
public sealed class Area : Component
{
    public Rect Rect { get; init; }
}
