using System.Net;

namespace Engine;

public sealed partial class WebRequest
{
    private const int MostRunning = 256;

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
    /// An aborted request is done at once, but its exchange still has to unwind. False when <paramref name="limit"/> passed first,
    /// however many exchanges end meanwhile.
    /// </summary>
    internal static bool WaitForExchanges(TimeSpan limit)
    {
        var deadline = Environment.TickCount64 + (long)limit.TotalMilliseconds;
        lock (exchangesGate)
        {
            while (exchanges > 0)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(exchangesGate, TimeSpan.FromMilliseconds(left))) return false;
            }
            return true;
        }
    }

    private static WebRequest[] Running()
    {
        lock (running) return [.. running];
    }

    private static WebRequest Start(
        HttpMethod method, string url, Origin origin, HttpContent? content, (string Name, string Value)[] headers, Reading reading)
    {
        var request = new WebRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !IsWebAddress(address))
            request.Settle(WebFailure.NoHost, "The address names no host");
        else if (!IsSecureEnough(address, origin))
            request.Settle(WebFailure.Insecure, "Plain HTTP is for this machine only");
        else if (Settings.Reachability == "offline")
            request.Settle(WebFailure.Offline, "The device is offline");
        else if (!request.TryEnlist())
            request.Settle(WebFailure.Unreachable, "Too many requests are under way");
        else
        {
            lock (exchangesGate) exchanges++;
            Task.Run(() => request.Exchange(new(method, address, origin, content, headers), reading));
        }
        return request;
    }

    private static bool IsWebAddress(Uri address) => address.Scheme is "http" or "https";

    /// <summary>
    /// Every address asked, the first and each that a redirection names, is HTTPS unless it is on this machine and may be.
    /// </summary>
    private static bool IsSecureEnough(Uri address, Origin origin) =>
        address.Scheme == "https" || ThisMachine.Spells(address) && MayReachThisMachine(address, origin);

    private static HttpClient CreateClient(bool useProxy, Func<SocketsHttpConnectionContext, CancellationToken, ValueTask<Stream>>? connect = null)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.All,
            ConnectTimeout = TimeSpan.FromSeconds(30),
            // Each hop is checked before it is followed.
            AllowAutoRedirect = false,
            ConnectCallback = connect,
        };
        // The body is read by the request itself, under the same limit of time.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private static WebFailure Classify(Exception exception) => exception switch
    {
        OperationCanceledException => WebFailure.TimedOut,
        HttpRequestException { InnerException: NearAddressException } => WebFailure.ReachesThisMachine,
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => WebFailure.NameNotResolved,
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.ProxyTunnelError } =>
            WebFailure.Unreachable,
        _ => WebFailure.Broken,
    };

    private bool TryEnlist()
    {
        lock (running) return running.Count < MostRunning && running.Add(this);
    }
}
