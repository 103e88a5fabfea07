/*
 * Exercises file reading and writing, record serialization and zip handling against real files in
 * the handset's data folder. FileWrapper's operations report through callbacks, so those tests
 * queue work, let the player run frames until the answers are in, and then compare them. The zip
 * calls return their result directly, and two of the zip tests need no running game. xUnit builds
 * a new instance for each case, so each has a handset of its own.
 */
using System.Diagnostics;
using System.IO.Compression;
using Harness;
using Orbano;
using Orbano.Utils;

namespace Tests.Framework;

public sealed class FileTests : IDisposable
{
    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    [Fact]
    public void Operations_on_one_path_run_in_order_and_a_failed_write_keeps_the_file() => handset.Run(player =>
    {
        var (path, answers) = (PathOf("note.txt"), new List<string>());
        // An empty path is answered within the call itself, before any frame has run.
        FileWrapper.ReadFileAsync("", Note);
        Assert.Single(answers);
        // Queued ahead of the writes, this read must still answer FileNotFound although the file
        // exists moments later.
        FileWrapper.ReadFileAsync(path, Note);
        FileWrapper.WriteFileAsync(path, "first");
        FileWrapper.WriteFileAsync(path, "second");
        FileWrapper.AppendFileAsync(path, "!");
        FileWrapper.ReadFileAsync(path, Note);
        player.Frames(2);

        // A folder at the name where the write first puts its text makes that write fail, and the
        // read after it must still find "second!".
        Directory.CreateDirectory(path + ".new");
        FileWrapper.WriteFileAsync(path, "lost", code => Note(code, ""));
        FileWrapper.ReadFileAsync(path, Note);
        player.Frames(2);
        Assert.Equal(["FileNotFound ", "FileNotFound ", "Success second!", "Error ", "Success second!"], answers);

        void Note(FileTaskCode code, string text) => answers.Add($"{code} {text}");
    });

    [Fact]
    public void Records_go_to_a_file_and_back() => handset.Run(player =>
    {
        var titles = new List<string?>();
        // Reading back starts in the callback of the write, when the file is complete.
        FileWrapper.Serialize(PathOf("info"), new AppConfigInfo { title = "Farm" }, _ => ReadBack("info"));
        player.WaitUntil(() => titles.Count == 1);
        // Broken JSON must still call back, with null instead of a record; otherwise the wait
        // below would not end.
        File.WriteAllText(PathOf("damaged"), "{");
        ReadBack("damaged");
        player.WaitUntil(() => titles.Count == 2);
        Assert.Equal(["Farm", null], titles);

        void ReadBack(string file) => FileWrapper.Deserialize<AppConfigInfo>(PathOf(file), info => titles.Add(info?.title));
    });

    [Fact]
    public void A_zipped_folder_unpacks_whole_and_overwrites_nothing()
    {
        Directory.CreateDirectory(PathOf("in/empty"));
        File.WriteAllText(PathOf("in/a.txt"), "packed");
        // With the base directory included, entry names begin with "in/", which is why the
        // unpacked files are looked for under out/in.
        Assert.True(ZipUtils.Zip(PathOf("in"), PathOf("a.zip"), include_base_directory: true));
        Assert.True(ZipUtils.Extract(PathOf("a.zip"), PathOf("out")));
        Assert.Equal((true, "packed"), (Directory.Exists(PathOf("out/in/empty")), File.ReadAllText(PathOf("out/in/a.txt"))));
        Assert.Equal("packed"u8.ToArray(), AssetArchive.Load(PathOf("a.zip"))!.Assets["in/a.txt"]);

        // The files from the first extraction are still there, so a second one into the same
        // folder is refused.
        Assert.False(ZipUtils.Extract(PathOf("a.zip"), PathOf("out")));
        // A zip keeps its directory of entries at the end, so the first 40 bytes alone cannot be
        // opened as an archive.
        Assert.False(ZipUtils.Extract(new MemoryStream(File.ReadAllBytes(PathOf("a.zip"))[..40]), PathOf("cut")));
    }

