/*
 * Defines the idle loops, one-off shows and state machines that the cafe's building methods hand
 * to Animate. Parts are addressed by name, so a name used here has to match a part of the drawing
 * that the clip is played on. A loose show is paired with its idle clip under the trigger "play",
 * while the ready-made machines name their own triggers.
 */
namespace World;

// How the cafe moves.
internal static partial class Cafe
{
    /// <summary>A door that has swung open is seen from behind, and narrow.</summary>
    private const float OpenDoor = -0.42f;

    /// <summary>
    /// The wink starts at 3 s, has the eyes at a tenth at 3.08 and open again at 3.16, inside the
    /// 4-second loop.
    /// </summary>
    private static readonly Clip cupIdle = Clip.Loop("Idle", 4).Turn("", -1, 1, -1).Winks(3);
    private static readonly Clip cupRattle = Clip.Once("Rattle", 0.8f).Turn("", 0, 9, -8, 6, -3, 0).MoveY("", 0, 0.3f, 0.1f, 0.2f, 0)
        .Winks(0.1f);
    private static readonly Clip menuIdle = Clip.Loop("Idle", 3.5f).Turn("", -1, 1, -1);
    private static readonly Clip menuSwing = Clip.Once("Swing", 1.2f).Turn("", 0, 14, -11, 7, -3, 0);
    private static readonly Clip donutIdle = Clip.Loop("Idle", 3).Turn("", 8, -8, 8).MoveX("", -0.1f, 0.1f, -0.1f);
    private static readonly Clip donutFlip = Clip.Once("Flip", 0.9f).Turn("", 0, -360).MoveY("", 0, 0.7f, 0, 0.2f, 0);

    private static readonly Clip shellIdle = Clip.Loop("Idle", 3.7f).Winks(1);
    private static readonly Clip shellGiggle = Clip.Once("Giggle", 0.5f).Turn("", 0, 3, -3, 2, 0).Winks(0.1f);

    /// <summary>
    /// The show itself times the work: start sound at 0 s, working sound at 0.5, and Spawn at 2.05,
    /// just after the nozzle has swollen to 1.5 at 2 s and while it shrinks to 0.8 at 2.12. Move
    /// these together. The crank's 1080 degrees are three whole turns, so it ends as it began.
    /// </summary>
    private static readonly StateMachine cupcakeClips = StateMachine.Shows(
        Clip.Loop("Idle", 3).Squash("Pose", 1, 1.015f, 1).Spin("crank", 45).Scale("funnel", 1, 1.04f, 1),
        "start",
        Clip.Once("Bake", 2.6f)
            .Squash("funnel", (0, 1), (0.15f, 1.2f), (0.4f, 0.75f), (0.6f, 1.05f), (0.75f, 1))
            .Squash("Pose", (0.3f, 1), (0.55f, 0.9f), (0.8f, 1.06f), (1.05f, 0.94f), (1.9f, 1.1f), (2.1f, 0.92f), (2.5f, 1))
            .Turn("Pose", (0.6f, 0), (0.75f, 2), (0.9f, -2), (1.05f, 2), (1.2f, -2), (1.35f, 2), (1.5f, -2), (1.7f, 0))
            .Turn("crank", 0, 1080).Scale("lamp", 1, 1, 1.4f, 1, 1.4f, 1, 1.4f, 1, 1)
            .Scale("nozzle", (1.5f, 1), (2, 1.5f), (2.12f, 0.8f), (2.4f, 1))
            .Bursts(0.8f, Effects.Steam, "lamp").Bursts(1.4f, Effects.Steam, "lamp")
            .At<CupcakeMachine>(0, machine => machine.PlayStartSound())
            .At<CupcakeMachine>(0.5f, machine => machine.PlayWorkingSound())
            .At<CupcakeMachine>(2.05f, machine => machine.Spawn()));

    private static readonly StateMachine freezerClips = StateMachine.Shows(
        Clip.Loop("Idle", 4).Squash("Pose", 1, 1.008f, 1).Turn("sign", -2, 2, -2).Winks(2.5f),
        "freeza_on",
        Clip.Once("Shiver", 1).Shivers("Pose").Shivers("doors").ScaleY("eyes", 1, 0.15f, 0.15f, 0.15f, 1)
            .MoveY("sign", 0, 0.4f, 0, 0.15f, 0));

    /// <summary>
    /// The freezer's own clips turn and lift this sign, so this one leaves its angle and height
    /// alone and only squashes it.
    /// </summary>
    private static readonly Clip signJiggle = Clip.Once("Jiggle", 0.6f).Squash("", 1, 0.75f, 1.2f, 1).Bursts(0, Effects.Snow, "");

    private static readonly StateMachine doorClips = DoorClips();

    private static readonly StateMachine binClips = StateMachine.Shows(
        Clip.Loop("Idle", 2.4f).Squash("Pose", 1, 1.02f, 1).Turn("lid", 0, -5, 0),
        "play",
        Clip.Once("Gulp", 0.9f).Squash("Pose", 1, 1.15f, 0.82f, 1.08f, 0.95f, 1)
            .Turn("lid", (0, 0), (0.15f, -40), (0.4f, 8), (0.6f, -8), (0.9f, 0)));

    /// <summary>
    /// Moves the lid up and down only; its angle belongs to the bin's clips.
    /// </summary>
    private static readonly Clip lidClap = Clip.Once("Clap", 0.5f).MoveY("", 0, 0.4f, 0, 0.15f, 0);

    private static readonly Clip toiletIdle = Clip.Loop("Idle", 3.2f).Turn("chain", -3, 3, -3).Winks(0.6f);

    private static readonly Clip toiletFlush = Clip.Once("Flush", 1.6f)
        .ScaleY("chain", (0, 1), (0.15f, 1.35f), (0.4f, 0.9f), (0.6f, 1)).Squash("bowl", 1, 1, 0.9f, 1.08f, 0.92f, 1.06f, 0.97f, 1)
        .Scale("eyes", 1, 1.3f, 1.3f, 1).Bursts(0.3f, Effects.WaterSplash, "seat").Bursts(0.9f, Effects.Whiff, "seat");

    /// <summary>Each state holds its last pose, so the doors can be sent back at any moment of their swing.</summary>
    private static StateMachine DoorClips()
    {
        var closed = Clip.Once("freeza_closed", 0.1f);
        // Each door overshoots to -0.42 * 1.3 = -0.546, then settles at -0.42.
        var opened = Clip.Once("freeza_opened", 0.4f)
            .ScaleX("door_left", OpenDoor, OpenDoor * 1.3f, OpenDoor).ScaleX("door_right", OpenDoor, OpenDoor * 1.3f, OpenDoor);
        // Each trigger is wired from one state: "open" from closed, "close" from opened.
        return new StateMachine(closed) { Blend = 0.22f }.On("open", closed, opened).On("close", opened, closed);
    }

    /// <summary>
    /// Starts and ends at 0, so the part is back in its place when the show is over; the swings
    /// shrink from 0.08 to 0.03.
    /// </summary>
    private static Clip Shivers(this Clip clip, string part) =>
        clip.MoveX(part, 0, 0.08f, -0.08f, 0.08f, -0.08f, 0.08f, -0.08f, 0.06f, -0.06f, 0.03f, 0);
}
