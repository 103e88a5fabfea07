using System.Text;

namespace Loopback;

/// <summary>What the server sends before it hangs up; with null it says nothing and keeps the line open.</summary>
public sealed record Reply(byte[]? Wire)
{
    public static Reply Stall { get; } = new(Wire: null);

    public static Reply Drop { get; } = new([]);

    /// <summary>Not HTTP at all.</summary>
    public static Reply Rubbish { get; } = new([0xff, 0, 0x13, 0x37, 13, 10, 13, 10]);

    public static Reply Json(string json, int status = 200) => Bytes(Encoding.UTF8.GetBytes(json), "application/json", status);

    public static Reply Html(string html, int status = 200) => Bytes(Encoding.UTF8.GetBytes(html), "text/html; charset=utf-8", status);

    public static Reply Bytes(byte[] body, string contentType, int status = 200)
    {
        var head = $"HTTP/1.1 {status} Status\r\nContent-Type: {contentType}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        return new([.. Encoding.ASCII.GetBytes(head), .. body]);
    }

    /// <summary>Sends the client on to <paramref name="location"/>, which may be relative.</summary>
    public static Reply Redirect(string location, int status = 302) =>
        new(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Moved\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));

    /// <summary>The same reply, with the connection lost just before its end.</summary>
    public Reply CutOff() => new(Wire?[..^2]);
}
