using System.Diagnostics;
using Harness;
using Orbano;

namespace Tests.Framework;

/// <summary>
/// Whatever stands at the name of a file that the game reads, the game opens as usual with the same player: a named pipe, a
/// device or a file over the limit is not read, and is set aside where it stood in the way of the child's saves.
/// </summary>
public sealed class PlantedFileTests : IDisposable
{
    private const string Main = "files/" + SavedData.SAVED_DATA_FILE;
    private const string Backup = "files/" + SavedData.SAVED_DATA_FILE_BACKUP;
    private const string Preferences = "preferences.json";
    private const string Cache = "files/" + AppConfig.CONFIG_FILE_NAME_JSON;

    private readonly Handset handset = new() { Settings = { ["reachability"] = "offline" } };
    private readonly string outside = Directory.CreateTempSubdirectory("outside-").FullName;

    public void Dispose()
    {
        handset.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    /// <summary>
    /// "long" is a link to a file one byte over the limit, so that neither the link's own length nor its name tells. The backup
    /// has the cow where the main file and the preferences do not, so that the cow shows which copy the run went on from.
    /// </summary>
    [Theory]
    [InlineData("pipe", Main, -20f)]
    [InlineData("zero", Main, -20f)]
    [InlineData("long", Main, -20f)]
    [InlineData("pipe", Preferences, -10f)]
    [InlineData("zero", Preferences, -10f)]
    [InlineData("long", Preferences, -10f)]
    [InlineData("pipe", Cache, -10f)]
    [InlineData("zero", Cache, -10f)]
    [InlineData("long", Cache, -10f)]
    public void A_pipe_a_device_or_a_file_over_the_limit_is_not_read_and_the_farm_goes_on(string planted, string name, float cow)
    {
        var id = "";
        handset.Run(player => (id, _) = (SavedData.player_id, MoveCow(player, -20)));
        var older = File.ReadAllBytes(PathOf(Main));
        handset.Run(player => MoveCow(player, -10));
        File.WriteAllBytes(PathOf(Backup), older);
        var limit = name == Cache ? AppConfig.LARGEST_CONFIG_BYTES : SavedData.LARGEST_FILE_BYTES;
        var target = Plant(planted, PathOf(name), limit);

        handset.Run(player =>
        {
            player.OpenFarm();
            Assert.Equal((id, cow), (SavedData.player_id, player.Thing("Cow").Node.X));
            Assert.True(AppConfig.using_embeded_config);
            Assert.True(player.Logged(planted == "long" ? $"is longer than {limit} bytes" : "is not a regular file"));
            MoveCow(player, 40);
        });

        var aside = name == Cache ? PathOf(name) : PathOf(name) + ".unreadable";
        Assert.True(Path.Exists(aside));
        Assert.Equal(target, new FileInfo(aside).LinkTarget ?? "pipe");
        if (name != Cache) Assert.Null(new FileInfo(PathOf(name)).LinkTarget);
        if (planted == "long") Assert.Equal(limit + 1L, new FileInfo(target).Length);
        handset.Run(player =>
        {
            player.OpenFarm();
            Assert.Equal((id, 40f), (SavedData.player_id, player.Thing("Cow").Node.X));
        });
    }

    private static float MoveCow(Player player, float x)
    {
        player.OpenFarm();
        player.Bring(player.Thing("Cow"), x);
        return x;
    }

    /// <summary>Returns what the link at <paramref name="path"/> names, or "pipe".</summary>
    private string Plant(string kind, string path, int limit)
    {
        File.Delete(path);
        if (kind == "pipe")
        {
            Process.Start("mkfifo", path).WaitForExit();
            return "pipe";
        }
        var target = kind == "zero" ? "/dev/zero" : Path.Combine(outside, "long");
        if (kind == "long")
        {
            using var file = File.Create(target);
            file.SetLength(limit + 1L);
        }
        File.CreateSymbolicLink(path, target);
        return target;
    }

    private string PathOf(string file) => Path.Combine(handset.DataFolder, file);
}
