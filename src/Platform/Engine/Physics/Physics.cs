namespace Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>Queries among the colliders, and their contacts. A collider that does not move costs nothing.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    private static readonly ColliderGrid grid = new();
    private static readonly List<Collider> stale = new(256);
    private static readonly List<Collider> moved = new(256);
    private static readonly List<Contact> news = new(256);

    /// <summary>
    /// The first collider on a ray. A ray that starts inside one hits it; of several at once, the one whose node is highest wins.
    /// </summary>
    public static RayHit? Cast(Vector2 from, Vector2 to, int layers)
    {
        CatchUp();
        Collider? best = null;
        var nearest = float.MaxValue;
        foreach (var collider in grid.Near(Rect.Nowhere.With(from).With(to), layers))
        {
            if (collider.Meet(from, to) is not { } along) continue;
            if (along < nearest || (along == nearest && collider.Node.Y > best!.Node.Y)) (best, nearest) = (collider, along);
        }
        return best is null ? null : new RayHit(best, Vector2.Lerp(from, to, nearest), nearest * Vector2.Distance(from, to));
    }

    /// <summary>
    /// Fills <paramref name="hits"/> with the colliders at a point, nearest first; at the same z, the one drawn in front comes
    /// first.
    /// </summary>
    public static void Pick(Vector2 point, List<Collider> hits, int layers = AllLayers)
    {
        CatchUp();
        hits.Clear();
        foreach (var collider in grid.Near(Rect.Around(point, default), layers))
        {
            if (collider.Contains(point)) hits.Add(collider);
        }
        hits.Sort(static (a, b) => Depth(a.Node).CompareTo(Depth(b.Node)));
    }

    internal static void Touch(Collider collider)
    {
        if (!collider.IsStale) stale.Add(collider);
        if (!collider.HasMoved) moved.Add(collider);
        collider.IsStale = collider.HasMoved = true;
    }

    internal static void CatchUp()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            if (collider.IsRunning) collider.Measure();
            grid.File(collider);
        }
        stale.Clear();
    }

    /// <summary>Finds the contacts that have begun and ended since the last frame, and tells of them.</summary>
    internal static void Step()
    {
        CatchUp();
        foreach (var collider in moved)
        {
            collider.HasMoved = false;
            EndContacts(collider);
            if (collider.IsRunning) BeginContacts(collider);
        }
        moved.Clear();
        foreach (var contact in news) Guard.Run(static c => c.Tell(), contact);
        news.Clear();
    }

    private static (float, int, int, long) Depth(Node node) =>
        node.Get<Renderer>() is { } drawn ? (node.Z, -drawn.Rank, -drawn.FullOrder, -drawn.Birth) : (node.Z, 0, 0, 0);

    private static void EndContacts(Collider collider)
    {
        for (var i = collider.Touching.Count - 1; i >= 0; i--)
        {
            var other = collider.Touching[i];
            if (collider.IsRunning && other.IsRunning && collider.Overlaps(other)) continue;
            collider.Touching.RemoveAt(i);
            other.Touching.Remove(collider);
            Report(collider, other, began: false);
        }
    }

    private static void BeginContacts(Collider collider)
    {
        foreach (var other in grid.Near(collider.KnownBounds, collider.Senses, collider.Layers))
        {
            if (other.Node == collider.Node || collider.Touching.Contains(other) || !collider.Overlaps(other)) continue;
            collider.Touching.Add(other);
            other.Touching.Add(collider);
            Report(collider, other, began: true);
        }
    }

    private static void Report(Collider a, Collider b, bool began)
    {
        if ((a.Senses & b.Layers) != 0) news.Add(new Contact(a, b, began));
        if ((b.Senses & a.Layers) != 0) news.Add(new Contact(b, a, began));
    }

    private readonly record struct Contact(Collider Own, Collider Other, bool Began)
    {
        public void Tell()
        {
            var components = Own.Node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (Began) components[i].OnContactEnter(Other);
                else components[i].OnContactExit(Other);
            }
        }
    }
}
