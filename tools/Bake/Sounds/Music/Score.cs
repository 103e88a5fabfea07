namespace Bake.Sounds;

/// <summary>Eight bars: chords by the half bar and a melody by the quaver.</summary>
internal sealed record Section(string Chords, string Melody)
{
    public const int Bars = 8;
}

/// <summary>A tune being arranged, section by section, in bars of eight quavers.</summary>
/// <param name="swing">How late the off-beat quavers fall, as a fraction of a quaver.</param>
internal sealed class Score(double beatsPerMinute, double swing)
{
    const int StepsPerBar = 8, StepsPerChord = 4, StepsPerSection = Section.Bars * StepsPerBar;
    const double StrumGap = 0.013, OffBeatLevel = 0.85;

    /// <summary>Each chord's bass root and fifth, then its notes as a small guitar voices them.</summary>
    static readonly Dictionary<string, string[]> Voicings = new()
    {
        ["C"] = ["C3", "G2", "G3", "C4", "E4", "G4"],
        ["D"] = ["D3", "A2", "A3", "D4", "F#4", "A4"],
        ["Dm"] = ["D3", "A2", "A3", "D4", "F4", "A4"],
        ["Em"] = ["E2", "B2", "G3", "B3", "E4", "G4"],
        ["F"] = ["F2", "C3", "A3", "C4", "F4", "A4"],
        ["G"] = ["G2", "D3", "G3", "B3", "D4", "G4"],
        ["Am"] = ["A2", "E2", "A3", "C4", "E4", "A4"],
    };

    const int VoicingSize = 6;
    const string PickShape = "a pick is digits 0 to 5, the notes of the chord's voicing from the bass up, as \"0\" or \"2345\"";
    static readonly string ChordShape = $"a chord is one of {string.Join(" ", Voicings.Keys)}";

    readonly List<(double, Signal)> events = [];
    readonly Dictionary<(Instrument, double Hz, int Steps, double Level), Signal> played = [];
    string[] chords = [];
    string melody = "";
    int firstStep = -StepsPerSection;

    public static double Seconds(int sections, double beatsPerMinute) => sections * StepsPerSection * 30 / beatsPerMinute;

    /// <summary>Starts the next section; the parts added after this play in it.</summary>
    public Score Next(Section section)
    {
        chords = [.. Notes.Read(section.Chords, Voicings.ContainsKey, ChordShape)
            .SelectMany(chord => Enumerable.Repeat(chord.Name, chord.Steps))];
        melody = section.Melody;
        if (chords.Length * StepsPerChord != StepsPerSection || Notes.Split(melody).Length != StepsPerSection)
            throw new FormatException($"A section must be {Section.Bars} bars long: {section}");
        firstStep += StepsPerSection;
        return this;
    }

    public Score Melody(Instrument instrument, double level, int octave = 0)
    {
        foreach (var (hz, step, steps) in Notes.Pitches(melody))
            Add(instrument, hz * Math.Pow(2, octave), step, steps, level);
        return this;
    }

    /// <summary>
    /// Plays one bar's pattern throughout. Its digits pick from the voicing of the moment; several together are strummed.
    /// </summary>
    public Score Accompany(Instrument instrument, double level, string bar, int ringSteps = 0)
    {
        foreach (var (picks, step, steps) in EveryBar(bar, IsPick, PickShape))
            for (var i = 0; i < picks.Length; i++)
            {
                var note = Voicings[chords[step / StepsPerChord]][picks[i] - '0'];
                Add(instrument, Notes.Hz(note), step, steps + ringSteps, level, late: i * StrumGap);
            }
        return this;
    }

    /// <summary>Plays one bar's pattern throughout: "X" is a hit and "x" a light one.</summary>
    public Score Beat(Signal drum, double level, string bar)
    {
        Signal strong = drum * level, light = strong * 0.5;
        foreach (var (hit, step, _) in EveryBar(bar, hit => hit is "X" or "x", "a hit is \"X\", or \"x\" for a light one"))
            events.Add((Time(step), hit == "X" ? strong : light));
        return this;
    }

    /// <summary>Leads into the next section from its last half bar.</summary>
    public Score Fill(Instrument instrument, double level, string halfBar)
    {
        foreach (var (hz, step, steps) in Notes.Pitches(halfBar))
            Add(instrument, hz, StepsPerSection - StepsPerChord + step, steps, level);
        return this;
    }

    public Signal Mix() => Signal.Mix(events);

    static IEnumerable<(string, int, int)> EveryBar(string bar, Func<string, bool> fits, string shape) =>
        Notes.Read(string.Join('|', Enumerable.Repeat(bar, Section.Bars)), fits, shape);

    static bool IsPick(string picks) => picks.All(pick => pick is >= '0' and < (char)('0' + VoicingSize));

    void Add(Instrument instrument, double hz, int step, int steps, double level, double late = 0)
    {
        var accented = step % 2 == 0 ? level : level * OffBeatLevel;
        var key = (instrument, hz, steps, accented);
        if (!played.TryGetValue(key, out var note))
            played[key] = note = instrument(hz, (steps - swing) * 30 / beatsPerMinute) * accented;
        events.Add((Time(step) + late, note));
    }

    double Time(int step) => (firstStep + step + step % 2 * swing) * 30 / beatsPerMinute;
}
