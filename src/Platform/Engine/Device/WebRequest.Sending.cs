using System.Net;

namespace Engine;

public sealed partial class WebRequest
{
    private const int MostRunning = 256;
    private const int LargestBody = 64 << 20;
    private const int BodyChunk = 81920;

    /// <summary>A last resort; callers keep shorter limits of their own.</summary>
    private static readonly TimeSpan LongestExchange = TimeSpan.FromSeconds(120);

    private static readonly HashSet<WebRequest> running = [];
    private static readonly object exchangesGate = new();
    private static int exchanges;
    private static readonly Lazy<HttpClient> remoteClient = new(() => CreateClient(useProxy: true));
    private static readonly Lazy<HttpClient> loopbackClient = new(() => CreateClient(useProxy: false));

    private readonly CancellationTokenSource cancellation = new();
    private bool settled;

    /// <summary>
    /// Blocks until no request is under way; false when <paramref name="limit"/> passed first.
    /// </summary>
    public static bool WaitUntilIdle(TimeSpan limit) => Task.WhenAll(Running().Select(request => request.done.Task)).Wait(limit);

    /// <summary>Ends the request at once as <see cref="WebFailure.Aborted"/>, unless it is done.</summary>
    public void Abort()
    {
        Settle(WebFailure.Aborted, "Request aborted");
        _ = cancellation.CancelAsync();
    }

    internal static void AbortAll()
    {
        foreach (var request in Running()) request.Abort();
    }

    /// <summary>
    /// An aborted request is done at once, but its exchange still has to unwind. False when <paramref name="limit"/> passed first.
    /// </summary>
    internal static bool WaitForExchanges(TimeSpan limit)
    {
        lock (exchangesGate)
        {
            while (exchanges > 0)
            {
                if (!Monitor.Wait(exchangesGate, limit)) return false;
            }
            return true;
        }
    }

    private static WebRequest[] Running()
    {
        lock (running) return [.. running];
    }

    private static WebRequest Start(
        HttpMethod method, string url, HttpContent? content, (string Name, string Value)[] headers, int largestBody = LargestBody)
    {
        var request = new WebRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            request.Settle(WebFailure.NoHost, "The address names no host");
        else if (address.Scheme == "http" && !address.IsLoopback)
            request.Settle(WebFailure.Insecure, "Plain HTTP is for this machine only");
        else if (Settings.Reachability == "offline")
            request.Settle(WebFailure.Offline, "The device is offline");
        else if (!request.TryEnlist())
            request.Settle(WebFailure.Unreachable, "Too many requests are under way");
        else
        {
            lock (exchangesGate) exchanges++;
            Task.Run(() => request.Exchange(new HttpRequestMessage(method, address) { Content = content }, headers, largestBody));
        }
        return request;
    }

    private static HttpClient CreateClient(bool useProxy)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.All,
            ConnectTimeout = TimeSpan.FromSeconds(30),
        };
        // The body is read by the request itself, under the same limit of time.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private static WebFailure Classify(Exception exception) => exception switch
    {
        OperationCanceledException => WebFailure.TimedOut,
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => WebFailure.NameNotResolved,
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.ProxyTunnelError } =>
            WebFailure.Unreachable,
        _ => WebFailure.Broken,
    };

    private bool TryEnlist()
    {
        lock (running) return running.Count < MostRunning && running.Add(this);
    }

    private async Task Exchange(HttpRequestMessage message, (string Name, string Value)[] headers, int largestBody)
    {
        try
        {
            foreach (var (name, value) in headers) AddHeader(message, name, value);
            var client = message.RequestUri!.IsLoopback ? loopbackClient.Value : remoteClient.Value;
            cancellation.CancelAfter(LongestExchange);
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            if (await ReadBody(response.Content, largestBody) is not { } body)
                Settle(WebFailure.TooLarge, $"The answer is longer than {largestBody} bytes", response);
            else if (response.IsSuccessStatusCode) Settle(WebFailure.None, "", response, body);
            else Settle(WebFailure.HttpStatus, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}", response, body);
        }
        catch (Exception exception)
        {
            Settle(Classify(exception), exception.Message);
        }
        finally
        {
            lock (exchangesGate)
            {
                exchanges--;
                Monitor.PulseAll(exchangesGate);
            }
        }
    }

    /// <summary>Null as soon as the body proves longer than <paramref name="largestBody"/>, whatever its announced length.</summary>
    private async Task<byte[]?> ReadBody(HttpContent content, int largestBody)
    {
        if (content.Headers.ContentLength > largestBody) return null;
        await using var source = await content.ReadAsStreamAsync(cancellation.Token);
        using var body = new MemoryStream();
        var buffer = new byte[BodyChunk];
        for (int read; (read = await source.ReadAsync(buffer, cancellation.Token)) > 0;)
        {
            if (body.Length + read > largestBody) return null;
            body.Write(buffer, 0, read);
        }
        return body.ToArray();
    }

    private static void AddHeader(HttpRequestMessage message, string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n')) throw new FormatException($"The header {name} holds a line break");
        message.Headers.TryAddWithoutValidation(name, value);
    }

    /// <summary>The first outcome stands: an answer and an abort can race.</summary>
    private void Settle(WebFailure failure, string error, HttpResponseMessage? response = null, byte[]? body = null)
    {
        if (Interlocked.Exchange(ref settled, true)) return;
        (Failure, Error, Body) = (failure, error, body ?? []);
        if (response is not null)
        {
            StatusCode = (int)response.StatusCode;
            FinalUrl = response.RequestMessage?.RequestUri?.AbsoluteUri ?? Url;
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                responseHeaders[name] = values.ToString();
        }
        done.SetResult(this);
        lock (running) running.Remove(this);
    }
}
