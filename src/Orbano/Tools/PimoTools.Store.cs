using System.Security.Cryptography;
using Orbano.Cryptography;
using Orbano.Logging;
using static Orbano.Tools.Utils;

namespace Orbano;

// The library's key-value store, which sees keys and values only encrypted.
public sealed partial class PimoTools
{
    public const double REPLY_TIMEOUT = 10;

    private const int MAX_UNCLAIMED_REPLIES = 1024;
    private const int MAX_OPERATIONS_PER_KEY = 256;

    /// <summary>By plain key; the head of each queue is running.</summary>
    private static readonly Dictionary<string, Queue<Func<Task>>> pending_operations = [];
    private static readonly List<PimoToolsAsyncData> receivedAsyncValues = [];

    private readonly AES aes = new();

    public void SetValue(string _key, string _value)
    {
        if (Encrypt(_key) is { } key && Encrypt(_value) is { } value) pimoTools.SetValue(key, value);
    }

    public string GetValue(string _key, string _default_value) =>
        (Encrypt(_key) is { } key ? Decrypt(pimoTools.GetValue(key, _default_value)) : null) ?? _default_value;

    public void RemoveValue(string _key)
    {
        if (Encrypt(_key) is { } key) pimoTools.RemoveValue(key);
    }

    /// <summary>Answers the default when nothing is stored or the library stays silent.</summary>
    public void GetValueAsync(string? _key, Action<string> _callback, string _default_value)
    {
        if (!TryQueue(_key, async () => Guard.Run(_callback, await Read(_key!, _default_value) ?? _default_value)))
            _callback(_default_value);
    }

    /// <summary>Answers false when the library has not confirmed the write in time.</summary>
    public void SetValueAsync(string? _key, string _value, Action<bool>? _callback = null)
    {
        var callback = _callback ?? (_ => { });
        if (!TryQueue(_key, async () => Guard.Run(callback, await Write(_key!, _value)))) callback(false);
    }

    private static bool TryQueue(string? key, Func<Task> operation)
    {
        if (key is null) return false;
        if (!pending_operations.TryGetValue(key, out var queue)) RunInTurn(key, pending_operations[key] = new([operation]));
        else if (queue.Count < MAX_OPERATIONS_PER_KEY) queue.Enqueue(operation);
        else return false;
        return true;
    }

    private static async void RunInTurn(string key, Queue<Func<Task>> queue)
    {
        try
        {
            for (; queue.Count > 0; queue.Dequeue()) await queue.Peek()();
        }
        finally
        {
            pending_operations.Remove(key);
        }
    }

    private static void KeepReply(PimoToolsAsyncData reply)
    {
        if (receivedAsyncValues.Count == MAX_UNCLAIMED_REPLIES) receivedAsyncValues.RemoveAt(0);
        receivedAsyncValues.Add(reply);
    }

    private static async Task<PimoToolsAsyncData?> ClaimReply(string operation, string key)
    {
        Predicate<PimoToolsAsyncData> isOurs = reply => reply.key == key && reply.operation == operation;
        for (var deadline = Clock.UnscaledTime + REPLY_TIMEOUT; Clock.UnscaledTime < deadline; await Clock.Delay(0))
        {
            if (receivedAsyncValues.Find(isOurs) is not { } reply) continue;
            receivedAsyncValues.Remove(reply);
            return reply;
        }
        PimoLogger.LogWarning($"PimoTools: the library did not answer a '{operation}'.");
        return null;
    }

    private async Task<string?> Read(string plainKey, string fallback)
    {
        if (await Background.Run(() => Encrypt(plainKey)) is not { } key) return null;
        pimoTools.GetValueAsync(key, fallback);
        var reply = await ClaimReply(PimoToolsAsyncData.EVENT_GET, key);
        return await Background.Run(() => Decrypt(reply?.value ?? ""));
    }

    private async Task<bool> Write(string plainKey, string plainValue)
    {
        if (await Background.Run(() => (Encrypt(plainKey), Encrypt(plainValue))) is not ({ } key, { } value)) return false;
        pimoTools.SetValueAsync(key, value);
        return await ClaimReply(PimoToolsAsyncData.EVENT_SET, key) is not null;
    }

    private string? Encrypt(string text)
    {
        try
        {
            return aes.Encrypt(text);
        }
        catch (Exception exception) when (exception is ArgumentException or CryptographicException)
        {
            PimoLogger.LogError("PimoTools: encryption failed: " + exception.Message);
            return null;
        }
    }

    private string? Decrypt(string text)
    {
        try
        {
            return aes.Decrypt(text);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or CryptographicException)
        {
            return null;
        }
    }
}
