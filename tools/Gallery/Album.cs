using Harness;

namespace Gallery;

/// <summary>A series of pictures taken in one run of the application. Every subclass is part of the gallery.</summary>
internal abstract class Album
{
    protected string OutputFolder { get; private set; } = "";

    /// <summary>The class's name without "Album", in lower case.</summary>
    public string Name => GetType().Name.Replace(nameof(Album), "").ToLowerInvariant();

    protected Player Player { get; private set; } = null!;

    public void WriteTo(string outputFolder)
    {
        OutputFolder = outputFolder;
        using var handset = new Handset();
        Prepare(handset);
        handset.Run(player =>
        {
            Player = player;
            Take();
        });
    }

    protected virtual void Prepare(Handset handset) { }

    protected abstract void Take();

    protected void Snap(string caption, int width = 1280) => Player.SavePicture(Path.Combine(OutputFolder, $"{Name}-{caption}.png"), width);

    /// <summary>Opens a bare scene with the nodes in a grid of square cells that fills the view.</summary>
    protected void LayOut(IReadOnlyList<Node> nodes, float cell) => Player.OpenScene(scene =>
    {
        var columns = (int)Math.Ceiling(Math.Sqrt(nodes.Count * (double)Screen.Width / Screen.Height));
        var rows = (nodes.Count + columns - 1) / columns;
        scene.Children[0].Need<Camera>().Size = cell / 2 * Math.Max(rows, columns * (float)Screen.Height / Screen.Width);
        for (var i = 0; i < nodes.Count; i++)
        {
            scene.AddChild(nodes[i]).Position = cell * new Vector2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns);
        }
    });
}
