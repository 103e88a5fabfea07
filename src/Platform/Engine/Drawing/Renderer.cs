namespace Engine;

/// <summary>Something that is drawn: by sorting layer, then order, then z (far to near), then creation.</summary>
public abstract class Renderer : Component
{
    private static long made;
    private string layer = SortingLayers.Default;
    private int rank = SortingLayers.RankOf(SortingLayers.Default);

    public bool Visible { get; set; } = true;

    /// <summary>
    /// The renderer that this one sorts with, as the parts of a drawing do with its root: it takes the leader's layer,
    /// and its own order counts from the leader's.
    /// </summary>
    public Renderer? Leader { get; set; }

    /// <summary>Giving a renderer a layer of its own frees it from its <see cref="Leader"/>.</summary>
    public string Layer
    {
        get => Leader?.Layer ?? layer;
        set
        {
            Leader = null;
            if (layer == value) return;
            layer = value;
            rank = SortingLayers.RankOf(value);
        }
    }

    public int Order { get; set; }

    /// <summary>Whether the node's coordinates are the screen's pixels. Such renderers are drawn over the world, by order alone.</summary>
    public virtual bool InScreenSpace => false;

    /// <summary>Encloses everything that is drawn, in the world or on the screen.</summary>
    public abstract Rect DrawnBounds { get; }

    internal int Rank => InScreenSpace ? int.MaxValue - (Node.BelongsToSystem ? 0 : 1) : Leader?.Rank ?? rank;

    internal int FullOrder => Order + (Leader?.FullOrder ?? 0);

    internal long Birth { get; private set; }

    internal int Slot { get; set; } = -1;

    protected internal abstract void Draw(Painter painter);

    protected override void OnEnable() => Picture.Add(this);

    protected override void OnDisable() => Picture.Remove(this);

    internal override void Attach(Node node)
    {
        base.Attach(node);
        Birth = made++;
    }
}
