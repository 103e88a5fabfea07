/*
 * Lays a canvas over a scene and animates it through one state machine. AddTo builds the curtain,
 * iris and apple, then adds an Animator and the SceneTransition to the same node. The iris opens
 * and the machine idles until "FadeOut" closes it; the apple is then nibbled in a loop until "End"
 * plays the last bites. Clip events call back into SceneTransition, which is how loading and
 * activation follow the pictures. Clips find parts by name, so the names in AddTo and Show must
 * agree.
 */
using Engine.UI;

namespace World;

/// <summary>
/// The way into a scene and out of it: an iris opens, and later closes on an apple that is eaten while the next scene loads.
/// </summary>
internal static class LoadingScreen
{
    /// <summary>Over the scene's own buttons, under the framework's overlay.</summary>
    private const int Order = 400;
    private const float IrisSize = 2240;
    private const float AppleSize = 420;
    /// <summary>
    /// The beat of the chewing: the second bite, each loading loop and the last bite all use it,
    /// which keeps the rhythm even across states.
    /// </summary>
    private const float BiteTime = 0.24f;

    private static readonly Template soundtrack = new("Soundtrack", node =>
        node.Add(new AudioSource { Clip = Sound.Named("game_soundtrack"), Loop = true, PlayOnStart = true, Volume = 0.6f }));

    private static readonly StateMachine show = Show();

    public static SceneTransition AddTo(Node scene, TouchController? saver = null)
    {
        var screen = Canvas.OnScreen(scene.AddChild("Loading_Screen"), Order);
        // Invisible, and shown only from the closing on, to keep taps from the buttons beneath
        // while the scene is leaving.
        screen.Box(Color.Clear).Fill().Named("Touch_Guard").Hidden();
        var curtain = screen.Add(new InvertedMaskImage { Sprite = Art.Sprite("ui/curtain"), KeepsAspect = false }, "Curtain").Fill();
        curtain.Mask = screen.Box(Color.White, radius: IrisSize).At(Anchor.Centre).Sized(IrisSize, IrisSize).Named("Iris");

        // Loading can be over in a moment, so the first bites and the last belong to the animation, and none is ever skipped.
        var apple = screen.Group("Apple").At(Anchor.Centre).Sized(AppleSize, AppleSize);
        // All four pictures start hidden and lie over one another; the clips decide which is seen.
        Image Apple(int bites, string name) => apple.Image(Art.Sprite($"ui/apple_{bites}")).Fill().Named(name).Hidden();
        Apple(0, "Whole");
        Apple(1, "Bitten");
        Apple(4, "Core");
        var loader = Apple(2, "Loader");

        screen.Node.Add(new Animator(show));
        return screen.Node.Add(new SceneTransition
        {
            loader_sprites = [Art.Sprite("ui/apple_2"), Art.Sprite("ui/apple_3")],
            image = loader,
            zoom_in = Sound.Named("zoom_in"),
            zoom_out = Sound.Named("zoom_out"),
            bite = Sound.Named("bite"),
            bounce = Sound.Named("bounce"),
            audio_source = screen.Node.Add<AudioSource>(),
            soundtrack_template = soundtrack,
            touch_controller = saver,
        });
    }

    private static StateMachine Show()
    {
        // The bites fall at 0.8 and 1.04 seconds, the second being the end of the clip.
        const float firstBite = 0.8f, secondBite = firstBite + BiteTime;
        var opening = Clip.Once("ZoomIn", 0.5f).Scale("Iris", 0, 0.3f, 1);
        var idle = Clip.Loop("Idle", 1).Hide("Curtain");
        // The iris is shut by 0.45, before the first bite. OnFadeCompleted comes at the very end,
        // so both bites are over by then.
        var closing = Clip.Once("FadeOut", secondBite).Show("Touch_Guard")
            .Scale("Iris", (0, 1), (0.25f, 0.3f), (0.45f, 0))
            .Scale("Apple", (0.3f, 0), (0.52f, 1.2f), (0.66f, 1), (firstBite - 0.02f, 1), (firstBite + 0.04f, 0.88f), (secondBite, 1))
            .Show("Whole", until: firstBite).Show("Bitten", from: firstBite)
            .At<SceneTransition>(0.4f, screen => screen.PlayBounceSound())
            .At<SceneTransition>(firstBite, screen => screen.PlayBiteSound())
            .AtEnd<SceneTransition>(screen => screen.PlayBiteSound())
            .AtEnd<SceneTransition>(screen => screen.OnFadeCompleted());
        var loading = Covered(Clip.Loop("Loading", BiteTime)).Show("Loader")
            .Squash("Apple", 1, 0.9f, 1.03f, 1).Turn("Apple", 0, -6, 0)
            .AtEnd<SceneTransition>(screen => screen.ChangeSprite());
        // Activation waits for the last frame, when the apple has shrunk to nothing.
        var end = Covered(Clip.Once("End", 0.65f)).Show("Loader", until: BiteTime).Show("Core", from: BiteTime)
            .Scale("Apple", (0, 1), (0.05f, 0.88f), (BiteTime, 1), (BiteTime + 0.05f, 0.88f), (0.48f, 1.1f), (0.65f, 0))
            .Turn("Apple", (0, 0), (0.1f, 7), (0.4f, -7), (0.65f, 60))
            .At<SceneTransition>(BiteTime, screen => screen.PlayBiteSound())
            .AtEnd<SceneTransition>(screen => screen.AllowSceneActivation());
        // Without blending, a picture is swapped at once. Then follows when a clip ends, On needs
        // its trigger.
        return new StateMachine(opening) { Blend = 0 }
            .Then(opening, idle).On("FadeOut", idle, closing).Then(closing, loading).On("End", loading, end);
    }

    private static Clip Covered(Clip clip) => clip.Show("Touch_Guard").Scale("Iris", 0, 0);
}
