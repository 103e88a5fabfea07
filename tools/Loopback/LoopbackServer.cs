using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Loopback;

/// <summary>A real HTTP server on this machine for a test to talk to. It records every request and can misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> connections = [];
    private readonly List<Request> requests = [];

    /// <summary>Without <paramref name="answer"/>, every request gets an empty JSON object.</summary>
    public LoopbackServer(Func<Request, Reply>? answer = null)
    {
        Answer = answer ?? (_ => Reply.Json("{}"));
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        Task.Run(Accept);
    }

    public LoopbackServer(Reply reply) : this(_ => reply)
    {
    }

    /// <summary>Without a closing slash.</summary>
    public string Url { get; }

    /// <summary>Runs on the server's threads.</summary>
    public Func<Request, Reply> Answer { get; set; }

    /// <summary>Connections accepted, whether or not a request came over them.</summary>
    public int Connections => connections.Count;

    public IReadOnlyList<Request> Requests
    {
        get
        {
            lock (requests) return [.. requests];
        }
    }

    /// <summary>Blocks until a matching request has arrived, and returns the first.</summary>
    public Request WaitFor(Predicate<Request>? match = null)
    {
        lock (requests)
        {
            while (true)
            {
                if (requests.Find(match ?? (_ => true)) is { } found) return found;
                if (!Monitor.Wait(requests, patience)) throw new TimeoutException("The request did not arrive.");
            }
        }
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var connection in connections) connection.Dispose();
    }

    // Disposing the server ends both of these with an exception that nobody needs to see.
    private async Task Accept()
    {
        while (true)
        {
            var connection = await listener.AcceptTcpClientAsync();
            connections.Add(connection);
            _ = Task.Run(() => Serve(connection));
        }
    }

    private async Task Serve(TcpClient connection)
    {
        var stream = connection.GetStream();
        var request = await Request.Read(new BufferedStream(stream));
        lock (requests)
        {
            requests.Add(request);
            Monitor.PulseAll(requests);
        }
        if (Answer(request).Wire is not { } bytes) return;
        using (connection) await stream.WriteAsync(bytes);
    }
}
