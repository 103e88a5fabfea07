/*
 * Arranges two looping tunes from written-out sections of chords and melody. Each arranging method
 * makes its own Score, whose Next moves on eight bars, so the order of the statements is the order
 * of the music, and a part sounds in the section last started. Local functions lay down a groove
 * and return that same score, so that melody and fills can be chained on. The finished mix goes to
 * a loop recipe, which folds what rings past the end over the start.
 */
using static Bake.Sounds.Instruments;

namespace Bake.Sounds;

/// <summary>The two soundtracks, each in A A B A form. Both are in C major, like the jingles that play over them.</summary>
internal static class Tunes
{
    /// <summary>
    /// Must equal the number of sections that Stroll and Dance each start, because the loop length
    /// comes from it and not from the score: 4 sections of 64 quavers last 4 * 64 * 30 / 104, about
    /// 73.8 s, for the stroll and about 56.5 s for the dance.
    /// </summary>
    const int Sections = 4;
    const double StrollTempo = 104, DanceTempo = 136;

    /// <summary>
    /// Static fields are set in textual order, so the sections below are not yet set when this
    /// array is built. The lambdas put off reading them until a recipe is rendered.
    /// </summary>
    public static readonly Recipe[] All =
    [
        Recipe.Loop("game_soundtrack", Score.Seconds(Sections, StrollTempo), _ => Stroll(), loudness: -22),
        Recipe.Loop("party_soundtrack", Score.Seconds(Sections, DanceTempo), _ => Dance(), loudness: -23.5),
    ];

    static readonly Section StrollQuestion = new("C - | Em - | F - | C - | Dm - | G - | C Am | Dm G", """
        E5 - G5 - E5 D5 C5 - | B4 - E5 - G5 - - - | A5 - G5 F5 A5 - C6 - | G5 - - - E5 - - . |
        F5 - A5 - F5 E5 D5 - | B4 - D5 - G5 - - F5 | E5 - G5 - C5 - E5 - | D5 - - - - - . . |
        """);

    static readonly Section StrollAnswer = new("C - | Em - | F - | C - | Dm - | G - | F G | C -", """
        E5 - G5 - E5 D5 C5 - | B4 - E5 - G5 - - - | A5 - G5 F5 A5 - C6 - | G5 - - - E5 - - . |
        F5 - A5 - F5 E5 D5 - | B4 - D5 - G5 - - - | A5 - F5 - D5 - B4 - | C5 - - - - - . . |
        """);

    /// <summary>
    /// The D chord of bar seven is voiced with F#4, so the melody has F#5 there and not F5.
    /// </summary>
    static readonly Section StrollBridge = new("F - | G - | Em - | Am - | F - | C - | D - | G -", """
        A4 - C5 - F5 - - E5 | D5 - - - B4 - G4 - | G4 - B4 - E5 - - D5 | C5 - - - A4 - . . |
        A4 C5 F5 - A5 - G5 F5 | E5 - G5 - C5 - - - | D5 - F#5 - A5 - F#5 - | G5 - - - F5 - D5 - |
        """);

    static readonly Section DanceCall = new("C - | C - | F - | G - | C - | Am - | Dm - | G -", """
        C5 . E5 G5 . E5 G5 . | A5 G5 . E5 G5 - . . | A5 . A5 F5 . A5 C6 . | B5 A5 . G5 D5 - . . |
        C5 . E5 G5 . E5 G5 . | A5 G5 . E5 C5 - . . | D5 . F5 A5 . F5 E5 . | D5 - G4 . . . . . |
        """);

    static readonly Section DanceReply = new("C - | C - | F - | G - | C - | Am - | F G | C -", """
        C5 . E5 G5 . E5 G5 . | A5 G5 . E5 G5 - . . | A5 . A5 F5 . A5 C6 . | B5 A5 . G5 D5 - . . |
        C5 . E5 G5 . E5 G5 . | A5 G5 . A5 C6 - . . | A5 A5 F5 . G5 G5 D5 . | E5 D5 C5 - . . . . |
        """);

