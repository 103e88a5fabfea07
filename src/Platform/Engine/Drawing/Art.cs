using SkiaSharp;

namespace Engine;

/// <summary>The baked drawings, by keys such as "animals/cow".</summary>
public static class Art
{
    /// <summary>
    /// How long what is not drawn from is held, in real time, minimised or not: a sheet of the other size is held for as long
    /// as a child keeps blowing things up.
    /// </summary>
    private static readonly TimeSpan unused = TimeSpan.FromSeconds(10);

    /// <summary>
    /// For how many pictures a sheet is held after its sprites were last near the view, three seconds at 60 a second: long
    /// enough for a child who drags the view back and forth, short enough that a tour of the farm holds only the places about
    /// its end. A minimised window draws no pictures, and so keeps what it showed.
    /// </summary>
    private const long FarPictures = 180;

    /// <summary>A scene without a camera may show anything.</summary>
    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new(float.MaxValue));

    private static readonly TimeSpan tidyingPeriod = TimeSpan.FromSeconds(1);
    private static double nextTidying;

    private static readonly Dictionary<string, Drawing> drawings = [];
    private static readonly HashSet<string> folders = [];
    private static readonly List<AtlasPage> pages = [];
    private static readonly List<AtlasPage.Sheet> arriving = [];

    /// <summary>What a scene on its way was read for: held until it is on the stage, however long its loading screen plays.</summary>
    private static readonly List<AtlasPage.Sheet> awaited = [];

    /// <summary>The key of every drawing there is.</summary>
    public static IEnumerable<string> Keys
    {
        get
        {
            foreach (var index in Directory.GetFiles(Folder, "*.index")) Open(Path.GetFileNameWithoutExtension(index));
            return drawings.Keys.Order(StringComparer.Ordinal);
        }
    }

    /// <summary>The bytes of every sheet that is held, in memory or on the graphics card.</summary>
    public static long SheetBytes
    {
        get
        {
            var bytes = 0L;
            foreach (var page in pages) bytes += page.HeldBytes;
            return bytes;
        }
    }

    private static string Folder => Path.Combine(Content.Folder, "art");

    /// <summary>The root sprite of a drawing.</summary>
    public static Sprite Sprite(string key) => Get(key).Parts[0].Sprite!;

    public static Sprite Sprite(string key, string part) =>
        Array.Find(Get(key).Parts, p => p.Name == part)?.Sprite
            ?? throw new KeyNotFoundException($"\"{key}\" has no picture named \"{part}\".");

    /// <summary>
    /// Makes <paramref name="root"/> the drawing's root: it gets the root sprite, and a child for each part that sorts with it.
    /// </summary>
    public static Node Rig(this Node root, string key, string layer = SortingLayers.Default, int order = 0)
    {
        var drawing = Get(key);
        var nodes = new Node[drawing.Parts.Length];
        for (var i = 0; i < nodes.Length; i++)
        {
            var part = drawing.Parts[i];
            nodes[i] = i == 0 ? root : nodes[part.Parent].AddChild(part.Name, part.Offset.X, part.Offset.Y);
            if (part.Hidden) nodes[i].Active = false;
            if (part.Area is { } area) nodes[i].Add(new Area { Rect = area });
        }

        var leader = new SpriteRenderer { Image = drawing.Parts[0].Sprite, Layer = layer, Order = order };
        foreach (var i in drawing.DrawOrder)
        {
            nodes[i].Add(i == 0 ? leader : new SpriteRenderer { Image = drawing.Parts[i].Sprite, Leader = leader });
        }
        return root;
    }

    /// <summary>
    /// Starts reading the sheets that the sprites under <paramref name="root"/> near its camera's view draw from, if there is a
    /// window to read them for. The rest are read as the view comes near them.
    /// </summary>
    internal static Task[] ReadAhead(Node root)
    {
        if (Picture.PixelsPerUnit == 0) return [];
        var near = root.Collect(new List<Camera>()) is [var camera, ..] ? Near(camera.View) : Everywhere;
        var wanted = new HashSet<AtlasPage.Sheet>();
        foreach (var sprite in root.Collect(new List<SpriteRenderer>()))
        {
            if (sprite.Image?.Page is not { } page || !(sprite.InScreenSpace || sprite.DrawnBounds.Overlaps(near))) continue;
            if (wanted.Add(page.For(Picture.PixelsPerUnit))) arriving.Add(page.For(Picture.PixelsPerUnit));
        }
        awaited.Clear();
        awaited.AddRange(wanted);
        return [.. wanted.Select(sheet => sheet.ReadAhead())];
    }

    /// <summary>The scene whose sheets were read ahead is on the stage, and they are held as long as they are near its view.</summary>
    internal static void Arrived() => awaited.Clear();

    /// <summary>Where a sprite counts as near the view: within a view's width of it, which a child's drag does not cross at once.</summary>
    internal static Rect Near(in Rect view) => view.Grown(view.Width);

    /// <summary>Notes that a sprite of the page is near the view, and reads its sheet behind the scenes if it is not yet held.</summary>
    internal static void Near(AtlasPage page, bool readBehind)
    {
        if (page.Near(Picture.PixelsPerUnit, readBehind) is { } sheet) arriving.Add(sheet);
    }

    /// <summary>
    /// Moves the sheets that have been read to the graphics card, so that no place stutters when it first comes into view.
    /// </summary>
    internal static void HandOver(GRContext? gpu)
    {
        for (var i = arriving.Count - 1; i >= 0; i--)
        {
            // A sheet let go before it arrived is read again only once it is near again.
            if (arriving[i].IsWanted && !arriving[i].ReadAhead().IsCompletedSuccessfully) continue;
            if (arriving[i].IsWanted) arriving[i].ImageFor(gpu);
            arriving.RemoveAt(i);
        }
    }

    /// <summary>
    /// Now and then gives back what a long afternoon would otherwise pile up: sheets of the size that the window does not draw at
    /// rest, which a sprite blown up for a moment brought in, and whatever the graphics card has not drawn with for a while.
    /// </summary>
    internal static void Tidy(GRContext? gpu)
    {
        if (Clock.RealTime < nextTidying || Picture.PixelsPerUnit == 0) return;
        nextTidying = Clock.RealTime + tidyingPeriod.TotalSeconds;
        var farAway = 0L;
        foreach (var sheet in awaited) sheet.NearIn = Picture.Frames;
        foreach (var page in pages)
        {
            page.LetGoOfSpare(Picture.PixelsPerUnit, Clock.RealTime - unused.TotalSeconds);
            farAway += page.LetGoOfFar(Picture.PixelsPerUnit, Picture.Frames - FarPictures);
        }
        // The sheets far from the view leave the card at once: they are the longest unused there, and what it draws with in
        // every frame is the most recently used.
        if (farAway > 0) gpu?.PurgeUnlockedResources(farAway, preferScratchResources: true);
        // The card keeps the time of its own textures, by the machine's clock.
        gpu?.PurgeUnusedResources((long)unused.TotalMilliseconds);
    }

    private static Drawing Get(string key)
    {
        if (!drawings.ContainsKey(key)) Open(key.Split('/')[0]);
        return drawings.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"There is no drawing \"{key}\".");
    }

    private static void Open(string folder)
    {
        var index = Path.Combine(Folder, folder + ".index");
        if (!File.Exists(index) || !folders.Add(folder)) return;
        // A folder whose index cannot be read has no drawings: what asks for one of them is told that there is none.
        if (ContentFile.Read(index, $"the drawings of \"{folder}\" are left out") is not { } bytes) return;
        using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
        var own = new AtlasPage[reader.ReadInt32()];
        for (var i = 0; i < own.Length; i++) own[i] = new AtlasPage(Path.Combine(Folder, $"{folder}.{i}"), reader.ReadSingle());
        pages.AddRange(own);
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var key = $"{folder}/{reader.ReadString()}";
            drawings[key] = Drawing.Read(reader, key, own);
        }
    }
}
