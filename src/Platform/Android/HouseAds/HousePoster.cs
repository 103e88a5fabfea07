using Engine.UI;
using Sdks.Adverts;

namespace Android.HouseAds;

/// <summary>
/// The in-game advert: a placeholder poster drawn into the marked box of a view in the game's world, just above the view's own
/// drawing. It lets every touch through, since the game decides what a tap on its world means.
/// </summary>
internal sealed class HousePoster : Component
{
    private const float PixelsPerUnit = 60;
    private const int OrderAboveView = 10;
    private const float Margin = 4, ToyShare = 0.78f, ToyRise = 0.06f;

    private BobbingToy toy = null!;

    /// <summary>Returns null for a view without a marked box, where nothing can be drawn.</summary>
    public static HousePoster? Draw(Node view, Campaign campaign, Color color)
    {
        if (view.Get<Area>()?.Rect is not { } box) return null;
        var node = view.AddChild(nameof(HousePoster), box.Centre.X, box.Centre.Y);
        var poster = node.Add(new HousePoster());
        var drawing = view.GetInParents<Renderer>();
        poster.Build(Canvas.InWorld(node, box.Size, drawing?.Layer ?? SortingLayers.Default, (drawing?.Order ?? 0) + OrderAboveView,
            PixelsPerUnit), campaign, color);
        return poster;
    }

    public void Hop() => toy.Hop();

    private void Build(Widget root, Campaign campaign, Color color)
    {
        var (width, height) = (root.Size.X, root.Size.Y);
        var paper = root.Box(color, radius: 8, border: 3).Fill();
        paper.BorderColor = Color.Lerp(color, Theme.Ink, 0.35f);
        paper.BlocksTouches = false;
        toy = paper.Add(new BobbingToy()).At(Anchor.Centre, 0, height * ToyRise).Sized(width * ToyShare, width * ToyShare)
            .Showing(campaign.Drawing);
        var badge = paper.Box(Theme.Ink, radius: 6).At(Anchor.TopLeft, Margin, -Margin).Sized(26, 15);
        badge.BlocksTouches = false;
        badge.Label("Ad", 11, Theme.Paper).Bold().Centred().Fill();
        paper.Label(campaign.Game, 11).Bold().Centred().Unwrapped().At(Anchor.Bottom, 0, 13).Sized(width - 2 * Margin, 14);
        paper.Label("Placeholder advert", 7, Theme.Muted).Centred().Unwrapped().At(Anchor.Bottom, 0, Margin).Sized(width - 2 * Margin, 9);
    }
}
