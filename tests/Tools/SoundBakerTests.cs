using Bake.Sounds;

namespace Tests.Tools;

/// <summary>Bakes every clip once and examines the files as the game will read them.</summary>
public sealed class SoundBakerTests
{
    const int HeaderSize = 44;

    static readonly Dictionary<string, byte[]> Files = BakeAll();

    [Fact]
    public void EveryClipIsAudibleWithHeadroomAndNoOffset() => Assert.All(SoundBaker.Recipes, recipe =>
    {
        var clip = Read(recipe.Key);
        Assert.InRange(Decibels(clip.Peak()), -24, -3);
        Assert.InRange(Decibels(clip.Loudness()), recipe.Loudness - 5, recipe.Loudness + 0.1);
        Assert.InRange(clip.Samples.Average(), -0.002, 0.002);
    });

    [Fact]
    public void OneShotsStartAndEndInSilence() => Assert.All(SoundBaker.Recipes.Where(recipe => recipe.LoopSeconds is null), recipe =>
    {
        var samples = Read(recipe.Key).Samples;
        Assert.All([.. samples[..2], .. samples[^20..]], (float sample) => Assert.InRange(sample, -0.001, 0.001));
    });

    [Fact]
    public void LoopsBendNoMoreSharplyAtTheSeamThanNearIt() =>
        Assert.All(SoundBaker.Recipes.Where(recipe => recipe.LoopSeconds > 0), recipe =>
    {
        const int reach = 500;
        var samples = Read(recipe.Key).Samples;
        float[] joined = [.. samples[^reach..], .. samples[..reach]];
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
        Assert.True(Decibels(tune.Loudness()) < Decibels(Read("cow_1").Loudness()) - 5);
    }

    [Fact]
    public void FilesHaveAPlainHeaderAndAreTheSameOnEveryBake()
    {
        var file = Files["splash"];
        Assert.Equal("RIFF"u8, file.AsSpan(0, 4));
        Assert.Equal(file.Length - 8, BitConverter.ToInt32(file, 4));
        Assert.Equal(44100, BitConverter.ToInt32(file, 24));
        Assert.Equal(file.Length - HeaderSize, BitConverter.ToInt32(file, 40));

        var again = SoundBaker.Recipes.Single(recipe => recipe.Key == "splash").Render();
        Assert.True((Read("splash") + again * -1).Peak() < 1.0 / short.MaxValue);
    }

    [Theory]
    [InlineData("mmxuu", "the voice table has no 'x', in \"mmxuu\"; it has a A e i o u r m n b h k f.")]
    [InlineData("", "a voice was given no letters; the voice table has a A e i o u r m n b h k f.")]
    [InlineData(null, "it makes silence")]
    public void ABrokenRecipeFailsWithItsFileItsKeyAndTheReason(string? word, string reason)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Recipe good = new("good", () => Synth.Noise(0.2));
            Recipe odd = new("odd", word is null ? () => Signal.Silence(0.3) : () => new Voice(1.2).Say(word, 0.5, 300));
            var failures = Assert.Throws<AggregateException>(() => SoundBaker.Bake(folder, [good, odd])).Flatten().InnerExceptions;
            var broken = Assert.IsType<BrokenRecipeException>(Assert.Single(failures));
            Assert.StartsWith($"{odd.File}({odd.Line}): error BAKE: sound \"odd\": {reason}", broken.BuildLine);
            Assert.EndsWith(nameof(SoundBakerTests) + ".cs", odd.File);
            Assert.True(File.Exists(Path.Combine(folder, "good.wav")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    static Signal Read(string key) =>
        new([.. Files[key].Skip(HeaderSize).Chunk(2).Select(bytes => BitConverter.ToInt16(bytes) / (float)short.MaxValue)]);

    static Dictionary<string, byte[]> BakeAll()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            SoundBaker.Bake(folder);
            return SoundBaker.Recipes.ToDictionary(recipe =>
                recipe.Key, recipe => File.ReadAllBytes(Path.Combine(folder, recipe.Key + ".wav")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
