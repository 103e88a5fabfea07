using System.Net.Http.Headers;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Unicode;

namespace Engine;

/// <summary>
/// One HTTP exchange, under way from the moment it is made, on any thread. Poll <see cref="IsDone"/> or await it; it never throws.
/// </summary>
public sealed partial class WebRequest
{
    private readonly TaskCompletionSource<WebRequest> done = new();
    private readonly Dictionary<string, string> responseHeaders = new(StringComparer.OrdinalIgnoreCase);
    private string? text;

    private WebRequest(string url) => Url = FinalUrl = url;

    public string Url { get; }

    /// <summary>Where the answer came from, after redirections; until it has come, the address asked last.</summary>
    public string FinalUrl { get; private set; }

    public bool IsDone => done.Task.IsCompleted;

    public bool Succeeded => IsDone && Failure == WebFailure.None;

    public WebFailure Failure { get; private set; }

    /// <summary>The failure in words, or empty.</summary>
    public string Error { get; private set; } = "";

    /// <summary>0 when no whole answer came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The answer's body as far as it was read, also under an error status.</summary>
    public byte[] Body { get; private set; } = [];

    /// <summary>Only the beginning of the body was read.</summary>
    public bool IsCut { get; private set; }

    /// <summary>The length of the whole body, when the server announced it.</summary>
    public long? BodyLength { get; private set; }

    /// <summary>The body as text. A <see cref="Reading.IsText"/> answer was decoded off the main thread.</summary>
    public string Text => text ??= Decode(Body) ?? Encoding.UTF8.GetString(Body);

    /// <summary>The body's text for a log line: what was read and, when that was only its beginning, how long the whole is.</summary>
    public string Excerpt => !IsCut ? Text : $"{Text}… ({(BodyLength is { } length ? $"{length}" : $"more than {Body.Length}")} bytes)";

    /// <summary>The answer's content type without its parameters, in lower case, or empty.</summary>
    public string MediaType => (Header("Content-Type") ?? "").Split(';')[0].Trim().ToLowerInvariant();

    public static WebRequest Get(string url, Origin origin, Reading reading, params (string Name, string Value)[] headers) =>
        Start(HttpMethod.Get, url, origin, null, headers, reading);

    public static WebRequest Post(
        string url, Origin origin, byte[] body, string contentType, Reading reading, params (string Name, string Value)[] headers) =>
        Start(HttpMethod.Post, url, origin, Content(body, contentType), headers, reading);

    public static WebRequest Post(
        string url, Origin origin, string body, string contentType, Reading reading, params (string Name, string Value)[] headers) =>
        Post(url, origin, Encoding.UTF8.GetBytes(body), contentType, reading, headers);

    /// <summary>Posts a multipart form of one file.</summary>
    public static WebRequest PostFile(
        string url, Origin origin, string field, string fileName, byte[] body, string contentType, Reading reading)
    {
        var part = Content(body, contentType);
        part.Headers.TryAddWithoutValidation("Content-Disposition", $"form-data; name={FormName(field)}; filename={FormName(fileName)}");
        var form = new MultipartFormDataContent { HeaderEncodingSelector = (_, _) => Encoding.UTF8 };
        form.Add(part);
        return Start(HttpMethod.Post, url, origin, form, [], reading);
    }

    public string? Header(string name) => IsDone ? responseHeaders.GetValueOrDefault(name) : null;

    public TaskAwaiter<WebRequest> GetAwaiter() => done.Task.GetAwaiter();

    private static ByteArrayContent Content(byte[] body, string contentType) =>
        new(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };

    /// <summary>Null unless the bytes are UTF-8. A leading byte-order mark is no part of the text.</summary>
    private static string? Decode(byte[] bytes) => Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    private static string FormName(string name) => $"\"{name.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A")}\"";
}
