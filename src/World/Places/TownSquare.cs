using Engine.UI;
using Orbano;

namespace World;

/// <summary>The town square, from x = 200 to 238, with house fronts to half a view beyond.</summary>
internal static partial class TownSquare
{
    private const float HouseLine = -3.7f;
    private const float BandstandX = 229.8f;
    private const float PosterX = 219, PosterBottom = 0;

    /// <summary>Small enough that the machine's star stays under the home button's corner, wherever the view stands.</summary>
    private const float VendingScale = 0.76f;

    /// <summary>
    /// The arrows' targets, in the pixels of the machine's drawing: as wide as the arrows' bars, as tall as the smallest target
    /// in the world, and reaching out of the list as far as they can, short of the machine's mouth, so that they cover as little
    /// of the list as they may. The list has as much room at either end as they cover, so that no button need stay under one.
    /// </summary>
    private const float ArrowWidth = 256, ArrowTarget = 1.25f / VendingScale * 100, ArrowReach = 64;

    private static readonly (string Part, int Rows, Anchor Edge, float Pitch)[] vendingArrows =
        [("up", -1, Anchor.Top, 1.15f), ("down", 1, Anchor.Bottom, 0.9f)];

    private static readonly (string Drawing, float X, string Voice)[] houses =
    [
        ("bakery", 209.7f, "squeak"), ("toy_shop", 221.4f, "boing"), ("pink_house", 236.8f, "owl"),
        ("green_house", 243.8f, "squeak"), ("bakery", 251, "squeak"),
    ];

    /// <summary>The vending machine's side column: what it gives, each answering a tap in its own voice.</summary>
    private static readonly (string Part, string Voice)[] sidePictures =
        [("show_hat", "boing"), ("show_glasses", "squeak"), ("show_treat", "bite"), ("show_lollipop", "pop")];

    public static void Build(Farm farm)
    {
        HouseFronts(farm);
        Poster(farm);
        Vending(farm);
        Conveyor(farm);
        Fountain(farm);
        Bandstand(farm);
        farm.Place("town/balloons", x: 212.6f, HouseLine, Layers.Buildings, order: 6)
            .Animate(balloonsIdle, balloonsBob).TappableAt("touch", "squeak");
        Lamp(farm);
        farm.Add(Food.Cookie, x: 219.8f);
        farm.Add(Wardrobe.PartyHat, x: 222.6f);
        farm.Add(Food.Lollipop, x: 235.2f);
    }

    private static void HouseFronts(Farm farm)
    {
        foreach (var (drawing, x, voice) in houses)
        {
            var house = farm.Place("town/" + drawing, x, HouseLine, Layers.Buildings);
            house.Child("window").Animate(Clip.Loop("Idle", 1), windowPeek).Tappable(voice);
            house.Child("chimney").Steams(Layers.Buildings);
            house.Child("door").Answers(Antics.Knock, "knock");
        }
        farm.Place("town/clock_tower", x: 215.5f, HouseLine, Layers.Buildings, order: 2).Animate(clockIdle, clockStrike)
            .TappableAt("touch", "chime");
    }

    /// <summary>
    /// Hangs on the toy shop over its upper left window. Its picture stays up until an advert is drawn over it, and a tap
    /// reaches the advert through the spot.
    /// </summary>
    private static void Poster(Farm farm)
    {
        var poster = farm.Place("town/poster", PosterX, PosterBottom, Layers.Buildings, order: 3).Animate(posterIdle, posterWobble);
        var spot = poster.Child("ad_spot");
        spot.Add(new BoxCollider { Box = spot.Need<Area>().Rect, Layers = ColliderLayers.AdSpot });
        var unit = spot.Add(new InGameAdUnit
        {
            Placeholder = poster.Child("picture"),
            AdRenderType = InGameAdUnit.RenderType.Sprite,
            AdRatio = InGameAdUnit.Ratio.Portrait,
            deactivatePlaceholderRendererOnAwake = false,
        });
        spot.Add<InGameAdUnitClickHandler>();
        var (animator, voice) = (poster.Need<Animator>(), Sound.Named("boing"));
        unit.InteractEvent += _ =>
        {
            animator.SetTrigger("play");
            farm.Sounds.PlaySound(voice);
        };
    }

    private static void Vending(Farm farm)
    {
        var machine = farm.Place("town/vending_machine", x: 204, scale: VendingScale).Animate(vendingClips);
        machine.TappableAt("face", "twinkle");
        foreach (var (picture, voice) in sidePictures) machine.Search(picture)!.Animate(pictureSway, pictureHop).Tappable(voice);
        machine.Search("tray")!.Answers(Antics.Bob, "clank");

        var window = machine.Child("window");
        var screen = Canvas.InWorld(window, window.Need<Area>().Rect.Size, Layers.Machines, order: 1);
        var list = screen.Add(new ScrollView { HasBar = false }).Fill();
        var glass = machine.AddChild("glass", window.LocalPosition.X, window.LocalPosition.Y)
            .Rig("town/vending_glass", Layers.Machines, order: 2);
        window.Add(new AutoScroll { scroll_rect = list });
        var vending = machine.Add(new VendingMachine
        {
            items = InTurn(Wardrobe.ShopHats, Wardrobe.Glasses, Food.Treats),
            select_button = VendingButton(machine.Need<Animator>(), farm.Sounds),
            scroll_rect = list,
            end_space = ArrowTarget - ArrowReach,
        });
        foreach (var (arrow, rows, edge, pitch) in vendingArrows) VendingArrow(farm, glass.Child(arrow), vending, rows, pitch,
            screen.Add(new Button { Color = Color.Clear }, "scroll_" + arrow).At(edge, 0, ArrowReach * ((int)edge < 3 ? -1 : 1)));
    }

