namespace World;

/// <summary>One plane of the backdrop. Its pieces are drawn in the order in which they are added.</summary>
internal sealed class Strip(Node root, string layer, int order)
{
    private int scattered;

    public Node Root => root;

    public Node Put(string drawing, float x, float bottom, float scale = 1, bool mirrored = false)
    {
        var key = "scenery/" + drawing;
        var piece = root.AddChild(drawing, x, bottom - Art.Sprite(key).Bounds.Bottom * scale).Rig(key, layer, order);
        piece.LocalScale = new(mirrored ? -scale : scale, scale);
        return piece;
    }

    /// <summary>Lays a drawing edge to edge.</summary>
    public void Tile(string drawing, float from, float until, float bottom)
    {
        var width = Art.Sprite("scenery/" + drawing).Size.X;
        for (var left = from; left < until; left += width) Put(drawing, left + width / 2, bottom);
    }

    /// <summary>Strews drawings along the strip, unevenly but the same way every time.</summary>
    public List<Node> Scatter(string[] drawings, float from, float until, float bottom, (float Least, float Most) gap)
    {
        List<Node> pieces = [];
        for (var x = from; x < until; x += float.Lerp(gap.Least, gap.Most, Uneven(0.7549f)))
        {
            scattered++;
            var drawing = drawings[(int)(Uneven(0.618f) * drawings.Length)];
            pieces.Add(Put(drawing, x, bottom, float.Lerp(0.8f, 1.1f, Uneven(0.5698f)), mirrored: Uneven(0.4142f) < 0.5f));
        }
        return pieces;
    }

    /// <summary>Steps of an odd length round a circle never come back to where they were.</summary>
    private float Uneven(float step) => scattered * step % 1;
}
