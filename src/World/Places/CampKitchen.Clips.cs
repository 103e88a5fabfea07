/*
 * Defines how the camp kitchen's bunting, lanterns, tent, pot and grill move. The plain clips are
 * handed to Animate singly or as a pair of idle and show, while the pot, the grill and its switch
 * get whole state machines. Flickers is the step that the pot's three states share to make the
 * flames dance, at a size and pace that each state sets.
 */
namespace World;

// How the camp kitchen moves.
internal static partial class CampKitchen
{
    /// <summary>
    /// Must stay above potClips: static fields are set in written order, and PotClips reads these
    /// names through Flickers, where a null array would make the class fail to initialise.
    /// </summary>
    private static readonly string[] Flames = ["flame_1", "flame_2", "flame_3"];

    private static readonly Clip buntingSway = Clip.Loop("Idle", 3).ScaleY("flags", 1, 1.04f, 1);

    private static readonly Clip lanternIdle = Clip.Loop("Idle", 3).Turn("swing", -4, 4, -4);

    private static readonly Clip lanternGlow = Clip.Once("Glow", 1.8f)
        .Turn("swing", 0, 26, -20, 13, -7, 0).Squash("paper", (0, 1), (0.12f, 0.8f), (0.3f, 1.1f), (0.5f, 1))
        .Show("glow").Scale("glow", 0.4f, 1.2f, 1, 1.2f, 1, 0.4f);

    private static readonly Clip tentIdle = Clip.Loop("Idle", 3)
        .Squash("canvas", 1, 1.015f, 1).ScaleX("flag", 1, 0.8f, 1, 0.85f, 1).Turn("flag", 0, 6, -4, 5, 0);

    private static readonly Clip tentPeek = Clip.Once("Peek", 2)
        .Squash("canvas", (0, 1), (0.12f, 0.94f), (0.3f, 1.03f), (0.5f, 1))
        .ScaleX("flap_left", 1, 0.15f, 0.15f, 0.15f, 0.15f, 1).Turn("flap_left", 0, -22, -22, -22, -22, 0)
        .ScaleX("flap_right", 1, 0.15f, 0.15f, 0.15f, 0.15f, 1).Turn("flap_right", 0, 22, 22, 22, 22, 0)
        .Squash("teddy", 1, 1, 1.15f, 0.92f, 1.15f, 0.92f, 1, 1);

    private static readonly StateMachine potClips = PotClips();

    private static readonly StateMachine grillClips = GrillClips();

    private static readonly StateMachine switchClips = Liveliness.Eager(
        Clip.Loop("Idle", 1.4f).Scale("", 1, 1.07f, 1), Clip.Once("Idle_2", 0.3f).Scale("", 1, 0.75f, 1.15f, 1));

    private static StateMachine PotClips()
    {
        var simmer = Clip.Loop("Idle", 3).Flickers(1, times: 5).Winks(2.2f).Squash("front", 1, 1.015f, 1)
            .Scale("bubble_1", 0, 1, 0, 0, 1, 0, 0).Scale("bubble_2", 0, 0, 1, 0, 0, 1, 0);
        var boil = Clip.Loop("Boil", 0.6f).Flickers(1.45f, times: 2).Scale("eyes", 1.12f)
            .Scale("bubble_1", 0, 1.6f, 0).Scale("bubble_2", 1.6f, 0, 1.6f).Turn("sign", -2, 2, -2);
        var flare = Clip.Once("Flare", 0.8f).Flickers(1.7f, times: 3).Scale("eyes", 1, 1.25f, 1.25f, 1)
            .Bursts(0.1f, Effects.Steam, "steam");
        // The pot is drawn in two halves on different layers, so both get the same movement or
        // they would come apart.
        foreach (var half in (string[])["pot", "front"])
        {
            boil.Turn(half, -2.5f, 2.5f, -2.5f).MoveY(half, 0, 0.06f, 0, 0.06f, 0);
            flare.MoveY(half, 0, 0.35f, 0, 0.12f, 0);
        }
        // The flare is set off from the simmer, and the boil takes the simmer's place while
        // "occupied" holds.
        return StateMachine.Shows(simmer, "play", flare).While("occupied", simmer, boil);
    }

    private static StateMachine GrillClips()
    {
        // Hides "smoke", the marker that carries the steam, so a cold grill does not steam.
        var cold = Clip.Loop("grill_cold", 3.4f).Squash("body", 1, 1.025f, 1).Winks(1).Hide("smoke");
        var hot = Clip.Loop("grill_hot", 0.6f).Show("heat").ScaleY("heat", 1, 1.4f, 0.9f, 1.25f, 1).MoveX("heat", 0, 0.04f, -0.04f, 0)
            .Squash("body", 1, 1.03f, 1).Scale("eyes", 1.12f).Turn("knob", -12, 12, -12);
        return new StateMachine(cold).On("heat", cold, hot).On("cold", hot, cold);
    }

    /// <summary>Each flame leaps and sinks, out of step with its neighbour.</summary>
    private static Clip Flickers(this Clip clip, float size, int times)
    {
        for (var flame = 0; flame < Flames.Length; flame++)
        {
            // Beats alternate between low and high, and each flame starts one beat later than the
            // last. With size 1.45 and times 2, the first flame gets 1.276, 1.653, 1.276, 1.653,
            // 1.276 and the second starts at 1.653. The count, 2 * times + 1, is odd, so a loop
            // ends at the height it began with.
            var heights = Enumerable.Range(flame, 2 * times + 1).Select(beat => size * (beat % 2 == 0 ? 0.88f : 1.14f));
            clip.ScaleY(Flames[flame], heights.ToArray()).ScaleX(Flames[flame], size).Turn(Flames[flame], -5, 6, -3, 5, -5);
        }
        return clip;
    }
}
