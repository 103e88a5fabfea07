/*
 * Sets out things to tap and the tools for washing. Build places the water tower and the bath
 * through their own methods, then the bench with its tools, the washing line, a puddle and the
 * goggles. Most pieces get clips, sound and burst from Answers, but the tap and the bath set a
 * callback themselves, because their water has to appear elsewhere than at the middle of the
 * tapped box.
 */
namespace World;

/// <summary>The wash yard, from x = -44 to -30.</summary>
internal static class WashYard
{
    private static readonly Template bathWave = YardTools.Wetting("bath_wave", new(4, 1), YardEffects.Bubbles, seconds: 2.2f);

    private static readonly StateMachine tankClips = Liveliness.Eager(
        Antics.Idle(4).Squash("", 1, 1.015f, 1).Winks(at: 3),
        Antics.Show(0.9f).Squash("", 1, 0.88f, 1.1f, 0.95f, 1.03f, 1).Turn("", 0, 3, -3, 1.5f, 0).Winks(at: 0.1f));

    private static readonly StateMachine bathClips = Liveliness.Eager(
        Antics.Idle(2.4f).Squash("Foam", 1, 1.08f, 1),
        Antics.Show(0.9f).ScaleY("Foam", 1, 1.9f, 1.4f, 1.6f, 1).Squash("Tub", 1, 0.93f, 1.04f, 1));

    /// <summary>
    /// In each pair the time comes first: the knob is 0.4 up at 0.2 s, lands at 0.45 s, hops again
    /// to 0.12 at 0.6 s and is down for good at 0.75 s.
    /// </summary>
    private static readonly StateMachine knobClips = Liveliness.Eager(Antics.Idle(1),
        Antics.Show(1).MoveY("", (0, 0), (0.2f, 0.4f), (0.45f, 0), (0.6f, 0.12f), (0.75f, 0)).Squash("", 1, 0.7f, 1.25f, 0.85f, 1.1f, 1));

    public static void Build(Farm farm)
    {
        WaterTower(farm);
        Bath(farm);

        // Only the height is taken from the bench's Top. The two x are fixed at 0.85 left and 0.8
        // right of the bench, so move them along with it.
        var bench = farm.Place("yard/bench", x: -31, bottom: -4.35f).Child("Top").AsLocation();
        farm.Add(YardTools.Sponge, x: -31.85f, bench.Y);
        farm.Add(YardTools.Brush, x: -30.2f, bench.Y);

        var line = farm.Place("wash/washing_line", x: -33.6f, bottom: -3.9f, Layers.Buildings);
        foreach (var washing in (string[])["Towel", "Shirt", "Socks"]) line.Child(washing).Answers(Antics.Sway, "whoosh");
        foreach (var knob in (string[])["Knob_Left", "Knob_Right"]) line.Child(knob).Answers(knobClips, "boing");
        farm.Prop("wash/puddle", x: -39.4f, bottom: -5.5f).Answers(Antics.Jiggle, "splash", Effects.WaterSplash);
        farm.Add(Wardrobe.Goggles, x: -42);
    }

    private static void WaterTower(Farm farm)
    {
        var tower = farm.Place("wash/water_tower", x: -41.6f);
        tower.Child("Tank").Answers(tankClips, "splash", Effects.WaterSplash);

        var hose = farm.Add(YardTools.Hose, x: -38.5f);
        var tap = tower.Child("Tap");
        // The handle goes on the hinge and the Whirl clip on the tap inside it, so that each turns
        // a node of its own.
        tap.Hinged().Add(new ToolHandle { tool = hose, touch_rot = 36 });
        var spout = tower.Child("Hose");
        tap.Animate(Antics.Whirl).Tappable("squeak").SetCallBack(() => Effects.WaterSplash.Create(spout.Position));
        farm.Effects.water_hose = tower.Child("Hose").LineTo(hose, Color.Hex(0x4fc7b8));
    }

    /// <summary>A tap froths the bath up, which washes whoever sits in it.</summary>
    private static void Bath(Farm farm)
    {
        var bath = farm.Place("wash/bath", x: -35.2f, bottom: -4.25f).Answers(bathClips, "splash");
        var water = bath.Child("Inside").AsLocation();
        bath.Child("Tub").Sprite.Layer = Layers.Fronts;
        // Answers was given no burst, as that would start from the collider's centre. This one
        // starts 0.5 above Inside, whose position is read at each tap.
        bath.Need<ClickObject>().SetCallBack(() => bathWave.Create(water.Position + new Vector2(0, 0.5f)));
        farm.Prop("wash/rubber_duck", x: -36.4f, bottom: -2.45f, order: 1).Answers(Antics.Hop, "squeak", YardEffects.Bubbles);
    }
}
