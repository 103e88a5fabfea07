/*
 * Bakes the recipes once into a temporary folder, keeps the bytes of the files in a static
 * dictionary and runs the tests of the clips on those. Read turns a file back into a Signal, and
 * Decibels puts its peak and loudness on the scale of the limits. The tests of broken recipes bake
 * on their own: AssertBreaks puts one bad recipe beside a good one, then checks the error line and
 * that the good file still appears.
 */
using Bake.Sounds;

namespace Tests.Tools;

/// <summary>Bakes every clip once and examines the files as the game will read them.</summary>
public sealed class SoundBakerTests
{
    /// <summary>
    /// The size of the data is the last field, four bytes from byte 40, so the samples start at 44.
    /// </summary>
    const int HeaderSize = 44;

    /// <summary>
    /// Static, since xUnit makes a new object of the class for each test; a bake that fails here
    /// fails the whole class.
    /// </summary>
    static readonly Dictionary<string, byte[]> Files = BakeAll();

    [Fact]
    public void EveryClipIsAudibleWithHeadroomAndNoOffset() => Assert.All(SoundBaker.Recipes, recipe =>
    {
        var clip = Read(recipe.Key);
        // As amplitude, this is about 0.063 to 0.708 of full scale.
        Assert.InRange(Decibels(clip.Peak()), -24, -3);
        Assert.InRange(Decibels(clip.Loudness()), recipe.Loudness - 5, recipe.Loudness + 0.1);
        Assert.InRange(clip.Samples.Average(), -0.002, 0.002);
    });

    [Fact]
    public void OneShotsStartAndEndInSilence() => Assert.All(SoundBaker.Recipes.Where(recipe => recipe.LoopSeconds is null), recipe =>
    {
        var samples = Read(recipe.Key).Samples;
        // The bound of 0.001 lets a 16-bit sample stray by up to 32 steps.
        Assert.All([.. samples[..2], .. samples[^20..]], (float sample) => Assert.InRange(sample, -0.001, 0.001));
    });

