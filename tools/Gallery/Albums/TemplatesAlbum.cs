namespace Gallery;

/// <summary>Every template that can be loaded by its path, a sheet for each folder.</summary>
internal sealed class TemplatesAlbum : Album
{
    protected override void Take()
    {
        foreach (var folder in Template.Catalogue.GroupBy(entry => entry.Key.Split('/')[0], entry => Still(entry.Value)))
        {
            LayOut([.. folder], cell: 1.1f * folder.Max(node => Math.Max(node.Sprite.Image!.Size.X, node.Sprite.Image.Size.Y)));
            Snap(folder.Key.ToLowerInvariant(), 1920);
        }
    }

    /// <summary>A clean copy without its behaviours, which need a farm round them.</summary>
    private static Node Still(Template template)
    {
        var node = template.Build();
        node.Get<CharacterControl>()?.SetDirt(0);
        foreach (var component in node.Collect(new List<Component>()).Where(component => component is not SpriteRenderer))
        {
            component.DestroyNow();
        }
        return node;
    }
}
