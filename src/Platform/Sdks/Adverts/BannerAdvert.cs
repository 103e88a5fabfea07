using Engine.UI;

namespace Sdks.Adverts;

/// <summary>A placeholder strip along the top or the bottom of the screen. The game goes on beneath it.</summary>
internal static class BannerAdvert
{
    private const int CanvasOrder = 10;

    /// <summary>Returns the banner's node, which is switched off and outlives every scene.</summary>
    public static Node Create(AdvertSource source, string drawing, Anchor edge, Vector2 size, Action clicked, Action closed)
    {
        var node = new Node("Banner") { Active = false };
        var strip = Canvas.OnScreen(node, CanvasOrder).Add(new Button { Color = Theme.Paper, Radius = 24, BorderWidth = 5 }, "Strip");
        strip.At(edge).Sized(size.X, size.Y).AsRow(20, (24, 0), Anchor.Left);
        var toy = strip.Add(new BobbingToy()).Sized(size.Y - 12, size.Y - 12).Showing(drawing);
        strip.Label($"Placeholder advert\n<b>{source.Network} banner</b>", 32).Growing();
        strip.PictureButton("ui/no_button", closed).Sized(84, 84);
        strip.Clicked += toy.Hop;
        strip.Clicked += clicked;
        return Stage.Kept.AddChild(node);
    }
}
