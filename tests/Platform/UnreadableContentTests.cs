/*
 * Makes reads of chosen content files fail through the FileFaults.Fault hook, then checks what is
 * drawn, what is heard and how many warnings are logged. A test calls FailReads before
 * handset.Run, because the hook is only put in place by BeforeStart. LeftOut then counts the
 * warnings that name the file, so a line repeated for the same failure shows as well as a missing
 * one.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Faults;
using Harness;

namespace Tests.Platform;

/// <summary>
/// Content that cannot be read is tried once more, then left out with one line: a sound stays silent and a picture blank,
/// and play goes on. A read that fails once is the common case, and costs nothing.
/// </summary>
public sealed class UnreadableContentTests : IDisposable
{
    /// <summary>
    /// FailReads compares a file's running count of reads with these: Once fails the first read and
    /// lets the retry through, Always lets none through.
    /// </summary>
    private const int Once = 1, Always = int.MaxValue;

    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    [Theory]
    [InlineData(Once, false)]
    [InlineData(Always, false)]
    [InlineData(Always, true)]
    public void A_sound_that_cannot_be_read_stays_silent(int failures, bool loops)
    {
        // The pattern is a regular expression matched against the path with forward slashes, so
        // the dot is escaped and the end anchored.
        FailReads(@"sounds/cow_1\.wav$", failures);
        handset.Run(player =>
        {
            player.OpenScene(_ => { });
            var samples = new float[Mixer.SampleRate / 4];
            // What the title started plays out first, a minute at most.
            foreach (var music in Stage.FindAll<AudioSource>()) music.Stop();
            var quarters = 0;
            while (Loudest() > 0 && ++quarters < 240) { }
            // The mixer must be silent before the source plays, or what is heard next could not be
            // put down to the cow.
            Assert.Equal(0, Loudest());
            var source = Stage.Scene.AddChild("Speaker").Add<AudioSource>();
            (source.Clip, source.Loop) = (Sound.Named("cow_1"), loops);
            source.Play();
            // The first mix decides whether the clip sounds. The second takes the source further,
            // so the looping case also has to get through it with nothing to repeat.
            var heard = Loudest();
            Loudest();

            Assert.Equal(failures == Once, heard > 0);
            Assert.Equal(failures == Once ? 0 : 1, LeftOut(player, "cow_1.wav"));
            player.Wait(1);

            float Loudest()
            {
                // Mixing moves playback on, so each call hears the next stretch, not the same one
                // again.
                Mixer.Mix(samples);
                return samples.Max(Math.Abs);
            }
        });
    }

    [Theory]
    [InlineData(Once)]
    [InlineData(Always)]
    public void A_sheet_that_cannot_be_read_draws_blank(int failures)
    {
        // Takes in each numbered sheet of the folder, with or without .half, and each path has its
        // own count of failures.
        FailReads(@"art/food\.\d+(\.half)?\.png$", failures);
        handset.Run(player =>
        {
            player.OpenScene(_ => { });
            // The picture of an empty scene is the measure of blank: a sheet left out must give
            // the same bytes.
            using var empty = player.Look(320);
            player.OpenScene(scene => scene.AddChild("Apple").Rig("food/apple"));
            using var first = player.Look(320);
            // Counted between two pictures: drawing again must add no warning, so the only further
            // one, said + 1, comes from the copy's own read.
            var said = LeftOut(player, "food.");
            using var again = player.Look(320);
            var copy = Art.Sprite("food/apple").WritableCopy().Texture!;

            Assert.Equal(failures == Once, !first.Bytes.SequenceEqual(empty.Bytes));
            Assert.Equal(failures == Once, copy.Pixels.Any(pixel => pixel.A > 0));
            Assert.Equal(failures == Once, said == 0);
            Assert.Equal(failures == Once ? 0 : said + 1, LeftOut(player, "food."));
            player.Wait(1);
        });
    }

    [Theory]
    [InlineData(Once)]
    [InlineData(Always)]
    public void A_folder_of_drawings_whose_index_cannot_be_read_has_none(int failures)
    {
        FailReads(@"art/garage\.index$", failures);
        handset.Run(player =>
        {
            // With the index lost the folder has no names at all, so asking for a sprite throws
            // instead of giving a blank one.
            if (failures == Once) Assert.True(Art.Sprite("garage/button_off").HasPicture);
            else Assert.Throws<KeyNotFoundException>(() => Art.Sprite("garage/button_off"));
            Assert.Equal(failures == Once ? 0 : 1, LeftOut(player, "garage.index"));
        });
    }

    /// <summary>Makes the first <paramref name="failures"/> reads of each file whose path matches fail, as a worn disk does.</summary>
    private void FailReads(string pattern, int failures)
    {
        // Counts reads by path, and stands up to reads from several threads at once.
        var made = new ConcurrentDictionary<string, int>();
        handset.BeforeStart = () => FileFaults.Fault = (step, path) =>
        {
            // The order matters: only a matching read reaches AddOrUpdate, which returns the new
            // count. With failures at 1 the first read gives 1 <= 1 and throws, the second 2 <= 1
            // and passes.
            if (step == FileStep.Read && Regex.IsMatch(path.Replace('\\', '/'), pattern)
                && made.AddOrUpdate(path, 1, (_, count) => count + 1) <= failures)
                throw new IOException("Input/output error");
        };
    }

    private static int LeftOut(Player player, string file) =>
        player.Log.Count(line => line.Type == Severity.Warning && line.Text.StartsWith("Could not read", StringComparison.Ordinal)
            && line.Text.Contains(file, StringComparison.Ordinal));
}
