/*
 * Groups the art's keys by the part before the first slash and pictures each group on one sheet.
 */
namespace Gallery;

/// <summary>Every drawing as it was baked, a sheet for each folder.</summary>
internal sealed class DrawingsAlbum : Album
{
    private const float LargestSide = 4;

    protected override void Take()
    {
        foreach (var folder in Art.Keys.GroupBy(key => key.Split('/')[0]).ToArray())
        {
            var sides = folder.ToDictionary(key => key, key => Math.Max(Art.Sprite(key).Size.X, Art.Sprite(key).Size.Y));
            // If the largest drawing is 8 units, the side is 4 and that drawing shrinks to 4 / 8 =
            // 0.5, while one of 3 keeps its size.
            var side = Math.Min(LargestSide, sides.Values.Max());
            LayOut([.. folder.Select(key => new Node(key) { LocalScale = new(Math.Min(1, side / sides[key])) }.Rig(key))], side * 1.1f);
            Snap(folder.Key, 1920);
        }
    }
}
