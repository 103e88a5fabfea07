/*
 * Defines the effects for handled objects as a table of recipes, each mixing a few layers from
 * Foley, Instruments and Synth. SoundBaker joins this table to those of the other groups, renders
 * the recipes in parallel and writes each result to a wave file named after its key. Keys must
 * therefore differ across all the groups, or two renders would write to one path. The functions
 * here build their signals afresh and share no mutable state, which parallel rendering depends on.
 */
using static Bake.Sounds.Foley;
using static Bake.Sounds.Instruments;
using static Bake.Sounds.Synth;

namespace Bake.Sounds;

/// <summary>Things being tapped, picked up, dropped, opened and splashed.</summary>
internal static class Things
{
    /// <summary>
    /// A sum starts both sides at time zero and lasts until the later one ends, while Then counts
    /// its gap from the end of the sound before it. A negative gap overlaps the two: in door_close
    /// the whoosh lasts 0.26 s and the gap is -0.05, so the thud lands at 0.21 s. Method calls bind
    /// before * and +, so a gain written after At scales that layer alone.
    /// </summary>
    public static readonly Recipe[] All =
    [
        new("button_click", () => Pop(520) + Tick(1300) * 0.3, Recipe.Soft),
        new("click", () => Tick(1500) + Tick(1100).At(0.045) * 0.6, Recipe.Soft),
        new("pop", () => Pop(430)),
        new("knock", () => (WoodBlock(330) + Thud(170) * 0.5).Repeat(2, 0.17).Room(0.15, 0.3)),
        new("clank", () => (Clank(430) + Clank(470).At(0.11) * 0.4 + Thud(150) * 0.4).Room()),
        new("boing", () => Boing(0.6, [150, 290, 320, 335, 340], wobbleHz: 14)),
        new("spring", () => Boing(0.55, [380, 560, 740, 820], wobbleHz: 24) + Tick(900) * 0.4),
        new("bounce", () => Tone(0.24, [170, 330, 440, 480], 1, 0.3, 0.1).Struck(0.006)),
        new("squeak", () => Squeak(0.15, [950, 1400, 1480]).Then(Squeak(0.17, [1350, 1250, 900]) * 0.7, 0.04), Recipe.Soft),
        new("honk", () => Honk(0.16).Then(Honk(0.3), 0.06).Room(0.12, 0.4)),
        new("creak", () => Creak(0.6, [38, 62, 55, 105, 80]), Recipe.Soft),
        new("whoosh", () => Whoosh(0.42, [350, 900, 1800, 700]), Recipe.Soft),
        new("rustle", () => Leaves(0.55), Recipe.Soft),
        new("bite", () => Crunch(2300) + Crackle(7, 0.1, 1500).At(0.11) * 0.4),

        new("ground_hit", () => Thud(150), Recipe.Soft),
        new("mud_hit", () =>
            Air(0.35, [1300, 450, 700, 300], 3).Struck(0.01) + Thud(120) * 0.5 + Bubbles(5, 0.36, 170, 380).At(0.08) * 0.55),
        new("water_hit", () => Splash(0.85) + Thud(120) * 0.35),
        new("splash", () => Splash(0.5), Recipe.Soft),
        new("stacks", () => WoodBlock(523) + WoodBlock(784).At(0.07), Recipe.Soft),
        new("item_picked_up", () => Tone(0.13, [380, 620, 800], 1, 0.15).Fade(0.008, 0.09), Recipe.Soft),
        new("item_from_tree", () => Leaves(0.3) * 0.4 + Pop(560).At(0.05) + Pluck(784, 0.3).At(0.06) * 0.6),
        new("item_from_garden", () => Crackle(12, 0.16, 800) * 0.4 + Slide(0.16, [240, 300, 520]) * 0.35 + Pop(480).At(0.15)),
        new("item_sucked_in", () => (Whoosh(0.38, [400, 900, 2400]) * 0.7 + Slide(0.38, [220, 380, 1000]) * 0.4).Then(Pop(330), -0.04)),
        new("tree_shaking", () => Leaves(1).Tremolo(6, 0.65) + Creak(0.4, [30, 50, 35]) * 0.25, Recipe.Soft),
        new("confetti", () => Pop(300) + Air(0.2, 1500, 0.7).Struck() * 0.7 + Leaves(0.8).At(0.06) * 0.2 + Sparkles(9, 0.8).At(0.1) * 0.25),

        new("door_open", () => Tick(800) * 0.6 + Creak(0.45, [45, 70, 120]).At(0.06) * 0.7 + Whoosh(0.5, [250, 500]) * 0.4, Recipe.Soft),
        new("door_close", () => (Whoosh(0.26, [500, 250]) * 0.35).Then(Thud(130) + WoodBlock(290) * 0.5 + Tick(900).At(0.07) * 0.3, -0.05)),
        new("fridge_open", () => Pop(220) + Whoosh(0.5, [900, 2600, 3200]) * 0.3 + Bell(2093, 0.3).At(0.14) * 0.08, Recipe.Soft),
        new("fridge_close", () => Whoosh(0.14, [1400, 500]) * 0.3 + Thud(125).At(0.1) + Bell(1760, 0.2).At(0.14) * 0.06, Recipe.Soft),
        new("trash", () => Slide(0.22, [700, 300]) * 0.3
            + (Thud(120) + Clank(290) * 0.8 + Crackle(10, 0.25, 1300) * 0.3).At(0.2) + Clank(350).At(0.4) * 0.4),
        new("flush", () => Clank(620) * 0.4 + Air(1.7, [600, 1500, 1100, 700, 380], 0.9).Tremolo(7, 0.3).Fade(0.25, 0.8).At(0.08)
            + Bubbles(12, 0.9, 200, 520).At(0.9) * 0.4, Recipe.Soft),
    ];

    /// <summary>
    /// The vibrato bends the pitch by 1.5 percent either way, 35 times a second, which roughens the
    /// glide without hiding it.
    /// </summary>
    static Signal Squeak(double seconds, Curve hz) => Tone(seconds, hz, new Vibrato(35, 0.015), 1, 0.45, 0.2).Fade(0.02, 0.05);

    /// <summary>
    /// Two sawtooths about a minor third apart (392 / 330 is 1.19) blend into one horn, and the
    /// low-pass takes off their buzz.
    /// </summary>
    static Signal Honk(double seconds) => (Buzz(seconds, 330) + Buzz(seconds, 392)).LowPass(1400, 2).Fade(0.012, 0.05);
}
