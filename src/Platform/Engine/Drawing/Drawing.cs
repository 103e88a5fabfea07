using SkiaSharp;

namespace Engine;

/// <summary>A baked drawing: its parts, the root first and every parent before its children.</summary>
internal sealed record Drawing(Drawing.Part[] Parts)
{
    /// <summary>The indices of the parts that have a sprite, back to front.</summary>
    public int[] DrawOrder { get; } =
        [.. Enumerable.Range(0, Parts.Length).Where(i => Parts[i].Sprite is not null).OrderBy(i => Parts[i].Depth)];

    /// <summary>Reads what the bake tool's index writer wrote for one drawing.</summary>
    public static Drawing Read(BinaryReader reader, string key, IReadOnlyList<AtlasPage> pages)
    {
        var parts = new Part[reader.ReadInt32()];
        for (var i = 0; i < parts.Length; i++)
        {
            var (name, parent, depth, hidden) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadBoolean());
            var offset = new Vector2(reader.ReadSingle(), reader.ReadSingle());
            var area = reader.ReadBoolean() ? ReadRect(reader) : (Rect?)null;
            var sprite = reader.ReadBoolean() ? ReadSprite(reader, i == 0 ? key : $"{key}#{name}", pages) : null;
            parts[i] = new Part(name, parent, depth, hidden, offset, area, sprite);
        }
        return new Drawing(parts);
    }

    private static Sprite ReadSprite(BinaryReader reader, string name, IReadOnlyList<AtlasPage> pages)
    {
        var (bounds, extent, page) = (ReadRect(reader), ReadRect(reader), reader.ReadInt32());
        var source = SKRectI.Create(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        return new Sprite(name, bounds, extent, page < 0 ? null : pages[page], source);
    }

    private static Rect ReadRect(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    internal sealed record Part(string Name, int Parent, int Depth, bool Hidden, Vector2 Offset, Rect? Area, Sprite? Sprite);
}
