/*
 * Builds the market on the farm: a stand with goods and a bell, a scale with its sign, and a cart
 * and rug around the spot where the gift will stand. Build only sets things up; the live work
 * passes to the components hung on the nodes. Scale does the central wiring, giving Market on the
 * scale's pan the sign's icon and number, the moving parts, the foods wanted, the toys and the
 * gift. The gift is handed over as a template and is not placed here.
 */
using Engine.UI;

namespace World;

/// <summary>The market, from x = 182 to 200.</summary>
internal static class MarketPlace
{
    private const float StandX = 186.7f;
    private const float ScaleX = 193.5f;
    /// <summary>
    /// Gift, rug and cart all take their x from this, the cart 0.3 further right, so they move
    /// together.
    /// </summary>
    private const float GiftX = 197.8f;

    /// <summary>All can be had again. The first four are on the stand or can be made next door.</summary>
    private static readonly Template[] wanted =
        [Food.Donut, Food.Apple, Food.Cupcake, Food.Carrot, Food.Cookie, Food.Lollipop, Food.Pear, Food.Tomato, Food.Turnip, Food.Egg,
            Food.Milk];

    private static readonly Clip standIdle = Clip.Loop("Idle", 3.6f).ScaleY("awning", 1, 1.03f, 1);
    private static readonly Clip standHop = Clip.Once("Hop", 1).HopsInTurn("good", 7, 0.35f);
    private static readonly Clip cartIdle = Clip.Loop("Idle", 3.2f).Turn("parasol", -2, 2, -2);
    private static readonly Clip cartHop = Clip.Once("Hop", 0.8f).HopsInTurn("bunch", 3, 0.5f);
    private static readonly StateMachine bellClips = BellClips();

    private static readonly StateMachine signClips = StateMachine.Shows(
        Clip.Loop("idle", 2).Turn("", -4, 4, -4), "play", Clip.Once("nudge", 0.5f).Scale("", 1, 1.4f, 0.9f, 1));

    private static readonly StateMachine giftClips = GiftClips();

    /// <summary>The stand's round badges, on its awning and along its front, each with its own voice.</summary>
    private static readonly (string Part, string Voice)[] badges =
        [("badge_top", "twinkle"), ("badge_1", "pop"), ("badge_2", "boing"), ("badge_3", "squeak")];

    private static readonly Template gift = new("Gift", node =>
    {
        var bounds = node.Rig("market/gift", Layers.Items).Sprite.Image!.Bounds;
        // Taking away the drawing's lower edge rests the gift on the ground: with a bottom of
        // -0.5, the node would stand 0.5 above GroundLevel. GiftX is a farm coordinate, so the
        // parent has to stand at the origin for the gift to land there.
        node.LocalPosition = new(GiftX, Farm.GroundLevel - bounds.Bottom, Depth.Wearables - 1);
        node.Tappable("rustle", bounds.Grown(0.3f)).prevent_click_trought = true;
        node.Animate(giftClips);
    });

    public static void Build(Farm farm)
    {
        Stand(farm);
        Scale(farm);
        farm.Place("market/flower_cart", GiftX + 0.3f, bottom: -3.75f, Layers.Buildings, order: 5).Animate(cartIdle, cartHop)
            .Tappable("rustle");
        farm.Place("market/rug", GiftX, bottom: -4.85f);
    }

    private static void Stand(Farm farm)
    {
        var stand = farm.Place("market/stand", StandX).Animate(standIdle, standHop);
        stand.TappableAt("goods", "xylophone");
        foreach (var (badge, voice) in badges) stand.Search(badge)!.Answers(Antics.Bob, voice);
        var counter = stand.Child("counter").AsLocation();
        Template[] goods = [Food.Carrot, Food.Carrot, Food.Apple, Food.Apple];
        // For i from 0 to 3 the goods stand at x = 185.4, 186.75, 188.1 and 189.45, at the height
        // of the counter.
        for (var i = 0; i < goods.Length; i++) farm.Add(goods[i], StandX - 1.3f + i * 1.35f, counter.Y);

        var bell = farm.Place("market/bell", StandX - 2.75f, counter.Y, order: 1);
        bell.Tappable("bell").SetCallBack(bell.Add<MarketBell>().StartRing);
        bell.Animate(bellClips);
    }

    private static void Scale(Farm farm)
    {
        var sign = farm.Place("market/sign", ScaleX, bottom: -3.8f, Layers.Buildings, order: 5);
        // Both nodes must be animated here, because the tap below and the Market further down
        // fetch their Animators with Need.
        var (icon, number) = (sign.Child("icon").Animate(signClips), sign.Child("number").Animate(signClips));
        sign.Child("board").Tappable("twinkle").SetCallBack(() =>
        {
            icon.Need<Animator>().SetTrigger("play");
            number.Need<Animator>().SetTrigger("play");
        });
        var scale = farm.Place("market/scale", ScaleX).Animate(Clip.Loop("Idle", 4.2f).Winks(3));
        scale.Child("case").Answers(Antics.Jiggle, "spring");
        var pan = farm.Locations.MARKET = scale.Child("pan");
        pan.Child("pan_ground").Add(new BoxCollider { Layers = ColliderLayers.Ground });
        // Market gets the same two Animators that a tap on the board triggers, so the sign nudges
        // alike for either cause.
        pan.Add(new Market
        {
            rez_icon = icon.Add(new SpriteRenderer { Leader = sign.Sprite, Order = 1 }),
            text = number.Add(new WorldText { Leader = sign.Sprite, Order = 1, FontSize = 1.6f, Color = Palette.Red }),
            rez_animator = icon.Need<Animator>(),
            count_animator = number.Need<Animator>(),
            arrow = scale.Child("needle"),
            spring = scale.Child("spring"),
            gift = gift,
            confetti = Effects.Confetti,
            sparkles = Effects.Sparkles,
            resources = wanted,
            rewards = Items.Toys,
        });
    }

    private static StateMachine BellClips()
    {
        // The clips call Reset and RingOver on MarketBell, so a node that plays them must carry
        // that component, as the bell does from Stand.
        var idle = Clip.Loop("idle", 2).Squash("dome", 1, 1.03f, 1).At<MarketBell>(0, bell => bell.Reset());
        // Pairs are time and value: the button is down 0.2 at 0.06 s, the dome is flattest just
        // after, at 0.08 s, and both are at rest before the 0.7 s end.
        var ring = Clip.Once("ring", 0.7f).MoveY("button", (0, 0), (0.06f, -0.2f), (0.25f, 0)).Turn("dome", 0, 10, -9, 7, -5, 3, 0)
            .Squash("dome", (0, 1), (0.08f, 0.8f), (0.25f, 1.1f), (0.4f, 1)).AtEnd<MarketBell>(bell => bell.RingOver());
        return new StateMachine(idle) { Blend = 0.03f }.On("start_ring", null, ring).Then(ring, idle);
    }

    private static StateMachine GiftClips()
    {
        var arrive = Clip.Once("arrive", 0.5f).Scale("Pose", 0, 1.3f, 0.9f, 1);
        // Every track has six values, so they line up: the body crouches at the second, leaps at
        // the third, and the lid is highest at the fourth, one step behind the body.
        var beckon = Clip.Loop("beckon", 1.2f).Squash("Pose", 1, 0.88f, 1.1f, 0.94f, 1, 1).MoveY("Pose", 0, 0, 0.45f, 0, 0, 0)
            .MoveY("lid", 0, 0, 0.1f, 0.2f, 0, 0).Turn("lid", 0, 0, 8, -6, 0, 0);
        return new StateMachine(arrive).Then(arrive, beckon);
    }
}
