/*
 * Drives the online panel for saved games against a snapshot server on this machine, from login
 * through upload, listing and download to deletion. Play starts the handset and the server, opens
 * the panel, runs the script and then searches the log for secrets. A test provokes a failure by
 * replacing server.Answer, usually after LogIn, since the normal answer is what grants a session.
 * It then waits for the message on screen and checks that saved data, files or session are as they
 * should be.
 */
using System.IO.Compression;
using Engine.UI;
using Harness;
using Orbano;
using Orbano.SavedDataManager;
using static Orbano.SavedDataManager.GameSnapshotController;
using static Tests.DeveloperConsole.SnapshotServer;

namespace Tests.DeveloperConsole;

public class OnlineSnapshotTests
{
    private const string NoContact = "Failed communicating with server.";

    [Fact]
    public void ASnapshotGoesUpIsListedComesBackAndIsDeleted() => Play((player, _) =>
    {
        LogIn(player);
        SavedData.SetInt("eggs", 1);
        player.Click("New Snapshot");
        // The ampersand and spaces would break a query string if the name were sent unescaped, so
        // the later load and delete test the escaping too.
        player.Type("hay & oats");
        player.Click("Create");
        player.WaitOnline(() => player.Sees("2026-03-01 09:15:00 hay & oats"));
        Assert.Empty(GetLocalSnapshots());

        // Changes the value after the upload, so that reading 1 again can only come from the
        // downloaded archive.
        SavedData.SetInt("eggs", 2);
        Expect(player, "Load", "Loaded 'hay & oats' snapshot");
        Assert.Equal(1, SavedData.GetInt("eggs"));

        // Deleting takes two clicks, and only the second is followed by a wait for the emptied
        // list.
        player.Click("Delete");
        Expect(player, "Delete", "No snapshots yet.");
        Assert.True(player.Sees("Deleted 'hay & oats' snapshot"));
    });

    [Fact]
    public void OnlyASuccessfulLoginGivesASession() => Play((player, server) =>
    {
        // A single space counts as empty. The next line shows that a refused password is also
        // wiped from its field.
        Assert.True(Submit(player, " ", "Username/password cannot be empty.").IsPassword);
        Assert.Empty(Submit(player, "wrong", "Authentication failed.").Text);
        // A session needs a good HTTP status, the status "success" and a SID together. The second
        // and third replies carry a SID and still must not log the player in.
        foreach (var (reply, message) in new[]
        {
            (Reply.Html("<p>Down for the night"), NoContact),
            (Reply.Json("""{"status": "locked", "SID": "sid=t0ken"}"""), "Unhandled response from server."),
            (Reply.Json("""{"status": "success", "SID": "sid=t0ken"}""", 500), NoContact),
            (Reply.Json("""{"status": "success", "SID": null}"""), NoContact),
        })
        {
            server.Answer = _ => reply;
            Submit(player, Password, message);
        }
        Assert.False(HasSessionToken());
    });

    [Fact]
    public void ABadListingGetsAMessageAndNoRows() => Play((player, server) =>
    {
        const string Failed = "Failed retrieving snapshots from server";
        LogIn(player);
        // Covers text that is not JSON, a refused status, a broken reply, an impossible date, a
        // name that is a path, and a number where the list belongs. One bad entry is enough to
        // leave the list without rows.
        foreach (var (reply, message) in new[]
        {
            (Reply.Json("rubbish"), Failed), (Status("failed"), Failed), (Reply.Rubbish, NoContact), (Listing("one", "the 32nd"), Failed),
            (Listing("/../"), "'/../' cannot be the name"), (Reply.Json("""{"status": "success", "files": 3}"""), Failed),
        })
        {
            server.Answer = _ => reply;
            Expect(player, "Refresh", message);
            Assert.True(player.Sees("No snapshots yet."));
        }

        server.Answer = _ => Reply.Stall;
        player.Click("Refresh");
        // One long frame carries the game clock past the timeout, so the test need not wait that
        // long in real time.
        player.Frame(REQUEST_TIMEOUT + 1);
        player.WaitOnline(() => player.Sees(NoContact));

        static Reply Listing(string name, string date = "2026-03-01") =>
            Reply.Json($$"""{"status": "success", "files": [{"name": "{{name}}", "creation_date": "{{date}}", "url": ""}]}""");
    });