    [Fact]
    public void LoopsBendNoMoreSharplyAtTheSeamThanNearIt() =>
        Assert.All(SoundBaker.Recipes.Where(recipe => recipe.LoopSeconds > 0), recipe =>
    {
        const int reach = 500;
        var samples = Read(recipe.Key).Samples;
        // The end of the loop goes before its start, as in playback, so the seam lies between
        // indexes 499 and 500. A clip of fewer than 500 samples would throw here.
        float[] joined = [.. samples[^reach..], .. samples[..reach]];
        // A bend is the second difference: 0, 0.1, 0.2 gives 0, while 0, 0, 0.3 gives 0.3. Only
        // the bends at 499 and 500 span the seam; the other 996 show how sharply the sound bends
        // by itself.
        var bends = Enumerable.Range(1, joined.Length - 2)
            .ToLookup(i => i is reach - 1 or reach, i => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]));
        Assert.InRange(bends[true].Max(), 0, bends[false].Max() * 1.5);
    });

    [Theory]
    [InlineData("game_soundtrack")]
    [InlineData("party_soundtrack")]
    public void TunesAreLongAndWellUnderTheEffects(string key)
    {
        var tune = Read(key);
        Assert.True(tune.Seconds >= 30);
        // Five decibels less is about 0.56 times the amplitude.
        Assert.True(Decibels(tune.Loudness()) < Decibels(Read("cow_1").Loudness()) - 5);
    }

    [Fact]
    public void FilesHaveAPlainHeaderAndAreTheSameOnEveryBake()
    {
        var file = Files["splash"];
        Assert.Equal("RIFF"u8, file.AsSpan(0, 4));
        // The RIFF size leaves out the first eight bytes, which are the tag and the size itself.
        Assert.Equal(file.Length - 8, BitConverter.ToInt32(file, 4));
        Assert.Equal(44100, BitConverter.ToInt32(file, 24));
        Assert.Equal(file.Length - HeaderSize, BitConverter.ToInt32(file, 40));

        var again = SoundBaker.Recipes.Single(recipe => recipe.Key == "splash").Render();
        // Adding the inverted render leaves only the difference. The file is rounded to 16 bits
        // and the render is not, so the difference must stay under one step rather than be zero.
        Assert.True((Read("splash") + again * -1).Peak() < 1.0 / short.MaxValue);
    }

    [Theory]
    [InlineData("mmxuu", "the voice table has no 'x', in \"mmxuu\"; it has a A e i o u r m n b h k f.")]
    [InlineData("", "a voice was given no letters; the voice table has a A e i o u r m n b h k f.")]
    [InlineData(null, "it makes silence")]
    public void ABrokenRecipeFailsWithItsFileItsKeyAndTheReason(string? word, string reason) =>
        AssertBreaks(new("odd", word is null ? () => Signal.Silence(0.3) : () => new Voice(1.2).Say(word, 0.5, 300)), reason);

    /// <summary>
    /// Written out again because the constant in Notes is private; the full stop is the one that
    /// Notes adds in its messages.
    /// </summary>
    const string NoteShape = "a note is a letter A to G, then # for a sharp, then the octave 0 to 9, as \"C4\" or \"F#5\".";

    /// <summary>A tune's line of eight bars, in which the step <paramref name="step"/> of the third bar is <paramref name="held"/>.</summary>
    static string Bars(string bar, int step = -1, string held = "") => string.Join(" | ", Enumerable.Range(0, Section.Bars)
        .Select(n => n != 2 ? bar : string.Join(' ', Notes.Split(bar).Select((was, i) => i == step ? held : was))));

    /// <summary>
    /// Messages count steps and bars from 1, and a line of one bar gets no bar number. "E5 | c5 -"
    /// has two bars and c5 opens the second, hence step 1 of bar 2. "C10" has the length of a note
    /// but fails, as its middle character is not #.
    /// </summary>
    [Theory]
    [InlineData("tune", "G5 H5", "step 2 is \"H5\": " + NoteShape)]
    [InlineData("tune", "X5 -", "step 1 is \"X5\": " + NoteShape)]
    [InlineData("tune", "E5 | c5 -", "step 1 of bar 2 is \"c5\": " + NoteShape)]
    [InlineData("tune", "E5 C . -", "step 2 is \"C\": " + NoteShape)]
    [InlineData("tune", "C# G4", "step 1 is \"C#\": " + NoteShape)]
    [InlineData("tune", "C10", "step 1 is \"C10\": " + NoteShape)]
    [InlineData("tune", "Bb4", "step 1 is \"Bb4\": " + NoteShape)]
    [InlineData("bell", "H5", "\"H5\" is not a note: " + NoteShape)]
    [InlineData("melody", "Cb5", "step 2 of bar 3 is \"Cb5\": " + NoteShape)]
    [InlineData("chords", "Cm", "step 2 of bar 3 is \"Cm\": a chord is one of C D Dm Em F G Am.")]
    [InlineData("picks", "26", "step 2 of bar 1 is \"26\": a pick is digits 0 to 5, the notes of the chord's voicing from the bass up, as \"0\" or \"2345\".")]
    [InlineData("beat", "o", "step 2 of bar 1 is \"o\": a hit is \"X\", or \"x\" for a light one.")]
    public void AStepOfWrittenMusicThatIsWrongFailsItsRecipeNamingTheStepAndWhatItShouldBe(string part, string written, string reason)
    {
        const string Chords = "C G", Melody = "C5 - E5 - G5 - . .", Picks = "0 2 4 -", Hits = "X x . x";
        // An argument left out falls back on a valid line, so that a case can spoil one part
        // alone.
        Signal Play(string? chords = null, string? melody = null, string picks = Picks, string hits = Hits) =>
            new Score(120, swing: 0).Next(new(chords ?? Bars(Chords), melody ?? Bars(Melody))).Melody(Instruments.Marimba, 0.8)
                .Accompany(Instruments.Pluck, 0.4, picks).Beat(Synth.Noise(0.05), 0.1, hits).Mix();
        // The valid lines must play, or a failure below might not come from the replaced step.
        Assert.True(Play().Peak() > 0);
        // The music is read inside the lambdas, so nothing fails until the recipe is rendered.
        // Bars counts steps from 0: its step 1 is the one that the message calls step 2.
        AssertBreaks(new("odd", part switch
        {
            "tune" => () => Notes.Play(Instruments.Marimba, 0.2, written),
            "bell" => () => Instruments.Bell(Notes.Hz(written), 0.5),
            "melody" => () => Play(melody: Bars(Melody, 1, written)),
            "chords" => () => Play(chords: Bars(Chords, 1, written)),
            "picks" => () => Play(picks: "0 " + written + " 4 -"),
            _ => () => Play(hits: "X " + written + " . x"),
        }), reason);
    }

    static void AssertBreaks(Recipe odd, string reason)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Recipe good = new("good", () => Synth.Noise(0.2));
            // Flatten opens nested aggregates, so that Single counts the failures themselves.
            var failures = Assert.Throws<AggregateException>(() => SoundBaker.Bake(folder, [good, odd])).Flatten().InnerExceptions;
            var broken = Assert.IsType<BrokenRecipeException>(Assert.Single(failures));
            Assert.StartsWith($"{odd.File}({odd.Line}): error BAKE: sound \"odd\": {reason}", broken.BuildLine);
            // The check above takes its path from the recipe too; this one ties that path to the
            // source file in which the recipe is written.
            Assert.EndsWith(nameof(SoundBakerTests) + ".cs", odd.File);
            Assert.True(File.Exists(Path.Combine(folder, "good.wav")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Full scale gives 0 and half of it about -6; silence gives minus infinity, which falls below
    /// every lower limit.
    /// </summary>
    static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    /// <summary>
    /// Each pair of bytes is one 16-bit sample, and 32767 becomes 1.
    /// </summary>
    static Signal Read(string key) =>
        new([.. Files[key].Skip(HeaderSize).Chunk(2).Select(bytes => BitConverter.ToInt16(bytes) / (float)short.MaxValue)]);

    static Dictionary<string, byte[]> BakeAll()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            SoundBaker.Bake(folder);
            // ToDictionary reads the files at once, before the folder is deleted below; a lazy
            // query would find them gone.
            return SoundBaker.Recipes.ToDictionary(recipe =>
                recipe.Key, recipe => File.ReadAllBytes(Path.Combine(folder, recipe.Key + ".wav")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
