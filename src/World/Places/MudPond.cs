/*
 * Builds the mud pond: the basin, a sty, a sunflower, a boot with a worm, a pig and three bubbles.
 * Build places them all, and the two static state machines give the sunflower and the worm an idle
 * movement and a show for taps.
 */
using static World.AnimalActing;
using static World.Antics;
using static World.Liveliness;

namespace World;

/// <summary>The mud pond, from x = -54 to -44.</summary>
internal static class MudPond
{
    private static readonly StateMachine wormClips = Eager(
        Idle(4).MoveY("Worm", -0.15f, 0, 0, -0.15f).Turn("Worm", 0, 8, -8, 0),
        Show(1.2f).Squash("Boot", 1, 0.85f, 1.08f, 1, 1, 1).ScaleY("Worm", 1, 1.8f, 1.6f, 1.7f, 1).Turn("Worm", 0, 18, -18, 14, -10, 0));

    private static readonly StateMachine sunflowerClips = Eager(
        Idle(3.6f).Turn("Stem", -2, 2, -2),
        Show(1.4f).Turn("Petals", 0, -360).Turn("Stem", 0, 7, -5, 3, 0).Scale("Face", Swing(1, 1.15f, 2)));

    public static void Build(Farm farm)
    {
        farm.Locations.MUDPONG = farm.Basin("pond", -54, -44, top: Color.Hex(0xa06d45), bottom: Color.Hex(0x85552f), waveSpeed: 1.1f,
            "mud_hit", Effects.MudSplash);
        farm.Prop("pond/sty", x: -48.6f, bottom: -3.9f, Layers.Buildings).Answers(Jiggle, "knock", YardEffects.Straw);
        farm.Prop("pond/sunflower", x: -52.8f, bottom: -3.9f, Layers.Buildings).Answers(sunflowerClips, "twinkle");
        farm.Prop("pond/boot", x: -45.2f, bottom: -4.3f).Answers(wormClips, "boing");
        farm.Add(Animals.Pig, x: -50.2f);

        foreach (var (x, y, seconds) in new[] { (-52.4f, -5.3f, 2.3f), (-49, -5.55f, 3.1f), (-46.4f, -5.2f, 2.7f) })
        {
            // Each bubble swells from nothing and stays opaque until the last step, where it fades
            // out, so the loop's jump back to size 0 is unseen. Loops of 2.3, 3.1 and 2.7 seconds
            // keep the three out of step.
            farm.Prop("pond/bubble", x, y, Layers.Fronts, order: 2)
                .Animate(Clip.Loop("Idle", seconds).Scale("", 0, 0.6f, 1, 1.2f).Fade("", 1, 1, 1, 1, 1, 1, 0));
        }
    }
}
