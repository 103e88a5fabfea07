/*
 * Builds engine, tool and kitchen sounds from small mechanical noises, set out evenly with
 * Sequence and Repeat or loosely with Scatter. Loop recipes hand their length to the helpers,
 * which work out counts and spacing from it so that the rhythm carries on across the join.
 * One-shot recipes use fixed times and fade or shape their ends instead. Engine and clipper clips
 * share rates and pitches, so that one can follow another without a jump.
 */
using static Bake.Sounds.Foley;
using static Bake.Sounds.Instruments;
using static Bake.Sounds.Synth;

namespace Bake.Sounds;

/// <summary>Engines, tools, factories and the kitchen. What runs for as long as it is held is a loop.</summary>
internal static class Machines
{
    /// <summary>
    /// The start clip settles at this rate, the idle loop runs at it and the gas clip sets off from
    /// it, so all three change together.
    /// </summary>
    const int IdleRate = 12;

    /// <summary>
    /// In loops, repeats are spaced by seconds / count: 16 ticks in lift_motor come every 0.125 s,
    /// and the gap over the join is the same as the others. A fixed spacing would limp there if the
    /// length changed. Steady noise goes through Bed, which asks for a length of its own choosing,
    /// so the lambda must use that length and not seconds. The trimmer's stop starts at 165, the
    /// pitch of its idle loop. Factory runs its motor 0.15 s past the last stroke's slot, so
    /// milk_factory's lasts 5 * 0.36 + 0.15 = 1.95 s.
    /// </summary>
    public static readonly Recipe[] All =
    [
        new("truck_engine_start", () =>
            (Motor(0.45, [110, 150], 900).Tremolo(9, 0.8) * 0.35).Then(Revs(0.8, [14, 32, 24, 15, IdleRate]), -0.12),
            Recipe.Soft),
        Recipe.Loop("truck_engine_idle", 2, seconds => Running(seconds, IdleRate)),
        Recipe.Loop("truck_engine_rides", 2, seconds => Running(seconds, 22) + Bed(seconds, length => Air(length, 350, 0.7)) * 0.2),
        new("truck_engine_gass", () => Revs(1.1, [IdleRate, 30, 42, 36, 16]).Fade(0.03, 0.3), Recipe.Soft),
        new("truck_engine_stop", () => Revs(0.75, [14, 9, 4]).Shape([1, 0.8, 0.5]).Then(Whoosh(0.3, [2200, 1300]) * 0.25), Recipe.Quiet),
        new("carriage_engine_start", () => Harness(0.35) + Creak(0.35, [40, 75]) * 0.4 + Hooves(2, 0.3).At(0.15), Recipe.Soft),
        Recipe.Loop("carriage_engine_idle", 2, seconds => Hooves(5, seconds / 5) + Wheels(seconds) * 0.3 + Harness(seconds) * 0.5),
        new("carriage_engine_stop", () =>
            Hooves(2, 0.42).Shape([1, 0.5]) + Creak(0.45, [80, 35]).At(0.3) * 0.4 + Harness(0.25).At(0.5), Recipe.Soft),
        Recipe.Loop("grill_wheels", 2, seconds => Wheels(seconds) + Peep(0.14, [1150, 1400, 1300]).Repeat(4, seconds / 4) * 0.13),
        Recipe.Loop("lift_motor", 2, seconds =>
            Drone(seconds, 98, 600) + Drone(seconds, 294, 900) * 0.2 + Tick(700).Repeat(16, seconds / 16) * 0.25),
        Recipe.Loop("blade_scrape", 2, seconds => Wheels(seconds) + Clank(210).Repeat(8, seconds / 8) * 0.3, Recipe.Faint),
        Recipe.Loop("tools_rattle", 2, seconds => Scatter(13, seconds, random => Clank(random.Between(520, 1100))), Recipe.Faint),
        new("sawing", () => Sequence(4, 0.24, i => Air(0.22, 900 + i % 2 * 450, 2.5, i).Tremolo(46, 0.8).Swell()), Recipe.Soft),
        new("shower", () => (Air(2.7, 2300, 0.6) + Bubbles(120, 2.5, 700, 2200) * 0.3).Fade(0.15, 0.6), Recipe.Quiet),
        new("paint_glug", () => Sequence(4, 0.09, i => Bubble(250 + i * 70)) + Pop(380) * 0.6, Recipe.Soft),

        Recipe.Loop("cut_mashine_idle", 1, seconds => Clippers(seconds, 131)),
        Recipe.Loop("trimmer_engine_idle", 1, seconds => Clippers(seconds, 165)),
        new("trimmer_engine_stop", () => Motor(0.7, [165, 100, 55, 30], 1400).Shape([1, 0.6, 0]) + Tick(1200) * 0.5, Recipe.Quiet),
        Recipe.Loop("water_flow", 3, seconds => Bed(seconds, length => Air(length, 1900, 0.6)) + Bubbles(150, seconds, 600, 2100) * 0.3),
        Recipe.Loop("paint_spray", 2, seconds =>
            Bed(seconds, length => Air(length, 3800, 1) + Air(length, 1200, 2, seed: 2) * 0.25), Recipe.Faint),
        Recipe.Loop("fuel_filling", 2, seconds => Sequence(10, seconds / 10, i => Bubble(230 + i % 3 * 35)) + Drone(seconds, 82, 350) * 0.15
            + Bed(seconds, length => Air(length, 800)) * 0.2),
        Recipe.Loop("bubbling", 3, seconds => Bubbles(44, seconds, 350, 1200)),

        new("grill_button", () => Tick(1100).Repeat(2, 0.08) + Air(0.5, [200, 700, 400], 0.8).Fade(0.06, 0.35).At(0.13), Recipe.Soft),
        new("grilling", () => (Air(1.6, 4500, 0.9) * 0.5 + Crackle(75, 1.6, 3200)).Fade(0.04, 0.8), Recipe.Quiet),
        new("water_boiling", () => (Bubbles(46, 1.7, 200, 750) + Air(1.8, [500, 1300], 0.8) * 0.25).Fade(0.08, 0.5), Recipe.Soft),
        new("milk_factory", () =>
            Factory(5, 0.36, i => Thud(140) * 0.6 + Bubble(330 + i * 45).At(0.12) + Whoosh(0.16, [1500, 2400]).At(0.18) * 0.35),
            Recipe.Soft),
        new("fuel_factory", () =>
            Factory(6, 0.32, i => Putt(85, i) * 1.4 + Clank(260 + i % 2 * 70).At(0.16) * 0.5) + Bubbles(16, 1.8, 180, 420) * 0.4,
            Recipe.Soft),
        new("sewing_factory", () => Factory(18, 0.095, i => Tick(1250) + WoodBlock(480 + i % 2 * 60).At(0.045) * 0.5), Recipe.Soft),
        new("cupcake_on", () =>
            Tick(1000) + Motor(0.5, [70, 160, 196], 900) * 0.3 + Notes.Play(Reed, 0.12, "G5 C6 -").At(0.12) * 0.5, Recipe.Soft),
        new("cupcake_work", () =>
            Factory(5, 0.28, i => Air(0.16, [500, 1400], 4, i).Swell() * 0.7 + Pop(330 + i * 55).At(0.14)), Recipe.Soft),
    ];

