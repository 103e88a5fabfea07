using Faults;
using Harness;
using Orbano;

namespace Tests.Framework;

/// <summary>Whatever the data folder holds or refuses, the game opens with the farm it had, and never writes over it.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    /// <summary>A file or a link where a folder belongs may be something a person put there: it is set aside, and kept.</summary>
    [Theory]
    [InlineData("files", "file")]
    [InlineData("files", "link")]
    [InlineData("device", "file")]
    [InlineData("device", "link")]
    public void A_stranger_where_a_folder_belongs_is_set_aside_and_the_farm_goes_on(string folder, string stranger)
    {
        var player = Save("before");
        var path = Path.Combine(handset.DataFolder, folder);
        Directory.Delete(path, recursive: true);
        if (stranger == "file") File.WriteAllText(path, "a person's note");
        else File.CreateSymbolicLink(path, Path.Combine(handset.DataFolder, "nowhere"));

        handset.Run(farm =>
        {
            Assert.False(Device.InMemory);
            Assert.True(farm.Logged($"{path} is not a folder, and was set aside as {folder}.damaged"));
            Assert.Equal((player, "before"), (SavedData.player_id, SavedData.GetString("n")));
            SavedData.SetString("n", "last");
        });

        Assert.True(Directory.Exists(path));
        if (stranger == "file") Assert.Equal("a person's note", File.ReadAllText(path + ".damaged"));
        else Assert.NotNull(new FileInfo(path + ".damaged").LinkTarget);
        AssertNextStartHas(player, "last");
    }

    /// <summary>
    /// A folder that cannot be made or written is no reason to refuse the game: it plays the farm it finds, in memory, says so
    /// once, and writes nothing; so the farm is there as it was once the folder can be written again. One failure that passes is
    /// only tried again.
    /// </summary>
    [Theory]
    [InlineData(FileStep.MakeFolder, 1, false)]
    [InlineData(FileStep.MakeFolder, 2, true)]
    [InlineData(FileStep.Probe, 1, false)]
    [InlineData(FileStep.Probe, int.MaxValue, true)]
    public void A_folder_that_refuses_writes_is_played_in_memory(FileStep refused, int times, bool inMemory)
    {
        var player = Save("before");
        var before = CopyOfFolder();
        handset.BeforeStart = () =>
        {
            var left = times;
            FileFaults.Fault = (step, path) =>
            {
                if (step == refused && Interlocked.Decrement(ref left) >= 0) throw new UnauthorizedAccessException("Permission denied");
            };
        };
        handset.Run(farm =>
        {
            Assert.Equal(inMemory, Device.InMemory);
            Assert.Equal(inMemory ? 1 : 0, farm.Log.Count(line => line.Text.Contains("cannot be written", StringComparison.Ordinal)));
            Assert.Equal((player, "before"), (SavedData.player_id, SavedData.GetString("n")));
            SavedData.SetString("n", "last");
            farm.Wait(1.5);
        });
        handset.BeforeStart = null;

        if (inMemory) Assert.Equal(before, CopyOfFolder());
        AssertNextStartHas(player, inMemory ? "before" : "last");
    }

    private string Save(string state)
    {
        var player = "";
        handset.Run(_ =>
        {
            player = SavedData.player_id;
            SavedData.SetString("n", state);
        });
        return player;
    }

    private void AssertNextStartHas(string player, string state)
    {
        handset.Seed++;
        handset.Run(_ => Assert.Equal((player, state), (SavedData.player_id, SavedData.GetString("n"))));
    }

    private Dictionary<string, string> CopyOfFolder() =>
        Directory.GetFiles(handset.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllText);
}
