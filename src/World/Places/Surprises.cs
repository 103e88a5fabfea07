/*
 * Sets up the animals that appear when found: a crow in flight, a unicorn tied to the sun and the
 * rainbow, and five that look out of holes in the ground. Each is passed as a template to a
 * component that is left in the scene, so no animal itself is placed here. A Zone marks a stretch
 * of ground and carries the Hole template for its animal. The hole plays through HoleClips and
 * removes itself at the end.
 */
using static World.AnimalActing;
using static World.Antics;

namespace World;

/// <summary>The seven animals that have to be found: one in the air, one behind the sun, and five under the ground.</summary>
internal static class Surprises
{
    /// <summary>Holes open on the near side of the path, where nothing else stands.</summary>
    private const float HoleLine = -5.5f;

    private const float Nearest = Depth.Wearables - 1;

    private static readonly StateMachine holeClips = HoleClips();

    public static void Build(Farm farm)
    {
        FlyingCrow(farm);
        SunAndRainbow(farm);
        // The burrow zones are 4.5 and 4.4 apart and 2 wide, so they do not overlap.
        Zone(farm, Animals.Squirrel, "burrow", x: -83.5f, width: 2);
        Zone(farm, Animals.Raccoon, "burrow", x: -79, width: 2);
        Zone(farm, Animals.Skunk, "burrow", x: -74.6f, width: 2);
        Zone(farm, Animals.Mole, "molehill", x: 63, width: 6);
        Zone(farm, Animals.Bunny, "molehill", x: 79, width: 8);
    }

    private static void FlyingCrow(Farm farm)
    {
        var flight = Clip.Loop("Idle", 2.4f).MoveY("Bird", 0, 0.35f, 0).Turn("Head", 0, -6, 0)
            .ScaleY("Wing", Swing(1, -0.6f, 4)).ScaleY("Wing_Far", Swing(1, -0.45f, 4));
        var crow = farm.Scene.AddChild("Flying_Crow", 75, 4.6f, Nearest).Rig("surprises/flying_crow", Layers.Foreground).Animate(flight);
        // The crow has a single clip, its flight, so there is no show for a tap to play.
        crow.Tappable("crow_1", new Rect(-1.5f, -1.1f, 1.5f, 1.4f)).play_animation_on_click = false;
        crow.Add(new CrowAppear { crow_character = Animals.Crow });
    }

    private static void SunAndRainbow(Farm farm)
    {
        const float X = 27;
        var sun = farm.Scene.AddChild("Sun", X, 4.3f, Depth.Scenery).Rig("surprises/sun", Layers.Backdrop, order: 1);
        sun.Child("Rays").Hinged().Add(new RotateAround { rotation_speed = -8 });
        sun.Answers(
            Liveliness.Eager(
                Idle(3).Scale("Rays", 1, 1.06f, 1).Turn("Face", -3, 3, -3),
                Show(1.2f).Hide("Smile").Show("Laugh").Scale("Rays", 1, 1.35f, 1.1f, 1.25f, 1)
                    .Squash("Face", 1, 0.85f, 1.12f, 0.92f, 1.05f, 1)),
            "twinkle",
            Effects.Sparkles);

        var foot = farm.Scene.AddChild("Rainbow", X, -2);
        // Raised by half its height, the arch has its lower edge at the foot node, so scaling the
        // foot makes the rainbow grow up from there and not from its middle.
        foot.AddChild("Arch", y: Art.Sprite("surprises/rainbow").Size.Y / 2).Rig("surprises/rainbow", Layers.Backdrop);
        var hidden = Clip.Loop("Idle", 1).Hide("Arch");
        var rising = Clip.Once("Rise", 1.6f).Fade("Arch", 0, 0.9f, 0.9f).Scale("", (0, 0.3f), (0.9f, 1.05f), (1.6f, 1));
        // With no blend the arch is not mixed with its hidden state. The trigger leads from hidden
        // to rising and nothing leads back, so the rainbow stays up once risen.
        foot.Add(new Animator(new StateMachine(hidden) { Blend = 0 }.On("play", hidden, rising)));
        // Needs the sun's ClickObject, so it must come after the sun has been made tappable by
        // Answers.
        foot.Add(new RainbowUnicornAppear { unicorn_character = Animals.Unicorn, sun_object = sun.Need<ClickObject>() });
    }

    private static void Zone(Farm farm, Template animal, string mound, float x, float width) =>
        farm.Scene.AddChild(animal.Name + "_Zone", x, HoleLine).Spanning(width)
            .Add(new MoleAppearZone { mole_character = animal, mole_animated = Hole(animal, mound) });

    /// <summary>The animal's own head looks out, between the mound and its lip.</summary>
    private static Template Hole(Template animal, string mound) => new(animal.Name + "_Hole", hole =>
    {
        hole.Rig("surprises/" + mound, Layers.Foreground, order: -5).Z = Nearest;
        hole.Child("Lip").Sprite.Order = 2;
        // Rigs a whole animal just to take its head, which moves under Dweller. ToLowerInvariant
        // makes "Bunny" into "animals/bunny" whatever the device's language.
        var head = hole.Child("Dweller")
            .AddChild(new Node(animal.Name).Rig("animals/" + animal.Name.ToLowerInvariant()).Child("Head_Cont"));
        (head.LocalPosition, head.LocalScale, head.Child("dirt_head").Active) = (default, new(0.85f), false);
        // With the mound as leader and order 1, the head's parts are drawn over the mound and
        // under the lip at 2, which hides the neck.
        foreach (var part in head.Collect(new List<Renderer>())) (part.Leader, part.Order) = (hole.Sprite, 1);

        hole.Tappable("pop", new Rect(-1.2f, -0.6f, 1.2f, 1.5f)).prevent_click_trought = true;
        hole.Add(new Animator(holeClips));
        // The closing clip calls Remove on this component.
        hole.Add<DestroyCallback>();
    });

    /// <summary>It looks out twice, with a short dive between, and then the hole closes.</summary>
    private static StateMachine HoleClips()
    {
        // The whole visit lasts 0.6 + 7 + 1.2 + 7 + 0.5 = 16.3 seconds. Dweller is held at scale 0
        // in every clip but the peeks, which start and end at 0 themselves.
        var opening = Clip.Once("Mole_Hole", 0.6f).Scale("Mound", 0, 1.15f, 1).Scale("Dweller", 0);
        var diving = Clip.Once("Mole_Hole_2", 1.2f).Squash("Mound", Swing(1, 1.1f, 3)).Scale("Dweller", 0);
        var closing = Clip.Once("Mole_Hole", 0.5f).Scale("Mound", 1, 1.1f, 0).Scale("Dweller", 0)
            .AtEnd<DestroyCallback>(hole => hole.Remove());
        // Two separate clips, because transitions go by clip: with a single one, its end would
        // have to lead both to the dive and to the closing.
        var (first, second) = (Peeking(), Peeking());
        return new StateMachine(opening).Then(opening, first).Then(first, diving).Then(diving, second).Then(second, closing);

        static Clip Peeking() => Clip.Once("Mole_Peek", 7)
            .Scale("Dweller", (0, 0), (0.25f, 1.15f), (0.45f, 1), (6.7f, 1), (7, 0))
            .Turn("Dweller", 0, 12, 12, -12, -12, 0, 10, -10, 0)
            .Ears(Swing(0, 12, 6));
    }
}