    /// <summary>
    /// Idling for 2 s gives 24 putts 1/12 s apart at 70 + 2 * 12 = 94 Hz; riding at 22 gives 44 at
    /// 114 Hz. Seconds times rate should be whole, since the cast drops a part putt and would leave
    /// a gap at the join. The 1.0 keeps the division from being done in integers, which would give
    /// 0.
    /// </summary>
    static Signal Running(double seconds, int rate) => Sequence((int)(seconds * rate), 1.0 / rate, i => Putt(70 + 2 * rate, i));

    /// <summary>
    /// The rumble is steady and the ticks fall at random, 11 a second or 22 in a 2 s loop, so the
    /// wheels turn without a beat of their own.
    /// </summary>
    static Signal Wheels(double seconds) =>
        Bed(seconds, length => Air(length, 260, 1)) * 0.6
        + Scatter((int)(seconds * 11), seconds, random => Tick(random.Between(350, 700)) * 0.35);

    /// <summary>
    /// The count is cut to a whole number: 0.35 s holds 4 jingles and 2 s holds 24. Anything under
    /// 1/12 s would ask for none.
    /// </summary>
    static Signal Harness(double seconds) =>
        Scatter((int)(seconds * 12), seconds, random => Bell(random.Between(2900, 3500), 0.14) * random.Between(0.05, 0.16));

    /// <summary>
    /// Both pitches in use, 131 and 165, lie under the 220 Hz filter, which thins the drone to a
    /// buzz. The filter acts on the drone alone; the 26 blade ticks are added after it and spread
    /// evenly over the loop.
    /// </summary>
    static Signal Clippers(double seconds, double hz) =>
        Drone(seconds, hz, 1700).HighPass(220) + Tick(2200).Repeat(26, seconds / 26) * 0.16;

    /// <summary>A motor that winds up, drives some strokes and winds down.</summary>
    static Signal Factory(int strokes, double every, Func<int, Signal> stroke) =>
        (Sequence(strokes, every, stroke) + Motor(strokes * every + 0.15, [65, 98, 98, 98, 98, 60], 550) * 0.14).Room(0.1, 0.3);
}