    /// <summary>
    /// The first name climbs with dots. The second lands in a sibling whose name also begins with
    /// "out", which a bare prefix comparison would let through. The third becomes an absolute path,
    /// which Path.Combine would take in place of the target folder.
    /// </summary>
    [Theory]
    [InlineData("../escaped")]
    [InlineData("../out-side/escaped")]
    [InlineData("ROOT/escaped")]
    public void An_entry_cannot_climb_out_of_its_folder(string name)
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
            zip.CreateEntry(name.Replace("ROOT", handset.DataFolder));

        Assert.False(ZipUtils.Extract(stream, PathOf("out")));
        // All three names would land inside the data folder, so finding no file there covers each
        // case.
        Assert.Empty(Directory.GetFiles(handset.DataFolder, "*", SearchOption.AllDirectories));
    }

    /// <summary>Neither waits for a writer at the pipe's far end, nor fills the memory; the long file stays as it was.</summary>
    [Fact]
    public void A_pipe_or_a_file_over_the_limit_is_an_error_at_once() => handset.Run(player =>
    {
        var answers = new List<string>();
        Process.Start("mkfifo", PathOf("pipe")).WaitForExit();
        // SetLength gives the file its size without writing the content; it is one byte over, the
        // smallest length that must be refused.
        using (var file = File.Create(PathOf("long"))) file.SetLength(FileWrapper.LARGEST_FILE_BYTES + 1L);

        FileWrapper.ReadFileAsync(PathOf("pipe"), Note);
        FileWrapper.AppendFileAsync(PathOf("pipe"), "!", code => Note(code, ""));
        FileWrapper.ReadFileAsync(PathOf("long"), Note);
        FileWrapper.AppendFileAsync(PathOf("long"), "!", code => Note(code, ""));
        player.WaitUntil(() => answers.Count == 4);

        Assert.Equal(["Error ", "Error ", "Error ", "Error "], answers);
        Assert.Equal(FileWrapper.LARGEST_FILE_BYTES + 1L, new FileInfo(PathOf("long")).Length);

        void Note(FileTaskCode code, string text) => answers.Add($"{code} {text}");
    });

    [Fact]
    public void No_file_is_written_through_a_planted_link() => handset.Run(player =>
    {
        var outside = Directory.CreateTempSubdirectory("outside-").FullName;
        var target = Path.Combine(outside, "kept");
        File.WriteAllText(target, "kept");
        File.CreateSymbolicLink(PathOf("written.new"), target);
        File.CreateSymbolicLink(PathOf("appended"), target);
        // This link points to a file that does not exist, so writing through it would create
        // "made" outside, while the two links above would change "kept".
        File.CreateSymbolicLink(PathOf("unpacked"), Path.Combine(outside, "made"));
        var packed = new MemoryStream();
        // The entry and the archive must both be closed before reading, since the archive writes
        // its directory on closing; leaveOpen keeps the stream usable.
        using (var packing = new ZipArchive(packed, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = new StreamWriter(packing.CreateEntry("a").Open())) entry.Write("unpacked");
        using var zip = new ZipArchive(packed, ZipArchiveMode.Read);

        FileWrapper.WriteFileAsync(PathOf("written"), "written");
        FileWrapper.AppendFileAsync(PathOf("appended"), "appended");
        ZipUtils.ExtractToFile(zip.GetEntry("a")!, PathOf("unpacked"), overwrite: true);
        player.Frames(2);

        Assert.Equal(["kept"], Directory.GetFiles(outside).Select(File.ReadAllText));
        string[] made = ["appended", "unpacked", "written"];
        // Each file holds exactly its own name. Had the append carried over the link's target, it
        // would read "keptappended".
        Assert.Equal(made, made.Select(name => File.ReadAllText(PathOf(name))));
        Directory.Delete(outside, recursive: true);
    });

    private string PathOf(string name) => Path.Combine(handset.DataFolder, name);
}
