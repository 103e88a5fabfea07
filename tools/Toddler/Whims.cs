/*
 * Picks random touch gestures as lazy sequences with one entry per frame: a screen point while the
 * finger is down, null while it is up. Next rolls a whim for the current scene and appends a
 * pause. Targets are chosen when the whim is rolled, but Travel reads the camera while its
 * sequence is being consumed, so the game must keep running between entries.
 */
using Engine.UI;
using World;
using Gesture = System.Collections.Generic.IEnumerable<System.Numerics.Vector2?>;

namespace Toddler;

/// <summary>What a finger feels like doing next. Blind taps seldom meet anything, so most whims aim at what is on the screen.</summary>
internal sealed partial class Whims(Random dice)
{
    private static Camera Eye => Camera.Main!;

    /// <summary>
    /// The pause is at least one null, so the finger lifts between whims and even an empty whim
    /// yields something. A leading finger waits 1 to 24 frames, others up to 89.
    /// </summary>
    public Gesture Next(bool leads) =>
        (Stage.Scene.Name == Scenes.Farm ? InTheFarm(leads) : OnTheTitle()).Concat(Rest(dice.Next(1, leads ? 25 : 90)));

    private static bool InView(Node node) => Math.Abs(node.X - Eye.Node.X) < Eye.Width / 2;

    private static Gesture Rest(int frames) => Enumerable.Repeat<Vector2?>(null, frames);

    /// <summary>
    /// Arms are tried in order, so each share is the gap to the bound above: buttons outside screen
    /// space get 24 to 29, six in a hundred. Without leads, every roll from 40 up drops to the last
    /// arm.
    /// </summary>
    private Gesture InTheFarm(bool leads) => dice.Next(100) switch
    {
        < 6 => Tap(dice.Within(Screen.Bounds)),
        < 10 => Fling(dice.Within(Screen.Bounds)),
        < 24 => AimAt(Stage.FindAll<ClickObject>()) is { } tappable ? dice.OneIn(6) ? Fling(tappable) : Tap(tappable) : [],
        < 30 => Click(Stage.FindAll<Button>().Where(button => button.Node.GetInParents<Canvas>() is { InScreenSpace: false })),
        < 31 => Click(Stage.FindAll<Button>()),
        < 40 => AimAt(Stage.FindAll<CharacterControl>()) is { } thing ? dice.OneIn(3) ? Tap(thing) : Fling(thing) : [],
        < 46 when leads => Travel(dice.Between(Config.BOUNDS_LEFT, Config.BOUNDS_RIGHT)),
        < 49 when leads => Errand(reach: Config.BOUNDS_RIGHT - Config.BOUNDS_LEFT),
        < 57 when leads => Chore(),
        < 63 when leads => Errand(reach: 1.5f * Eye.Width),
        _ => Errand(reach: Eye.Width / 2),
    };

    private Gesture OnTheTitle() => dice.Next(10) switch
    {
        < 2 => Tap(dice.Within(Screen.Bounds)),
        < 3 => Fling(dice.Within(Screen.Bounds)),
        < 6 => Click(Stage.System.Collect(Stage.FindAll<Button>(), activeOnly: true)),
        _ => Tap(Screen.Bounds.Centre),
    };

    private Gesture Click(IEnumerable<Button> buttons) =>
        dice.Among(buttons.Where(IsUncovered)) is { } chosen ? Tap(chosen.ScreenBounds.Centre) : [];

    /// <summary>
    /// Tests the centre because Click taps exactly there; a button under another widget would not
    /// get the touch.
    /// </summary>
    private static bool IsUncovered(Button button) =>
        Screen.Bounds.Contains(button.ScreenBounds.Centre) && Canvas.WidgetAt(button.ScreenBounds.Centre) == button;

    private Vector2? AimAt(IEnumerable<Component> candidates) =>
        dice.Among(candidates.Where(candidate => InView(candidate.Node))) is { } chosen ? PointOn(chosen.Node) : null;

    private Vector2 PointOn(Node node) =>
        Eye.ToScreen(node.Get<Collider>()?.Bounds is { } box ? dice.Within(Rect.Around(box.Centre, box.Size / 2)) : node.Position);

    private Gesture Tap(Vector2 point) => Enumerable.Repeat<Vector2?>(point, dice.OneIn(5) ? dice.Next(20, 120) : dice.Next(1, 10));

    private Gesture Fling(Vector2 from) => Stroke(from, dice.Within(Screen.Bounds), dice.Next(1, 20));

    /// <summary>
    /// Yields frames + 1 points to include both ends; frames must be at least 1, since zero would
    /// give 0/0.
    /// </summary>
    private static Gesture Stroke(Vector2 from, Vector2 to, int frames) =>
        Enumerable.Range(0, frames + 1).Select(frame => (Vector2?)Vector2.Lerp(from, to, (float)frame / frames));

    /// <summary>Swipes the background along until an x is in view.</summary>
    private Gesture Travel(float x)
    {
        // The cap ends the trip, after at most 380 entries, if the camera cannot get close enough.
        for (var swipes = 0; swipes < 20 && Math.Abs(x - Eye.Node.X) > Eye.Width / 2; swipes++)
        {
            // Drags against the direction of travel: for an x to the right, from 1660 to 260.
            var (way, sky) = (Math.Sign(x - Eye.Node.X) * 700, dice.Between(700, 950));
            foreach (var point in Stroke(new(960 + way, sky), new(960 - way, sky), frames: 12).Concat(Rest(6))) yield return point;
        }
    }
}
