using System.Net;

namespace Engine;

// One exchange on a worker: the hops of its redirections, then as much of the answer as the caller reads.
public sealed partial class WebRequest
{
    private const int MostRedirections = 10;

    private async Task Exchange(Ask ask, Reading reading)
    {
        try
        {
            cancellation.CancelAfter(LongestExchange);
            for (var hop = 0; ; hop++)
            {
                using var response = await Send(ask);
                if (Redirection(response, ask.Address) is not { } next)
                {
                    await Take(response, reading);
                    return;
                }
                if (hop == MostRedirections)
                {
                    Settle(WebFailure.RedirectRefused, $"Sent on more than {MostRedirections} times", response);
                    return;
                }
                var origin = NextOrigin(ask.Address, ask.Origin);
                if (Refusal(next, origin) is { } refusal)
                {
                    Settle(WebFailure.RedirectRefused, $"Refused to follow to {next.AbsoluteUri}: {refusal}", response);
                    return;
                }
                ask = ask.SentOn(response.StatusCode, next, origin);
                FinalUrl = next.AbsoluteUri;
            }
        }
        catch (Exception exception)
        {
            Settle(Classify(exception), exception.Message);
        }
        finally
        {
            ask.Content?.Dispose();
            lock (exchangesGate)
            {
                exchanges--;
                Monitor.PulseAll(exchangesGate);
            }
        }
    }

    /// <summary>Why a redirection may not be followed to <paramref name="to"/>, or null if it may.</summary>
    private static string? Refusal(Uri to, Origin origin) =>
        !IsWebAddress(to) || !IsSecureEnough(to, origin) ? "plain HTTP is for this machine only" : null;

    /// <summary>The address that a redirecting answer names, or null for any other answer.</summary>
    private static Uri? Redirection(HttpResponseMessage response, Uri asked) => response.StatusCode switch
    {
        HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect
            or HttpStatusCode.PermanentRedirect when response.Headers.Location is { } location => new Uri(asked, location),
        _ => null,
    };

    private static void AddHeader(HttpRequestMessage message, string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n')) throw new FormatException($"The header {name} holds a line break");
        message.Headers.TryAddWithoutValidation(name, value);
    }

    /// <summary>A request message is sent once; the content goes again on a redirection that keeps it.</summary>
    private Task<HttpResponseMessage> Send(Ask ask)
    {
        var message = new HttpRequestMessage(ask.Method, ask.Address) { Content = ask.Content };
        foreach (var (name, value) in ask.Headers) AddHeader(message, name, value);
        var client = !MayReachThisMachine(ask.Address, ask.Origin) ? guardedClient.Value
            : ThisMachine.Spells(ask.Address) ? loopbackClient.Value : remoteClient.Value;
        return client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
    }

    private async Task Take(HttpResponseMessage response, Reading reading)
    {
        if (await ReadBody(response.Content, reading) is not var (body, cut))
        {
            Settle(WebFailure.TooLarge, $"The answer is longer than {reading.Bytes} bytes", response);
            return;
        }
        // An error status keeps its body for the caller to show, text or not.
        var answer = new Answer(body, cut, reading.IsText ? Decode(body) ?? (response.IsSuccessStatusCode ? null : "") : null);
        if (!response.IsSuccessStatusCode)
            Settle(WebFailure.HttpStatus, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}", response, answer);
        else if (reading.IsText && answer.Text is null) Settle(WebFailure.NotText, "The answer is not UTF-8 text", response);
        else Settle(WebFailure.None, "", response, answer);
    }

    /// <summary>The first outcome stands: an answer and an abort can race.</summary>
    private void Settle(WebFailure failure, string error, HttpResponseMessage? response = null, Answer? answer = null)
    {
        if (Interlocked.Exchange(ref settled, true)) return;
        (Failure, Error) = (failure, error);
        if (answer is { } read) (Body, IsCut, text) = (read.Body, read.Cut, read.Text);
        if (response is not null)
        {
            StatusCode = (int)response.StatusCode;
            BodyLength = response.Content.Headers.ContentLength;
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                responseHeaders[name] = values.ToString();
        }
        done.SetResult(this);
        lock (running) running.Remove(this);
    }

    /// <summary>What is asked of one address.</summary>
    private sealed record Ask(HttpMethod Method, Uri Address, Origin Origin, HttpContent? Content, (string Name, string Value)[] Headers)
    {
        /// <summary>
        /// The next hop. As browsers do, a POST moved by 301 or 302, and anything but a HEAD seen other by 303, becomes a GET
        /// without a body. Headers go only to the same origin: a login's must not reach another host.
        /// </summary>
        public Ask SentOn(HttpStatusCode status, Uri next, Origin origin)
        {
            var asGet = status == HttpStatusCode.SeeOther ? Method != HttpMethod.Head
                : status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found && Method == HttpMethod.Post;
            var sameOrigin = Uri.Compare(Address, next, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;
            if (asGet) Content?.Dispose();
            return new(asGet ? HttpMethod.Get : Method, next, origin, asGet ? null : Content, sameOrigin ? Headers : []);
        }
    }

    private readonly record struct Answer(byte[] Body, bool Cut, string? Text);
}
