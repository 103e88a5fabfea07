/*
 * Reads one HTTP request off a stream into a record. Read takes the head up to its blank line,
 * then as many body bytes as Content-Length states, none without it; the properties work out path,
 * query and text from that on every access.
 */
using System.Collections.Specialized;
using System.Text;
using System.Web;

namespace Loopback;

/// <summary>A request as it arrived. <paramref name="Target"/> is the path and query, still percent-encoded.</summary>
public sealed record Request(string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Path => Target.Split('?')[0];

    /// <summary>Decoded, in the order of the address.</summary>
    public NameValueCollection Query => HttpUtility.ParseQueryString(Target[Path.Length..]);

    public string Text => Encoding.UTF8.GetString(Body);

    internal static async Task<Request> Read(Stream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        // Byte by byte, since a larger read could swallow the start of the body, which is read
        // from the same stream below.
        while (head is not [.., '\r', '\n', '\r', '\n'])
        {
            await stream.ReadExactlyAsync(one);
            head.Append((char)one[0]);
        }
        var lines = head.ToString().Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var headers = lines[1..].Select(line => line.Split(": ", 2)).ToDictionary(h => h[0], h => h[1], StringComparer.OrdinalIgnoreCase);
        var body = new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        await stream.ReadExactlyAsync(body);
        var start = lines[0].Split(' ');
        return new Request(start[0], start[1], headers, body);
    }
}
