namespace Bake.Sounds;

/// <summary>
/// Written music. A line is steps of equal length: a note ("F#5"), "-" to hold it or "." to rest.
/// Bar lines are for the reader.
/// </summary>
internal static class Notes
{
    const string Semitones = "C D EF G A B";

    public static double Hz(string note)
    {
        var number = 12 * (note[^1] - '0' + 1) + Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        return 440 * Math.Pow(2, (number - 69) / 12.0);
    }

    /// <summary>Each note of a line with the step that it starts on and the number that it lasts.</summary>
    public static IEnumerable<(string Name, int Step, int Steps)> Read(string line)
    {
        var steps = Split(line);
        for (var i = 0; i < steps.Length; i++)
            if (steps[i] is not ("-" or "."))
                yield return (steps[i], i, 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count());
    }

    public static string[] Split(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static Signal Play(Instrument instrument, double stepSeconds, string line) =>
        Signal.Mix(Read(line).Select(note => (note.Step * stepSeconds, instrument(Hz(note.Name), note.Steps * stepSeconds))));
}
