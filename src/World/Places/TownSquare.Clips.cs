/*
 * Holds the clips and state machines that the town square's build methods attach to their nodes.
 * Most things have a pair, a loop for rest and a short clip for a tap, and several nodes may share
 * one pair. The strings name parts of the drawings, so a renamed part must be renamed here too.
 * ConveyorClip and BandstandClips assemble the two that need more: a belt that loops without a
 * seam, and a party that is switched on and off.
 */
namespace World;

// How the town square moves.
internal static partial class TownSquare
{
    private const int Rollers = 7;
    /// <summary>
    /// BeltSpeed sets how fast the treads are drawn. Conveyor makes the carrying zone without it,
    /// so changing it alters the look alone.
    /// </summary>
    private const float BeltSpeed = 2, TreadSpacing = 0.6f;

    /// <summary>
    /// All tracks have seven values, so they line up. A negative scale folds a shutter over to the
    /// other side of its hinge, and the peeker sways while both are held open at -0.8.
    /// </summary>
    private static readonly Clip windowPeek = Clip.Once("Peek", 2)
        .ScaleX("shutter_left", 1, -0.9f, -0.8f, -0.8f, -0.8f, -0.8f, 1).ScaleX("shutter_right", 1, -0.9f, -0.8f, -0.8f, -0.8f, -0.8f, 1)
        .Turn("peeker", 0, 0, 10, -10, 10, 0, 0).Scale("peeker", 0.8f, 1, 1.2f, 1.1f, 1.2f, 1, 0.8f);

    private static readonly Clip clockIdle = Clip.Loop("Idle", 12).Spin("minute_hand", -360);

    /// <summary>
    /// The hands make whole turns, three for the minute hand and one for the hour hand, so both end
    /// where they began.
    /// </summary>
    private static readonly Clip clockStrike = Clip.Once("Strike", 1.8f)
        .Turn("bell", 0, 28, -26, 20, -14, 7, 0).Turn("minute_hand", 0, -1080).Turn("hour_hand", 0, -360)
        .Bursts(0.1f, Effects.Sparkles, "bell");

    /// <summary>
    /// Each balloon ends on its starting angle, so the loop has no jump.
    /// </summary>
    private static readonly Clip balloonsIdle = Clip.Loop("Idle", 4)
        .Turn("balloon_1", -2, 2, -2).Turn("balloon_2", 2, -1, 3, 2).Turn("balloon_3", 1, -3, 0, 1);

    private static readonly Clip balloonsBob = Clip.Once("Bob", 1.2f)
        .Squash("balloon_1", 1, 0.85f, 1.08f, 0.96f, 1).Turn("balloon_2", 0, 16, -6, 4, 0).Turn("balloon_3", 0, -16, 6, -4, 0);

    private static readonly Clip posterIdle = Clip.Loop("Idle", 5).Turn("", -1.2f, 1.2f, -1.2f);
    private static readonly Clip posterWobble = Clip.Once("Wobble", 0.8f).Turn("", 0, 7, -5, 3, -1, 0).Squash("", 1, 0.94f, 1.04f, 1);

    private static readonly Clip lampGlow = Clip.Loop("Glow", 1.6f).Scale("", 1, 1.12f, 1);

    /// <summary>
    /// A press on a button of the machine's list also sets "play" on this animator, so the second
    /// clip is not just for taps on the face.
    /// </summary>
    private static readonly StateMachine vendingClips = Liveliness.Eager(
        Clip.Loop("Idle", 3).Winks(2).Turn("aerial", -6, 6, -6),
        Clip.Once("Idle_2", 0.9f).Turn("aerial", 0, 35, -28, 18, -9, 0).Scale("eyes", 1, 1.25f, 1.25f, 1)
            .Squash("cabinet", (0, 1), (0.1f, 0.985f), (0.25f, 1.012f), (0.4f, 1)).Bursts(0.05f, Effects.Sparkles, "aerial"));

    private static readonly Clip pictureSway = Clip.Loop("Idle", 2.6f).Turn("", -3, 3, -3);

    private static readonly Clip pictureHop = Clip.Once("Hop", 0.6f)
        .Squash("", 1, 0.75f, 1.2f, 0.95f, 1).MoveY("", 0, 0, 0.25f, 0, 0).Turn("", 0, 12, -10, 4, 0).Bursts(0.2f, Effects.Sparkles, "");

