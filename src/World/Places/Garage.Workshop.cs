/*
 * Furnishes the garage hall with tools, a robot, tyres, a clock and a pigeon that answer taps, and
 * ends with a shower that wets what is under it. The shower has two halves that must work as one:
 * the falling drops and an unseen water zone. Its clip calls Rain to switch both on at the start
 * and off near the end, and Rain finds them by the names Rose and Water, so Shower has to have set
 * them up under those names.
 */
namespace World;

// The hall round the lift, with its tools to tap and its shower.
internal static partial class Garage
{
    /// <summary>
    /// Length of the Rain clip. The water stops 0.2 s earlier, at 2.4 s, so the switch-off comes
    /// before the clip ends.
    /// </summary>
    private const float ShowerTime = 2.6f;
    /// <summary>
    /// The emitter's Rate while the shower runs; Rain sets it to 0 otherwise.
    /// </summary>
    private const float ShowerDrops = 70;

    private static readonly StateMachine toolClips = StateMachine.Shows(
        Clip.Loop("Idle", 3).Turn("", -1.5f, 1.5f, -1.5f),
        "play",
        Clip.Once("Swing", 1.2f).Turn("", 0, 28, -22, 14, -7, 0));

    private static readonly StateMachine showerClips = StateMachine.Shows(
        Clip.Loop("Idle", 3.6f).Squash("Head", 1, 1.03f, 1).EyesShutAt(1.2f),
        "play",
        Clip.Once("Rain", ShowerTime).Squash("Head", 1, 0.85f, 1.08f, 0.95f, 1.05f, 0.95f, 1.05f, 0.95f, 1.05f, 1)
            .At(0, shower => Rain(shower, on: true))
            .At(ShowerTime - 0.2f, shower => Rain(shower, on: false)));

    private static void Workshop(Farm farm)
    {
        var hall = farm.Place("garage/workshop", x: 134.3f, bottom: -4.3f, Layers.Buildings);
        // The names are parts of the workshop's drawing. The three tools share toolClips and
        // differ only in sound.
        foreach (var (tool, sound) in new[] { ("Spanner", "clank"), ("Hammer", "knock"), ("Saw", "sawing") })
        {
            hall.Child(tool).Animate(toolClips).Tappable(sound);
        }
        hall.Child("Robot").Answers(Antics.Hop, "spring");
        hall.Child("Tyres").Answers(Antics.Hop, "bounce");
        // The hand makes one turn in 12 s when idle and three in 1 s when chiming. Both are whole
        // turns, so the hand ends where it began.
        hall.Child("Clock").Animate(
            Clip.Loop("Idle", 12).Spin("Hand", -360),
            Clip.Once("Chime", 1).Spin("Hand", -1080).Turn("", 0, 12, -12, 9, -9, 4, 0)).Tappable("chime");

        farm.Place("garage/pigeon", x: 138.1f, bottom: 2.8f).Animate(
            Clip.Loop("Idle", 3).Turn("Bird", (0.8f, 0), (1, 22), (1.2f, 4), (1.4f, 22), (1.7f, 0)).Squash("Bird", 1, 1.03f, 1),
            Clip.Once("Flutter", 0.9f).MoveY("", 0, 0.4f, 0.45f, 0).Turn("Wing", 0, 70, 0, 70, 0, 70, 0)).Tappable("coo");
        Shower(farm);
    }

    /// <summary>Washes whatever stands under it, on the lift or not.</summary>
    private static void Shower(Farm farm)
    {
        var shower = farm.Place("garage/shower", x: 135.3f, bottom: 1.95f).Animate(showerClips);
        shower.Tappable("shower");
        var rose = shower.Child("Rose");
        // The zone reaches from the rose down to the ground. Its rectangle is relative to the
        // rose, so the rose's height is taken off the ground level: a rose at 2 over ground at -4
        // gives a bottom of -6.
        var water = rose.AddChild("Water")
            .AsZone(NotInteractiveObjectType.WATER_EFFECT, new Rect(-2.2f, Farm.GroundLevel - rose.Y, 2.2f, 0));
        // Switched off from the start, so nothing gets wet before the first tap.
        water.Active = false;
        water.Add(new DisableObject { game_object = water });
        // Rate is left out because Rain sets it. Lifetime decides how far a drop gets: one that
        // starts straight down at speed 3 falls about 3 × 0.73 + 7 × 0.73² = 5.9. Change it
        // together with Speed, Gravity or the shower's height.
        rose.Add(new ParticleEmitter
        {
            Images = Effects.Pictures("drop"),
            Layer = Layers.Effects,
            Palette = [Palette.Water, Palette.Blue],
            StartArea = new(2.4f, 0),
            Direction = (-115, -65),
            Speed = (3, 5),
            Gravity = 14,
            Lifetime = 0.73f,
            Size = (0.35f, 0.6f),
            Fade = 0.15f,
        });
    }

    /// <summary>
    /// Drops and zone are switched in the same call, so that things get wet only while water is
    /// being let out.
    /// </summary>
    private static void Rain(Node shower, bool on)
    {
        var rose = shower.Child("Rose");
        rose.Need<ParticleEmitter>().Rate = on ? ShowerDrops : 0;
        var water = rose.Child("Water").Need<DisableObject>();
        if (on) water.ShowObj();
        else water.HideObj();
    }
}
