namespace Engine.UI;

/// <summary>Walks the shown widgets right under a node without allocating. A child with a canvas of its own is none of them.</summary>
internal struct ChildWidgets(Node parent, bool withoutAnchors)
{
    private int next;

    public Widget Current { get; private set; } = null!;

    public readonly ChildWidgets GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < parent.Children.Count)
        {
            var node = parent.Children[next++];
            if (!node.Active || node.Get<Widget>() is not { Enabled: true, OwnCanvas: null } child) continue;
            Current = child;
            if (!withoutAnchors || child.Anchors is null) return true;
        }
        return false;
    }
}