    static readonly Section DanceBridge = new("F - | G - | Em - | Am - | Dm - | C - | D - | G -", """
        A5 - - F5 - - C5 . | B4 C5 D5 . G5 . G5 . | G5 - - E5 - - B4 . | A4 B4 C5 . E5 . E5 . |
        F5 - - D5 - - A5 . | G5 - - E5 - - C6 . | A5 . A5 . F#5 . D5 . | G5 . G5 G5 G5 . . . |
        """);

    static Signal Stroll()
    {
        var score = new Score(StrollTempo, swing: 0.22);
        Score Picked(Section section) => score.Next(section)
            .Accompany(Bass, 0.5, "0 - - . 0 - - .")
            .Accompany(Pluck, 0.4, "2 3 4 3 5 3 4 3", ringSteps: 2)
            .Beat(Shaker(), 0.09, ". . X x . . X x");
        // "2345" is strummed from the low note up and "543" from the high note down, each further
        // note 13 ms after the last.
        Score Strummed(Section section) => score.Next(section)
            .Accompany(Bass, 0.5, "0 - - . 0 - 1 -")
            .Accompany(Pluck, 0.22, ". . 2345 543 . . 2345 -", ringSteps: 1)
            .Beat(Shaker(), 0.1, "x x X x x x X x")
            .Beat(WoodBlock(784), 0.12, ". . . . . . X .");

        Picked(StrollQuestion).Melody(Marimba, 0.8);
        Strummed(StrollAnswer).Melody(Flute, 0.36).Fill(Chime, 0.2, ". C6 E6 G6");
        Picked(StrollBridge).Melody(Flute, 0.36).Accompany(Flute, 0.08, "34 - - - 34 - - -");
        // The fill's rest and three notes take quavers 60 to 63 of the section, so G4 C5 D5 climbs
        // to the E5 that opens the loop again.
        Strummed(StrollAnswer).Melody(Marimba, 0.7).Melody(Chime, 0.16, octave: 1).Fill(Marimba, 0.5, ". G4 C5 D5");
        return score.Mix().Room(0.3, 1.2);
    }

    static Signal Dance()
    {
        var score = new Score(DanceTempo, swing: 0.1);
        Score Bouncing(Section section) => score.Next(section)
            .Accompany(Bass, 0.65, "0 . 1 . 0 . 1 0")
            .Accompany(Pluck, 0.3, ". 345 . 345 . 345 . 345")
            .Beat(Kick(), 0.6, "X . x . X . x .")
            .Beat(Clap(), 0.4, ". . X . . . X .")
            .Beat(Shaker(), 0.2, "x X x X x X x X");
        // Tom takes no length, so the lambda drops it. The score reuses rendered notes by
        // instrument, pitch, length and level; sharing one delegate lets the bridge's G3 G3 D3
        // reuse strokes from the first fill.
        Instrument tom = (hz, _) => Tom(hz);

        Bouncing(DanceCall).Melody(Xylophone, 0.9).Fill(tom, 0.45, "G3 G3 D3 D3");
        Bouncing(DanceReply).Melody(Reed, 0.42).Melody(Xylophone, 0.3).Fill(Horn, 0.45, "C4 E4 G4 C5");
        // Calls Next itself because the groove changes: bass and kick fall on quavers 0, 3 and 6,
        // as the long notes of the melody's first bar do.
        score.Next(DanceBridge).Melody(Horn, 0.6).Melody(Chime, 0.15, octave: 1)
            .Accompany(Bass, 0.65, "0 - . 0 - . 1 .")
            .Accompany(Marimba, 0.22, "35 . 4 35 . 4 35 4")
            .Beat(Kick(), 0.6, "X . . X . . x .")
            .Beat(Clap(), 0.4, ". . . . X . . .")
            .Beat(WoodBlock(1047), 0.18, ". x X . . x X x")
            .Fill(tom, 0.45, "G3 G3 D3 B2");
        Bouncing(DanceReply).Melody(Reed, 0.42).Melody(Xylophone, 0.25, octave: 1).Accompany(Horn, 0.12, "34 - . . . . 45 .")
            .Fill(Xylophone, 0.7, ". G4 A4 B4");
        return score.Mix().Room(0.18, 0.8);
    }
}
