/*
 * Fills the lake with water and with things that live or float on it. Build makes the basin first
 * and stores it as LAKE, then adds the waterfall, the raft and the fish through helpers, and
 * places the reeds, frog, lily and duck itself. Most of them answer a tap with a clip, a sound and
 * perhaps an effect. The raft also gets a WaterGround component and a deck to stand on, and the
 * fish gets an AnimationInView component tied to the farm's camera.
 */
using static World.AnimalActing;
using static World.Antics;
using static World.Liveliness;

namespace World;

/// <summary>The lake, from x = -72 to -54.</summary>
internal static class Lake
{
    /// <summary>
    /// The leap leaves the ground at 0.12 s, peaks 1.8 up at 0.4 s and lands at 0.68 s, which
    /// leaves 0.22 s of the clip for the landing.
    /// </summary>
    private static readonly StateMachine frogClips = Eager(
        Idle(2.2f).Scale("Throat", 1, 1, 1.25f, 1, 1.25f, 1, 1).MoveY("", 0, 0.05f, 0),
        Show(0.9f).MoveY("Frog", (0.12f, 0), (0.4f, 1.8f), (0.68f, 0)).Squash("Frog", 1, 0.7f, 1.25f, 1.1f, 1, 0.75f, 1)
            .Scale("Throat", 1, 1.6f, 1));

    /// <summary>A tap rocks the logs down into the water and up again; the pennant flutters on its own.</summary>
    private static readonly StateMachine raftClips = Eager(
        Idle(1.3f).ScaleX("Flag", 1, 0.8f, 1).Turn("Flag", 3, -5, 3),
        Show(0.9f).Squash("", (0, 1), (0.12f, 0.85f), (0.35f, 1.08f), (0.6f, 0.97f), (0.9f, 1)).ScaleX("Flag", 1, 0.6f, 1.1f, 0.8f, 1));

    /// <summary>
    /// Played on the flag's holder, whereas raftClips moves Flag itself, so a tap on the raft and
    /// one on the pennant can show together.
    /// </summary>
    private static readonly StateMachine pennantClips = Eager(Idle(1), Show(1).Turn("", 0, 18, -14, 10, -6, 0).ScaleX("", 1, 0.7f, 1.1f, 1));

    public static void Build(Farm farm)
    {
        farm.Locations.LAKE = farm.Basin("lake", -72, -54, top: Color.Hex(0x7fd4fa, 0.85f), bottom: Color.Hex(0x3fa4e6, 0.95f),
            waveSpeed: 2.2f, "splash", Effects.WaterSplash);
        Waterfall(farm);
        Raft(farm);
        Fish(farm);
        farm.Prop("lake/reeds", x: -70.6f, bottom: -4.3f).Answers(Sway, "rustle", YardEffects.Leaves);
        farm.Prop("lake/frog", x: -55.8f, bottom: -4.45f).Answers(frogClips, "frog");
        farm.Prop("lake/lily", x: -69, bottom: -5.75f, Layers.Fronts, order: 2).Answers(Jiggle, "twinkle", YardEffects.Petals);
        farm.Add(Animals.Duck, x: -68);
    }

    private static void Waterfall(Farm farm)
    {
        // The waterfall's drawing needs parts named Streak_1 up to this number.
        const int Streaks = 4;
        var fall = farm.Place("lake/waterfall", x: -65, bottom: -4, Layers.Buildings);
        fall.Animate(Clip.Loop("Idle", 0.9f).Scale("Foam_Left", 1, 1.15f, 1).Scale("Foam_Right", 1.15f, 1, 1.15f));
        for (var streak = 1; streak <= Streaks; streak++)
        {
            // The loops last 1.03, 1.16, 1.29 and 1.42 s, so the streaks drift out of step and the
            // fall does not pulse as one. Each streak is fully faded at both ends of its loop,
            // which hides the jump from -4 back to 0.
            fall.Child($"Streak_{streak}").Animate(Clip.Loop("Idle", 0.9f + 0.13f * streak).Slide("", 0, -4).Fade("", 0, 1, 1, 1, 0));
        }
        fall.AddChild("Plunge", y: -1).Tappable("splash", new Rect(-1, -2, 1, 3)).Scatters(Effects.WaterSplash);
    }

    private static void Raft(Farm farm)
    {
        var raft = farm.Place("lake/raft", x: -60.2f, bottom: -4.9f)
            .Answers(raftClips, "splash", Effects.WaterSplash, new Rect(-2.2f, -0.45f, 2.2f, 0.45f));
        // The pennant has its own touch area and clips, apart from the raft's area, which covers
        // only the logs.
        raft.Child("Flag").Hinged().Answers(pennantClips, "whoosh", box: new Rect(-0.15f, -0.5f, 1.15f, 0.5f));
        raft.Add(new WaterGround { speed = 1.6f, wave_height = 0.09f });
        var deck = raft.Child("Deck");
        // The ground is added to the deck itself. The hat at -0.9 and the fish at +1 both lie
        // within its 2.1 to either side.
        deck.AddGround(-2.1f, 2.1f, thickness: 0.5f);
        farm.Add(Wardrobe.PirateHat, deck.X - 0.9f, deck.Y);
        farm.Add(Food.Fish, deck.X + 1, deck.Y);
    }

    /// <summary>It swims under the surface, and leaps whenever the lake comes into view or it is tapped.</summary>
    private static void Fish(Farm farm)
    {
        const float Leap = 1.3f;
        var swimming = Idle(3).MoveX("Fish", -0.3f, 0.3f, -0.3f).Turn("Fish", Swing(-4, 4, 3));
        // Times are derived from Leap: the top, 4 up, comes halfway at 0.65 s, and the splashes at
        // 0.1 s and 1.15 s mark leaving and entering the water. The full spin brings the fish back
        // to its first angle.
        var leaping = Clip.Once("Leap", Leap).MoveY("Fish", (0, 0), (Leap / 2, 4), (Leap, 0)).Spin("Fish", 360).At(0.1f, Splash)
            .At(Leap - 0.15f, Splash);
        // The clips move the Fish child while this node stays put, so the touch area and the place
        // of the splash do not travel with the fish.
        var home = farm.Scene.AddChild("Fish_Home", -64.6f, -5.2f, Depth.Scenery);
        home.AddChild("Fish").Rig("lake/fish", Layers.Machines, order: 1);
        home.Animate(swimming, leaping).Tappable("splash", new Rect(-1, -0.7f, 1, 0.7f));
        // Must come after Animate, because it asks the node for its Animator.
        home.Add(new AnimationInView { camera_movement = farm.Camera, animator = home.Need<Animator>() });

        // Keeps the home's x but takes the waterline as its height, since the home lies below the
        // surface.
        static void Splash(Node home) => Effects.WaterSplash.Create(home.Position with { Y = Waters.Waterline });
    }
}
