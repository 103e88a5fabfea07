using System.Net.Http.Headers;
using System.Runtime.CompilerServices;
using System.Text;

namespace Engine;

/// <summary>
/// One HTTP exchange, under way from the moment it is made, on any thread. Poll <see cref="IsDone"/> or await it; it never throws.
/// </summary>
public sealed partial class WebRequest
{
    private readonly TaskCompletionSource<WebRequest> done = new();
    private readonly Dictionary<string, string> responseHeaders = new(StringComparer.OrdinalIgnoreCase);

    private WebRequest(string url) => Url = FinalUrl = url;

    public string Url { get; }

    /// <summary>Where the answer came from, after redirections.</summary>
    public string FinalUrl { get; private set; }

    public bool IsDone => done.Task.IsCompleted;

    public bool Succeeded => IsDone && Failure == WebFailure.None;

    public WebFailure Failure { get; private set; }

    /// <summary>The failure in words, or empty.</summary>
    public string Error { get; private set; } = "";

    /// <summary>0 when no whole answer came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The answer's body, also under an error status.</summary>
    public byte[] Body { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>The answer's content type without its parameters, in lower case, or empty.</summary>
    public string MediaType => (Header("Content-Type") ?? "").Split(';')[0].Trim().ToLowerInvariant();

    public static WebRequest Get(string url, params (string Name, string Value)[] headers) => Start(HttpMethod.Get, url, null, headers);

    /// <summary>A GET whose answer is refused as <see cref="WebFailure.TooLarge"/>, unread, once it passes <paramref name="largestBody"/> bytes.</summary>
    public static WebRequest Get(string url, int largestBody) => Start(HttpMethod.Get, url, null, [], largestBody);

    public static WebRequest Post(string url, byte[] body, string contentType, params (string Name, string Value)[] headers) =>
        Start(HttpMethod.Post, url, Content(body, contentType), headers);

    public static WebRequest Post(string url, string body, string contentType, params (string Name, string Value)[] headers) =>
        Post(url, Encoding.UTF8.GetBytes(body), contentType, headers);

    /// <summary>Posts a multipart form of one file.</summary>
    public static WebRequest PostFile(string url, string field, string fileName, byte[] body, string contentType)
    {
        var part = Content(body, contentType);
        part.Headers.TryAddWithoutValidation("Content-Disposition", $"form-data; name={FormName(field)}; filename={FormName(fileName)}");
        var form = new MultipartFormDataContent { HeaderEncodingSelector = (_, _) => Encoding.UTF8 };
        form.Add(part);
        return Start(HttpMethod.Post, url, form, []);
    }

    public string? Header(string name) => IsDone ? responseHeaders.GetValueOrDefault(name) : null;

    public TaskAwaiter<WebRequest> GetAwaiter() => done.Task.GetAwaiter();

    private static ByteArrayContent Content(byte[] body, string contentType) =>
        new(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };

    private static string FormName(string name) => $"\"{name.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A")}\"";
}
