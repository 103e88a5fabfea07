namespace Bake.Sounds;

/// <summary>
/// Written music. A line is steps of equal length: a note ("F#5"), "-" to hold it or "." to rest.
/// Bar lines are for the reader, and for the message that points at a step which is written wrong.
/// </summary>
internal static class Notes
{
    const string Semitones = "C D EF G A B";
    const string NoteShape = "a note is a letter A to G, then # for a sharp, then the octave 0 to 9, as \"C4\" or \"F#5\"";

    public static double Hz(string note)
    {
        if (!IsNote(note)) throw new FormatException($"\"{note}\" is not a note: {NoteShape}.");
        var number = 12 * (note[^1] - '0' + 1) + Semitones.IndexOf(note[0]) + (note.Length == 3 ? 1 : 0);
        return 440 * Math.Pow(2, (number - 69) / 12.0);
    }

    /// <summary>Each note of a line as its pitch, with the step that it starts on and the number that it lasts.</summary>
    public static IEnumerable<(double Hz, int Step, int Steps)> Pitches(string line) =>
        Read(line, IsNote, NoteShape).Select(note => (Hz(note.Name), note.Step, note.Steps));

    /// <summary>
    /// What each step of a line holds, with the step that it starts on and the number that it lasts. A step that does
    /// not <paramref name="fits"/> fails with its place in the line and <paramref name="shape"/>, what a step should be.
    /// </summary>
    public static IEnumerable<(string Name, int Step, int Steps)> Read(string line, Func<string, bool> fits, string shape)
    {
        var bars = line.Split('|').Select(Split).Where(bar => bar.Length > 0).ToArray();
        var step = 0;
        for (var bar = 0; bar < bars.Length; bar++)
            for (var i = 0; i < bars[bar].Length; i++, step++)
            {
                var held = bars[bar][i];
                if (held is "-" or ".") continue;
                if (!fits(held))
                {
                    var place = bars.Length > 1 ? $"step {i + 1} of bar {bar + 1}" : $"step {i + 1}";
                    throw new FormatException($"{place} is \"{held}\": {shape}.");
                }
                yield return (held, step, 1 + Holds(bars, bar, i + 1));
            }
    }

    public static string[] Split(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static Signal Play(Instrument instrument, double stepSeconds, string line) =>
        Signal.Mix(Pitches(line).Select(note => (note.Step * stepSeconds, instrument(note.Hz, note.Steps * stepSeconds))));

    static bool IsNote(string note) =>
        note.Length is 2 or 3 && note[0] is >= 'A' and <= 'G' && char.IsAsciiDigit(note[^1]) && (note.Length == 2 || note[1] == '#');

    /// <summary>How many "-" follow a step, across bar lines.</summary>
    static int Holds(string[][] bars, int bar, int from) =>
        bars.Skip(bar).SelectMany((steps, n) => n == 0 ? steps.Skip(from) : steps).TakeWhile(step => step == "-").Count();
}
