namespace Engine;

/// <summary>A shape that queries can find and that other colliders can touch. Nothing is ever pushed by it.</summary>
public abstract class Collider : Component
{
    private Vector2[] corners = [];

    /// <summary>What the collider is, as bits whose meaning is the application's.</summary>
    public int Layers { get; init; }

    /// <summary>The layers whose contacts are told to the components on this collider's node.</summary>
    public int Senses { get; init; }

    /// <summary>In the world.</summary>
    public Rect Bounds
    {
        get
        {
            Physics.CatchUp();
            return KnownBounds;
        }
    }

    internal Rect KnownBounds { get; private set; }

    internal List<Collider> Touching { get; } = new(8);

    internal (int First, int Last) Cells { get; set; } = (0, -1);

    internal bool IsStale { get; set; }

    internal bool HasMoved { get; set; }

    internal long LastQuery { get; set; }

    /// <summary>Whether the shape is all of <see cref="KnownBounds"/>.</summary>
    private bool IsUpright { get; set; }

    /// <summary>The outline in the node's own coordinates.</summary>
    protected abstract ReadOnlySpan<Vector2> Outline { get; }

    protected override void OnEnable() => Physics.Touch(this);

    protected override void OnDisable() => Physics.Touch(this);

    internal override void OnMoved()
    {
        if (IsRunning) Physics.Touch(this);
    }

    internal void Measure()
    {
        var outline = Outline;
        var toWorld = Node.ToWorld;
        if (corners.Length != outline.Length) corners = new Vector2[outline.Length];
        for (var i = 0; i < corners.Length; i++) corners[i] = Vector2.Transform(outline[i], toWorld);
        KnownBounds = Rect.Around(corners);
        IsUpright = this is BoxCollider && toWorld is { M12: 0, M21: 0 };
    }

    internal bool Contains(Vector2 point) => KnownBounds.Contains(point) && (IsUpright || Polygons.Contains(corners, point));

    internal bool Overlaps(Collider other) =>
        KnownBounds.Overlaps(other.KnownBounds) && ((IsUpright && other.IsUpright) || Polygons.Overlap(corners, other.corners));

    /// <summary>How far along the segment, from 0 to 1, the shape is first met; null if never.</summary>
    internal float? Meet(Vector2 from, Vector2 to) => Contains(from) ? 0 : Polygons.FirstCrossing(corners, from, to);
}

/// <summary>A rectangle: the one given, else the <see cref="Area"/> on its node, else the bounds of its node's sprite.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2[]? outline;

    public Rect? Box { get; init; }

    protected override ReadOnlySpan<Vector2> Outline =>
        outline ??= CornersOf(Box ?? Node.Get<Area>()?.Rect ?? Node.Get<SpriteRenderer>()?.Image?.Bounds ?? default);

    private static Vector2[] CornersOf(Rect r) => [new(r.Left, r.Bottom), new(r.Right, r.Bottom), new(r.Right, r.Top), new(r.Left, r.Top)];
}

/// <summary>Any simple polygon.</summary>
public sealed class PolygonCollider(params Vector2[] points) : Collider
{
    private const int OvalCorners = 8;

    protected override ReadOnlySpan<Vector2> Outline => points;

    /// <summary>The corners of a rough oval that fills <paramref name="bounds"/>.</summary>
    public static Vector2[] Oval(Rect bounds) =>
        [.. Enumerable.Range(0, OvalCorners).Select(i => float.SinCosPi(2f * i / OvalCorners))
            .Select(at => bounds.Centre + new Vector2(at.CosPi, at.SinPi) * bounds.Size / 2)];
}
