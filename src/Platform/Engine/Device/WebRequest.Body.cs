namespace Engine;

// A body is read into pieces, the first as long as the length the server announced, and handed over as one array of its own length.
public sealed partial class WebRequest
{
    private const int FirstPiece = 81920;
    private const int LargestPiece = 1 << 20;

    /// <summary>
    /// As much of the body as <paramref name="reading"/> takes, whether it was cut; null as soon as a body that is taken whole
    /// proves longer than allowed, whatever its announced length. An announced body costs its length once.
    /// </summary>
    private async Task<(byte[] Body, bool Cut)?> ReadBody(HttpContent content, Reading reading)
    {
        var announced = content.Headers.ContentLength;
        if (reading.Whole && announced > reading.Bytes) return null;
        if (reading.Bytes == 0) return ([], announced != 0);
        await using var source = await content.ReadAsStreamAsync(cancellation.Token);
        // A body taken whole is read one byte past its limit, to tell one that is too long from one that is just long enough.
        var most = reading.Whole ? reading.Bytes + 1L : reading.Bytes;
        List<byte[]> pieces = [new byte[Math.Min(announced ?? FirstPiece, most)]];
        var (length, filled, ended) = (0L, 0, false);
        while (!ended)
        {
            if (filled == pieces[^1].Length)
            {
                if (length == most) break;
                pieces.Add(new byte[NextPiece(length, announced, most)]);
                filled = 0;
            }
            var read = await source.ReadAsync(pieces[^1].AsMemory(filled), cancellation.Token);
            (length, filled, ended) = (length + read, filled + read, read == 0);
        }
        if (reading.Whole && length > reading.Bytes) return null;
        // The rest stays unread; only an announced length tells whether there was any.
        return (Joined(pieces, length), !ended && announced != length);
    }

    /// <summary>After the announced length, one byte to see the end; without one, pieces that grow up to a megabyte.</summary>
    private static int NextPiece(long length, long? announced, long most) =>
        (int)Math.Min(length == announced ? 1 : Math.Clamp(length, FirstPiece, LargestPiece), most - length);

    private static byte[] Joined(List<byte[]> pieces, long length)
    {
        if (pieces[0].Length == length) return pieces[0];
        var body = new byte[length];
        var at = 0L;
        foreach (var piece in pieces)
        {
            var part = (int)Math.Min(piece.Length, length - at);
            piece.AsSpan(0, part).CopyTo(body.AsSpan((int)at));
            at += part;
        }
        return body;
    }
}
