namespace Bake.Sounds;

/// <summary>A throat and a mouth: a buzz at the voice's pitch, shaped by formants that glide from letter to letter.</summary>
/// <param name="Formants">Scales the mouth's resonances: 1 is a grown man's, more is a smaller head.</param>
/// <param name="Rasp">Hoarseness, from 0 to 1.</param>
/// <param name="Breath">Air mixed into the buzz, from 0 to 1.</param>
/// <param name="Bleat">How deeply the loudness flutters along with the vibrato.</param>
internal sealed record Voice(double Formants, double Rasp = 0.05, double Breath = 0.05, Vibrato Vibrato = default, double Bleat = 0)
{
    /// <summary>The first three formants, how much treble gets out, the loudness, and how much of it is voiced.</summary>
    readonly record struct Mouth(double F1, double F2, double F3, double Treble, double Level, double Voicing = 1);

    const double TrebleLift = 3;

    static readonly Dictionary<char, Mouth> Letters = new()
    {
        ['a'] = new(780, 1220, 2550, 4500, 1), // father
        ['A'] = new(700, 1700, 2500, 4500, 1), // cat
        ['e'] = new(520, 1850, 2550, 4500, 0.9), // bed
        ['i'] = new(310, 2200, 2900, 4500, 0.7), // see
        ['o'] = new(520, 860, 2450, 3000, 0.95), // or
        ['u'] = new(340, 740, 2300, 2000, 0.7), // too
        ['r'] = new(460, 1250, 1700, 2500, 0.7),
        ['m'] = new(250, 950, 2200, 450, 0.4),
        ['n'] = new(270, 1600, 2500, 800, 0.4),
        ['b'] = new(220, 800, 2200, 500, 0.12),
        ['h'] = new(650, 1400, 2500, 3000, 0.22, Voicing: 0),
        ['k'] = new(420, 1750, 2200, 3000, 0.15, Voicing: 0),
        ['f'] = new(400, 1100, 2300, 2500, 0.12, Voicing: 0),
    };

    /// <summary>The letters that a word can be made of.</summary>
    public static string Alphabet { get; } = string.Join(" ", Letters.Keys);

    /// <summary>Every letter takes the same time, so a vowel is held by repeating it: "mmuoooou".</summary>
    public Signal Say(string word, double seconds, Curve hz)
    {
        if (word.Length == 0) throw new ArgumentException($"a voice was given no letters; the voice table has {Alphabet}.");
        foreach (var letter in word)
        {
            if (!Letters.ContainsKey(letter))
            {
                throw new ArgumentException($"the voice table has no '{letter}', in \"{word}\"; it has {Alphabet}.");
            }
        }

        Curve Track(Func<Mouth, double> part, double scale = 1) => new([.. word.Select(letter => part(Letters[letter]) * scale)]);

        var buzz = Synth.Buzz(seconds, hz, Vibrato, Rasp).Shape(Track(mouth => mouth.Voicing));
        var air = Synth.Noise(seconds).BandPass(1600 * Formants, 0.7).Shape(Track(mouth => 1 - mouth.Voicing + Breath));
        var sound = (buzz + air)
            .LowPass(Track(mouth => mouth.F1, Formants), resonance: 4)
            .LowPass(Track(mouth => mouth.F2, Formants), resonance: 7)
            .LowPass(Track(mouth => mouth.F3, Formants), resonance: 9)
            .LowPass(3500 * Formants, resonance: 5)
            .LowPass(Track(mouth => mouth.Treble, Formants));

        // Each formant dulls the ones above it; the lift gives them back, so that low voices carry on small speakers.
        return (sound.HighPass(90) + sound.HighPass(1800 * Formants) * TrebleLift)
            .Levelled(0.04)
            .Shape(Track(mouth => mouth.Level, 0.4))
            .Tremolo(Vibrato.Hz, Bleat)
            .Fade(Math.Min(0.04, seconds / 10), seconds / 4);
    }
}
