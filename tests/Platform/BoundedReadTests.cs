using System.Diagnostics;

namespace Tests.Platform;

/// <summary>A read takes what the opened file says it is, and never more than its limit: a length of 0 may hide content.</summary>
public sealed class BoundedReadTests : IDisposable
{
    private const int Limit = 1000;

    private readonly string folder = Directory.CreateTempSubdirectory("bounded-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>What each kind of thing at the name gives: its length when read, else the exception's type.</summary>
    [Theory]
    [InlineData("exactly the limit", "1000")]
    [InlineData("a byte over", nameof(FileRefusedException))]
    [InlineData("a link to a file over", nameof(FileRefusedException))]
    [InlineData("a link to a small file", "10")]
    [InlineData("a system file of length 0", "read")]
    [InlineData("a pipe", nameof(FileRefusedException))]
    [InlineData("a pipe with a writer", nameof(FileRefusedException))]
    [InlineData("a link to a device", nameof(FileRefusedException))]
    [InlineData("a folder", nameof(UnauthorizedAccessException))]
    [InlineData("nothing", nameof(FileNotFoundException))]
    [InlineData("a link to nothing", nameof(FileNotFoundException))]
    public void Only_a_regular_file_within_its_limit_is_read(string planted, string expected)
    {
        var path = Path.Combine(folder, "planted");
        using var writer = Plant(planted, path);
        string outcome;
        try
        {
            var bytes = DurableFile.Read(path, Limit);
            outcome = planted.StartsWith("a system file") ? (bytes.Length > 0 ? "read" : "empty") : bytes.Length.ToString();
        }
        catch (Exception exception)
        {
            outcome = exception.GetType().Name;
        }
        Assert.Equal(expected, outcome);
    }

    /// <summary>Returns what keeps a pipe's far end open, if anything.</summary>
    private IDisposable? Plant(string planted, string path)
    {
        var beside = Path.Combine(folder, "beside");
        switch (planted)
        {
            case "exactly the limit": File.WriteAllBytes(path, new byte[Limit]); break;
            case "a byte over": File.WriteAllBytes(path, new byte[Limit + 1]); break;
            case "a link to a file over": File.WriteAllBytes(beside, new byte[Limit + 1]); File.CreateSymbolicLink(path, beside); break;
            case "a link to a small file": File.WriteAllBytes(beside, new byte[10]); File.CreateSymbolicLink(path, beside); break;
            case "a system file of length 0": File.CreateSymbolicLink(path, "/proc/self/stat"); break;
            case "a link to a device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "a folder": Directory.CreateDirectory(path); break;
            case "a link to nothing": File.CreateSymbolicLink(path, beside); break;
            case "a pipe" or "a pipe with a writer":
                Process.Start("mkfifo", path).WaitForExit();
                // Opening for reading and writing does not wait for the other end, and holds it open.
                if (planted.EndsWith("writer")) return new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
                break;
        }
        return null;
    }
}
