/*
 * Drives the in-game quality tools on a test handset: the integration self-tests and the snapshots
 * of saved data, kept locally or online. The snapshot tests create, load and remove snapshots
 * through GameSnapshotController, then look at the next run's scene or at the save file on disk.
 * For the online case a loopback server plays the remote side, and its answer is swapped before
 * each load.
 */
using System.IO.Compression;
using Engine.UI;
using Harness;
using Orbano;
using Orbano.SavedDataManager;
using static Orbano.SavedDataManager.GameSnapshotController;

namespace Tests.Framework;

public class QualityToolsTests
{
    [Fact]
    public void TheShippedBuildPassesItsSelfTests_AndOneWithoutAPackageDoesNot() => Handset.Play(player =>
    {
        player.OpenTab("Integration tests");
        player.Wait(6);
        Assert.True(player.Sees("All integration tests passed"), string.Join(" | ", player.Texts));

        var tests = new IntegrationTestController(new(TurnipHollow.Packages.All.Where(package => package is not AdQualityPackage))).GetTests();
        // The key is blanked after the tests are built but before TestIntegration runs, since the
        // query below is only evaluated inside the assertion. The failures are expected in the
        // order of the list.
        AppConfig.ad_networks!.Find(network => network.ad_network_id == AdService.SERVICE_KIDOZ)!.settings.key1 = "";
        Assert.Equal(13, tests.Count);
        Assert.Equal(["Orbano.ISAdsQualitySdkTest", "Kidoz"],
            tests.Where(test => test.TestIntegration()[0].result == IntegrationTestResult.Result.Failed).Select(test => test.name));
    });

    [Fact]
    public void ASnapshotHoldsTheFarmOnScreen_AndOutlivesItsNextPause()
    {
        using var handset = new Handset();
        var x = 0f;
        handset.Run(player =>
        {
            player.Open("Farm");
            player.Wait(1);
            x = (Cow().Position += new Vector2(2, 0)).X;
            // No save is asked for after the cow moves, so the snapshot itself must take in the
            // scene. The further 3 units and the key "later" come after it: had the end of this
            // run written the live game over the loaded data, the next run would find the cow at x
            // + 3 and the key present.
            _ = CreateSnapshot("one", SnapshotStorageType.Local);
            Cow().Position += new Vector2(3, 0);
            SavedData.SetInt("later", 1);
            Load(Assert.Single(GetLocalSnapshots()));
        });
        handset.Run(player =>
        {
            player.Open("Farm");
            player.Wait(1);
            Assert.Equal(x, Cow().Position.X, 0.2f);
            Assert.False(SavedData.HasKey("later"));
        });

        static Node Cow() => Stage.FindAll<CharacterControl>().First(control => control.name == "Cow").Node;
    }

    [Fact]
    public void BadRepliesLoseNothing_AndARefusedSessionBringsTheLoginBack()
    {
        using var server = new LoopbackServer(Reply.Json("""{"status": "success", "SID": "sid=secret"}"""));
        using var handset = new Handset();
        handset.Settings["api_host"] = server.Url;
        handset.Run(player =>
        {
            var page = player.OpenTab("Saved Data");
            player.Click("Online");
            foreach (var field in page.Node.Collect(new List<InputField>(), activeOnly: true)) player.Type(field, "secret");
            player.Click("Log In");
            player.WaitOnline(() => !player.Sees("Log In"));
            SavedData.SetInt("kept", 1);
            _ = CreateSnapshot("one", SnapshotStorageType.Online);
            player.WaitOnline(() => player.Sees("Successfully uploaded"));
            Assert.Contains(server.Requests, request => request.Target == $"/saved_data_manager/upload?sid=secret&bundle_id={Device.BundleId}");

            // This folder stands where the second archive's entry would be written, so that
            // extracting it cannot succeed.
            Directory.CreateDirectory(Path.Combine(Device.PersistentFolder, "folder"));
            // Each reply must show its message and leave "kept" in the save file. The third
            // archive names the right file, but its entry is empty. The unauthenticated reply has
            // to come last, because it ends the session and the login form is checked after the
            // loop.
            foreach (var (reply, message) in new[]
            {
                (Archive("../escape"), "Failed to load 'one'"), (Archive("folder"), "Failed to load 'one'"),
                (Archive(SavedData.SAVED_DATA_FILE), "Failed to load 'one'"), (Reply.Drop, "Failed communicating"),
                (Reply.Json("rubbish"), "Unhandled response"), (Reply.Json("""{"status": "unauthenticated"}"""), "Not authenticated"),
            })
            {
                server.Answer = _ => reply;
                Load(new(SnapshotStorageType.Online, default, "one", server.Url + "/one"));
                player.WaitOnline(() => player.Sees(message));
                Assert.Contains("kept", File.ReadAllText(Path.Combine(Device.PersistentFolder, SavedData.SAVED_DATA_FILE)));
            }
            // Taken as a path, ".." would mean the parent of the snapshot folder, so the folder
            // must still exist afterwards.
            RemoveSnapshot(new(SnapshotStorageType.Local, default, "..", ""));
            Assert.True(Directory.Exists(snapshots_folder_path));
            Assert.True(player.Sees("Log In"));
            Assert.False(player.Logged("secret&") || player.Logged("sid="));
        });
    }

    private static Reply Archive(string entry)
    {
        using var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are taken, as ZipArchive writes its
        // directory of entries only then. ToArray still works on the stream that this closes.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create)) archive.CreateEntry(entry);
        return Reply.Bytes(bytes.ToArray(), "application/zip; charset=binary");
    }
}