    [Fact]
    public void ABadDownloadLosesNothing() => Play((player, server) =>
    {
        const string Failed = "Failed to load 'one'";
        LogIn(player);
        SavedData.SetInt("kept", 1);
        SavedData.Save();
        // Gives the archive entry named "folder" something to collide with, as a file cannot be
        // written over a directory.
        Directory.CreateDirectory(Path.Combine(Device.PersistentFolder, "folder"));
        var limits = GameSnapshotController.snapshot_limits;
        player.Frame();
        // Taken after the save and a frame, so that later differences can only come from the
        // downloads.
        var before = Listing();
        // The two halves are each within the limit but together one byte over it, so sizes must be
        // added up across entries. The archive cut to 40 bytes has lost the directory at its end.
        // The entry named like the saved data file is empty, so unpacking it over the real one
        // would lose "kept".
        foreach (var (reply, message) in new[]
        {
            (Zip(Archive("../../../escape")), Failed + ": '../../../escape' would land outside the data folder"),
            (Zip(Archive(("note", limits.largest_total_bytes / 2), ("zeros", limits.largest_total_bytes / 2 + 1))),
                Failed + ": it would unpack to more than 64 MB"),
            (Zip(Understated(Archive(("note", 100_000)))), Failed),
            (Zip(Archive("folder")), Failed), (Zip(Archive(SavedData.SAVED_DATA_FILE)), Failed),
            (Zip(Archive("note")[..40]), Failed), (Zip([]), "Server returned an empty file"), (Zip(Archive("note")).CutOff(), NoContact),
            (Reply.Json("rubbish"), "Unhandled response from server."), (Reply.Html("<p>"), "Unknown content-type"),
            (Reply.Bytes([.. """{"status": "failed"}"""u8], "Application/JSON; charset=utf-8"), "Server failed to return a snapshot."),
        })
        {
            server.Answer = _ => reply;
            // Loads from a hand-made snapshot, which skips the listing and leaves the reply to the
            // download as the only thing that varies.
            Load(new(SnapshotStorageType.Online, default, "one", $"{server.Url}/one?{Token}"));
            player.WaitOnline(() => player.Sees(message));
            Assert.Contains("kept", File.ReadAllText(Path.Combine(Device.PersistentFolder, SavedData.SAVED_DATA_FILE)));
            // The same tree of names as before means that neither unpacked entries nor temporary
            // files are left behind.
            Assert.Equal(before, Listing());
        }
        // Listing sees only the data folder, so the search starts one level above it.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Device.PersistentFolder)!, "escape", SearchOption.AllDirectories));

        static Reply Zip(byte[] bytes) => Reply.Bytes(bytes, "application/zip");
        static string[] Listing() =>
            [.. Directory.EnumerateFileSystemEntries(Device.PersistentFolder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];
    });

    [Theory]
    [InlineData("http://127.0.0.1:{0}/one")]
    [InlineData("https://localhost:{0}/one")]
    public void A_snapshot_that_the_listing_puts_elsewhere_on_this_machine_is_not_fetched(string path) => Play((player, _) =>
    {
        // This second server holds a good archive, so only its address can be the reason for
        // turning it down.
        using var other = new LoopbackServer(Reply.Bytes(Archive("note"), "application/zip"));
        LogIn(player);
        Load(new(SnapshotStorageType.Online, default, "one", string.Format(path, new Uri(other.Url).Port)));
        player.WaitOnline(() => player.Sees(NoContact));
        // The message alone would not prove the point, because a failed connection shows it too.
        // The count shows that no connection was even tried.
        Assert.Equal(0, other.Connections);
        Assert.False(File.Exists(Path.Combine(Device.PersistentFolder, "note")));
    });

    [Theory]
    [InlineData(4096, "Loaded 'one' snapshot")]
    [InlineData(4097, "Failed to load 'one': it holds more than 4096 files")]
    public void AnArchiveOfUpTo4096FilesIsLoaded(int files, string message) => Play((player, server) =>
    {
        LogIn(player);
        server.Answer = _ => Reply.Bytes(Archive([.. Enumerable.Range(0, files).Select(i => $"{i}")]), "application/zip");
        Load(new(SnapshotStorageType.Online, default, "one", $"{server.Url}/one?{Token}"));
        player.WaitOnline(() => player.Sees(message));
        // Entries are named from 0, so "4095" is the last of 4096. With 4097 entries it must be
        // absent as well, which shows that the load did not simply stop at the limit.
        Assert.Equal(files == 4096, File.Exists(Path.Combine(Device.PersistentFolder, "4095")));
    });

    [Fact]
    public void ASessionRefusedAtAnyStepBringsTheLoginFormBack() => Play((player, server) =>
    {
        // Keeps the normal answer, because every round has to log in again after the round before
        // it ended the session.
        var (service, one) = (server.Answer, new GameSnapshot(SnapshotStorageType.Online, default, "one", server.Url));
        foreach (var step in new Action[]
        {
            () => player.Click("Refresh"), () => Load(one), () => RemoveSnapshot(one), () => _ = CreateSnapshot("one", one.storage_type),
        })
        {
            server.Answer = service;
            LogIn(player);
            server.Answer = _ => Status("unauthenticated");
            step();
            player.WaitOnline(() => player.Sees("Not authenticated"));
            Assert.True(player.Sees("Log In") && !HasSessionToken());
        }
        // The last step tried to create an online snapshot, and its refusal must not leave a local
        // copy.
        Assert.Empty(GetLocalSnapshots());
    });

    /// <summary>Plays on the online panel, and checks afterwards that no secret has reached the log.</summary>
    private static void Play(Action<Player, LoopbackServer> script)
    {
        using var handset = new Handset();
        // Comes before Run because it writes the server's address into the handset's settings,
        // which the game needs from its start.
        using var server = handset.ServeSnapshots();
        handset.Run(player =>
        {
            player.OpenTab("Saved Data");
            player.Click("Online");
            script(player, server);
            // Looks for the password both as typed and percent-encoded, since the encoded form is
            // what travels in the login header. As this follows the script, all tests that use
            // Play are covered.
            Assert.DoesNotContain(new[] { Token, Password, Uri.EscapeDataString(Password) }, player.Logged);
        });
    }

    private static void Expect(Player player, string button, string message)
    {
        player.Click(button);
        player.WaitOnline(() => player.Sees(message));
    }

    /// <summary>Returns the password's field.</summary>
    private static InputField Submit(Player player, string password, string message)
    {
        // The fields come in the order of the form: user name first, then password.
        var fields = Stage.FindAll<Orbano.Utils.Debug.Console.LoginForm>().Single().Node.Collect<InputField>([]);
        player.Type(fields[0], "tester");
        player.Type(fields[1], password);
        Expect(player, "Log In", message);
        return fields[1];
    }

    private static void LogIn(Player player)
    {
        Submit(player, Password, "Authenticated successfully.");
        // The success message alone is not enough. Later clicks need the form to be gone.
        player.WaitOnline(() => !player.Sees("Log In"));
    }

    private static byte[] Archive(params string[] entries) => Archive([.. entries.Select(entry => (entry, 0L))]);

    /// <summary>Entries of zeros, stored without compression when small, so that a test can rewrite their lengths.</summary>
    private static byte[] Archive(params (string Name, long Length)[] entries)
    {
        using var bytes = new MemoryStream();
        // The inner block must end before ToArray, because ZipArchive writes its central directory
        // only when it is disposed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            var zeros = new byte[1 << 20];
            foreach (var (name, length) in entries)
            {
                // Entries over 1,048,576 bytes are compressed, so an archive that unpacks to more
                // than 64 MB stays small enough to build and send quickly.
                var level = length > zeros.Length ? CompressionLevel.Optimal : CompressionLevel.NoCompression;
                // The stream is closed at the end of each pass, as an archive being created allows
                // only one open entry at a time.
                using var content = archive.CreateEntry(name, level).Open();
                // Writes at most one buffer at a time: 100,000 bytes take one short write, and a
                // length of 0 takes none.
                for (var left = length; left > 0; left -= zeros.Length) content.Write(zeros, 0, (int)Math.Min(left, zeros.Length));
            }
        }
        return bytes.ToArray();
    }

    /// <summary>The same archive of one stored entry, whose headers claim that it unpacks to one byte.</summary>
    private static byte[] Understated(byte[] archive)
    {
        // In the ZIP format the unpacked size is a four-byte little-endian number, 22 bytes into
        // the local header and 24 into the central one. The local header starts at byte 0 because
        // the archive has a single entry. Both must agree, and the packed size stays true, so only
        // counting the bytes while unpacking reveals the lie. The array is changed in place.
        const int LocalLength = 22, CentralLength = 24;
        BitConverter.GetBytes(1).CopyTo(archive, LocalLength);
        var central = archive.AsSpan().LastIndexOf("PK\x01\x02"u8);
        BitConverter.GetBytes(1).CopyTo(archive, central + CentralLength);
        return archive;
    }
}
