/*
 * Shows the panel sign and moves it in and out. Open builds the sign, places it and adds it to the
 * stage. OnUpdate then carries risen towards 1, or back to 0 once Close has set closing, and Move
 * turns risen into a position. A panel closed with animation destroys itself when it is down.
 */
using Engine.UI;
using Sdks.Adverts;

namespace Android.HouseAds;

/// <summary>The panel advert: a little wooden sign that springs up from the bottom right corner.</summary>
internal sealed class HousePanel : Component
{
    /// <summary>Beneath the application's own screens, so that its pop-ups cover the sign.</summary>
    private const int CanvasOrder = -10;
    private const float Width = 250, Height = 325, Margin = 24;
    private const float RiseSeconds = 0.5f, Overshoot = 1.7f;

    private Button sign = null!;
    private Vector2 place;
    private float risen;
    private bool closing;

    public static HousePanel Open(Campaign campaign, Vector2 offset, bool animated, Action clicked)
    {
        var panel = new Node(nameof(HousePanel)).Add(new HousePanel
        {
            place = new(-Margin - offset.X, offset.Y),
            risen = animated ? 0 : 1,
        });
        panel.Build(campaign, clicked);
        panel.Move();
        Stage.Kept.AddChild(panel.Node);
        return panel;
    }

    public void Close(bool animated)
    {
        if (animated) (closing, sign.BlocksTouches) = (true, false);
        else Node.DestroyNow();
    }

    protected override void OnUpdate()
    {
        // A step of 0.1 seconds changes risen by 0.2, and the clamp lets a closing panel meet 0
        // exactly.
        risen = Math.Clamp(risen + (closing ? -1 : 1) * Clock.UnscaledDelta / RiseSeconds, 0, 1);
        Move();
        if (closing && risen == 0) Node.Destroy();
    }

    private void Build(Campaign campaign, Action clicked)
    {
        sign = Canvas.OnScreen(Node, CanvasOrder).PictureButton("ads/panel_sign", clicked).At(Anchor.BottomRight).Sized(Width, Height);
        var face = sign.Face!;
        sign.Clicked += face.Add(new BobbingToy()).At(Anchor.Top, 0, -60).Sized(150, 150).Showing(campaign.Drawing).Hop;
        face.Label(campaign.Game, 22).Bold().Centred().Unwrapped().At(Anchor.Top, 0, -211).Sized(190, 34);
        face.Label("Ad", 24).Bold().Centred().Unwrapped().At(Anchor.TopLeft, 4, -62).Sized(56, 36);
    }

    private void Move()
    {
        var left = 1 - risen;
        // At risen 0 this is 1, which sinks the sign by its height plus its offset; at 0.5 it is
        // 0.25 * (1.35 - 1.7) = -0.0875, so the sign stands above its place before it settles at
        // 0.
        var sunk = left * left * ((Overshoot + 1) * left - Overshoot);
        sign.Offset = place - new Vector2(0, sunk * (Height + place.Y));
    }
}
