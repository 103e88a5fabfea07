using System.Net;
using System.Net.Sockets;

namespace Engine;

// Where a request may lead. An address from outside is decided on where its connection goes, whatever its spelling or its name.
public sealed partial class WebRequest
{
    /// <summary>Its connections never reach this machine or its network; it keeps them apart from those of the settings' hosts.</summary>
    private static readonly Lazy<HttpClient> guardedClient = new(() => CreateClient(useProxy: true, ConnectElsewhere));

    /// <summary>
    /// Whether a request to <paramref name="address"/> may reach this machine and its network: the settings named it, or named the
    /// host on this machine that sent the request on to it, or a host of theirs is at that address.
    /// </summary>
    private static bool MayReachThisMachine(Uri address, Origin origin) => origin == Origin.Settings || Settings.NamesHost(address);

    /// <summary>Only a host on this machine that the settings stand for may send a request on in their name.</summary>
    private static Origin NextOrigin(Uri from, Origin origin) =>
        MayReachThisMachine(from, origin) && ThisMachine.Spells(from) ? Origin.Settings : Origin.Answer;

    /// <summary>
    /// Resolves the name once, refuses it if any of its addresses is near, and connects to those very addresses, so that a name
    /// cannot answer elsewhere for the check and here for the connection. Through a proxy, the proxy's target is what counts.
    /// </summary>
    private static async ValueTask<Stream> ConnectElsewhere(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var (host, port) = (context.DnsEndPoint.Host, context.DnsEndPoint.Port);
        var addresses = await Resolve(host, cancellation);
        var target = context.InitialRequestMessage.RequestUri!.IdnHost;
        var reached = target.Equals(host, StringComparison.OrdinalIgnoreCase) ? addresses : await Resolve(target, cancellation);
        if (Array.Find(reached, ThisMachine.IsNear) is { } near) throw new NearAddressException(target, near);

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(addresses, port, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The resolver refuses 0.0.0.0 and ::, which still have to be seen for what they are.</summary>
    private static async Task<IPAddress[]> Resolve(string host, CancellationToken cancellation) =>
        IPAddress.TryParse(host, out var written) ? [written] : await Dns.GetHostAddressesAsync(host, cancellation);

    /// <summary>A connection refused before it was made, because it would have reached this machine or its network.</summary>
    private sealed class NearAddressException(string host, IPAddress address)
        : IOException($"{host} is at {address}, on this machine or its network, and the address came from outside");
}