    /// <summary>A tap on an arrow at either end of the list rolls it by a button, and the arrow bobs and whooshes.</summary>
    private static void VendingArrow(Farm farm, Node arrow, VendingMachine vending, int rows, float pitch, Button target)
    {
        var bob = arrow.Animate(Antics.Bob).Need<Animator>();
        var whoosh = Sound.Named("whoosh");
        target.Sized(ArrowWidth, ArrowTarget);
        target.Clicked += () =>
        {
            vending.ScrollRows(rows);
            bob.SetTrigger("play");
            farm.Sounds.PlaySound(whoosh, pitch);
        };
    }

    private static Template VendingButton(Animator machine, SoundManager sounds) => new("item", node =>
    {
        const float PixelsPerUnit = 100;

        var tile = Art.Sprite("town/vending_button");
        var button = node.Add(new Button { Color = Color.Clear, Size = tile.Size * PixelsPerUnit });
        button.Face = button.Image(tile).Fill();
        var icon = button.Face.Image(null);
        icon.Node.LocalScale = new(PixelsPerUnit);
        button.Clicked += node.Add(new ItemSelectButton { item_image = icon, exp_effect = Effects.Magic }).SpawnItem;
        button.Clicked += () => machine.SetTrigger("play");
        button.Clicked += () => sounds.PlaySound(Sound.Named("pop"));
    });

    /// <summary>Takes from each list in turn, so that the top of the machine's list shows a bit of everything.</summary>
    private static Template[] InTurn(params Template[][] lists) =>
        [.. lists.SelectMany(list => list.Index()).OrderBy(entry => entry.Index).Select(entry => entry.Item)];

    /// <summary>It starts under the vending machine's window, and carries off what drops from there.</summary>
    private static void Conveyor(Farm farm)
    {
        var conveyor = farm.Place("town/conveyor", x: 206.4f, bottom: -4.25f, order: 2).Animate(conveyorClip);
        var belt = conveyor.Child("surface");
        belt.Add(new BoxCollider { Layers = ColliderLayers.Ground });
        belt.AsZone(NotInteractiveObjectType.TRANSPORTER, belt.Need<Area>().Rect.Grown(0.5f));
        conveyor.Child("head").Animate(caterpillarIdle, caterpillarNod).Tappable("honk");
        conveyor.Child("tail").Answers(Antics.Bob, "click");
    }

    private static void Fountain(Farm farm)
    {
        var fountain = farm.Place("town/fountain", x: 215.5f).Animate(fountainIdle, fountainSpout);
        fountain.TappableAt("whale", "splash");
        fountain.Child("spout").Add(new ParticleEmitter
        {
            Images = Effects.Pictures("dot"),
            Layer = Layers.Machines,
            Order = -1,
            Palette = [Palette.Water, Palette.Blue, Palette.Water],
            Rate = 26,
            Speed = (4.2f, 5),
            Direction = (68, 112),
            Gravity = 10,
            Size = (0.25f, 0.45f),
            Lifetime = 1.3f,
            Fade = 0.15f,
        });
    }

    private static void Bandstand(Farm farm)
    {
        var bandstand = farm.Place("town/bandstand", BandstandX).Animate(bandstandClips);
        var stage = bandstand.Child("stage").AsLocation(thickness: 0.8f).Y;
        bandstand.Child("badge").Answers(Antics.Twirl, "twinkle");
        farm.Place("town/big_drum", BandstandX - 2.6f, stage, order: 1).Animate(drumClips).Tappable("drum");
        farm.Place("town/xylophone", BandstandX + 2.7f, stage, order: 1).Animate(xylophoneClips).Tappable("xylophone");

        var gramophone = farm.Place("town/gramophone", BandstandX, stage, order: 1).Animate(gramophoneClips);
        var button = gramophone.Tappable("click");
        button.second_animator = bandstand.Need<Animator>();
        gramophone.Add(new ChangeSoundtrack { click_objects = [button], audio_clip = Sound.Named("party_soundtrack") });
        gramophone.Child("notes").Add(Notes(rate: 0.8f, speed: 1));
        bandstand.Child("party").AddChild("party_notes", y: -2).Add(Notes(rate: 6, speed: 3));
    }

    private static ParticleEmitter Notes(float rate, float speed) => new()
    {
        Images = Effects.Pictures("note"),
        Layer = Layers.Machines,
        Order = 2,
        Palette = [Palette.Yellow, Palette.Pink, Palette.Water, Palette.Cream],
        Rate = rate,
        Capacity = 16,
        Speed = speed,
        Direction = (30, 150),
        Size = (0.5f, 0.8f),
        Spin = (-15, 15),
        Lifetime = 1.8f,
    };

    private static void Lamp(Farm farm)
    {
        var lamp = farm.Place("town/lamp", x: 224.4f);
        var toggle = lamp.TappableAt("lantern", "click");
        toggle.object_to_disable = lamp.Child("glow").Animate(lampGlow);
    }
}
