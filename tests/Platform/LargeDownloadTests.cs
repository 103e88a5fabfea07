/*
 * Downloads a 60 MiB body with and without an announced length, and checks that it arrives intact
 * and that the process allocates little more than one copy of it, or about two when the length is
 * unknown.
 */
namespace Tests.Platform;

/// <summary>Counts what the whole process allocates, so it runs with no other test beside it.</summary>
[CollectionDefinition(nameof(LargeDownloadTests), DisableParallelization = true)]
public sealed class Alone;

[Collection(nameof(LargeDownloadTests))]
public sealed class LargeDownloadTests
{
    private const int Size = 60 << 20;

    [Theory]
    [InlineData(true, 1.05)]
    [InlineData(false, 2.1)]
    public async Task A_large_file_costs_about_its_size(bool announced, double most)
    {
        // The shift changes the pattern every 2048 bytes: byte 0 is 0 and byte 2048 is 1. A plain
        // count would repeat every 256 bytes and hide swapped pieces.
        var body = new byte[Size];
        // Pieces joined out of order would show.
        for (var i = 0; i < body.Length; i++) body[i] = (byte)(i ^ (i >> 11));
        var reply = announced ? Reply.Bytes(body, "application/zip")
            : new([.. "HTTP/1.1 200 OK\r\nContent-Type: application/zip\r\nConnection: close\r\n\r\n"u8, .. body]);
        using var server = new LoopbackServer(reply);
        // A first request, so that one-time allocations fall outside the measurement.
        Assert.True((await WebRequest.Get(server.Url, Origin.Settings, Reading.Status)).Succeeded);

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var file = await WebRequest.Get(server.Url, Origin.Settings, Reading.File(64 << 20));
        var cost = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(body, file.Body);
        Assert.InRange(cost, Size, (long)(Size * most));
    }
}
