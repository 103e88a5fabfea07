namespace Engine;

/// <summary>The broad phase: colliders sorted into upright strips, which wrap round so that any x has one.</summary>
internal sealed class ColliderGrid
{
    private const int Strips = 256;
    private const float StripWidth = 2;

    private readonly List<Collider>[] strips = [.. Enumerable.Range(0, Strips).Select(_ => new List<Collider>(32))];
    private readonly List<Collider> found = new(256);
    private long queries;

    /// <summary>Files a collider under the strips that it covers now, which is none when it does not run.</summary>
    public void File(Collider collider)
    {
        var cells = collider.IsRunning ? CellsOf(collider.KnownBounds) : (0, -1);
        if (cells == collider.Cells) return;
        for (var cell = collider.Cells.First; cell <= collider.Cells.Last; cell++) Strip(cell).Remove(collider);
        collider.Cells = cells;
        for (var cell = collider.Cells.First; cell <= collider.Cells.Last; cell++) Strip(cell).Add(collider);
    }

    /// <summary>
    /// The colliders whose bounds overlap <paramref name="area"/> and that are on or sense those layers; valid until the next
    /// query.
    /// </summary>
    public List<Collider> Near(in Rect area, int onLayers, int sensing = 0)
    {
        found.Clear();
        queries++;
        var (first, last) = CellsOf(area);
        for (var cell = first; cell <= last; cell++)
        {
            foreach (var collider in Strip(cell))
            {
                if (((collider.Layers & onLayers) | (collider.Senses & sensing)) == 0 || collider.LastQuery == queries) continue;
                collider.LastQuery = queries;
                if (collider.KnownBounds.Overlaps(area)) found.Add(collider);
            }
        }
        return found;
    }

    private static (int First, int Last) CellsOf(in Rect area)
    {
        var first = CellOf(area.Left);
        return (first, Math.Min(CellOf(area.Right), first + Strips - 1));
    }

    private static int CellOf(float x) => (int)Math.Clamp(MathF.Floor(x / StripWidth), -1e6f, 1e6f);

    private List<Collider> Strip(int cell) => strips[cell & (Strips - 1)];
}