    private static readonly Clip conveyorClip = ConveyorClip();
    private static readonly Clip caterpillarIdle = Clip.Loop("Idle", 3).Turn("", -3, 3, -3, 3, -3).Winks(1.3f);
    private static readonly Clip caterpillarNod = Clip.Once("Nod", 0.6f).Squash("", 1, 0.8f, 1.2f, 0.95f, 1).Winks(0.05f);

    private static readonly Clip fountainIdle = Clip.Loop("Idle", 3).Squash("whale", 1, 1.04f, 1).Turn("tail", -5, 8, -5, 8, -5)
        .ScaleX("falls", 1, 1.03f, 1, 1.03f, 1, 1.03f, 1).Winks(2.4f);

    /// <summary>
    /// The whale crouches at the second of six values and leaps at the third, with water bursting
    /// at 0.3 s and again at 0.55 s.
    /// </summary>
    private static readonly Clip fountainSpout = Clip.Once("Spout", 1)
        .Squash("whale", 1, 0.75f, 1.2f, 0.9f, 1.05f, 1).MoveY("whale", 0, 0, 0.7f, 0, 0, 0)
        .Turn("tail", 0, 25, -20, 20, -10, 0).Bursts(0.3f, Effects.WaterSplash, "spout").Bursts(0.55f, Effects.WaterSplash, "spout");

    private static readonly StateMachine bandstandClips = BandstandClips();

    private static readonly StateMachine gramophoneClips = Liveliness.Eager(
        Clip.Loop("Idle", 2.4f).Scale("horn", 1, 1.05f, 1, 1.05f, 1).ScaleY("crank", 1, -1, 1).Winks(1.5f),
        Clip.Once("Idle_2", 0.5f).Scale("horn", 1, 0.8f, 1.25f, 1).Squash("box", 1, 0.85f, 1.1f, 1));

    private static readonly StateMachine drumClips = Liveliness.Eager(
        Clip.Loop("Idle", 2).Squash("Pose", 1, 1.02f, 1), Clip.Once("Idle_2", 0.4f).Squash("Pose", 1, 0.78f, 1.12f, 0.95f, 1));

    /// <summary>
    /// The same ripple along the five bars serves for both, 0.04 high at rest and 0.35 for a tap.
    /// </summary>
    private static readonly StateMachine xylophoneClips = Liveliness.Eager(
        Clip.Loop("Idle", 4).HopsInTurn("bar", 5, 0.04f), Clip.Once("Idle_2", 0.7f).HopsInTurn("bar", 5, 0.35f));

    /// <summary>One loop moves the treads on by one, and turns the rollers by the third that makes them look the same.</summary>
    private static Clip ConveyorClip()
    {
        // The loop lasts 0.6 / 2 = 0.3 seconds, in which the treads slide by exactly one spacing,
        // so its restart cannot be seen. The two sets of legs lift in turn.
        var clip = Clip.Loop("Run", TreadSpacing / BeltSpeed).Slide("treads", TreadSpacing, 0)
            .MoveY("legs_1", 0, 0.05f, 0).MoveY("legs_2", 0.05f, 0, 0.05f);
        // The parts are numbered from 1, roller_1 to roller_7, hence the <=.
        for (var i = 1; i <= Rollers; i++) clip.Spin($"roller_{i}", -120);
        return clip;
    }

    /// <summary>Each touch of the gramophone, which switches the tune, also starts or ends the party.</summary>
    private static StateMachine BandstandClips()
    {
        var calm = Clip.Loop("calm", 2).ScaleX("flag", 1, 0.8f, 1);
        // The party part is shown in this clip and not in calm. Bandstand hangs the extra notes
        // below it.
        var party = Clip.Loop("party", 2).ScaleX("flag", 1, 0.7f, 1, 0.7f, 1).Show("party")
            .Turn("beam_1", -6, 24, -6).Turn("beam_2", 6, -24, 6).Turn("mirror_ball", 8, -8, 8, -8, 8);
        // The same trigger leads each way, so what it does depends on the clip now playing. There
        // is no Then, so the party loops until the next "play".
        return new StateMachine(calm).On("play", calm, party).On("play", party, calm);
    }
}
