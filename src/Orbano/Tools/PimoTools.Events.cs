using Orbano.Logging;
using static Orbano.Tools.Utils;

namespace Orbano;

public sealed partial class PimoTools
{
    public const string EVENT_ON_RECEIVED_DEVICE_APP_SET_ID = "receivedDeviceAppSetId";
    public const string EVENT_ON_RECEIVED_INSTALL_REFERER = "receivedInstallReferer";
    public const string EVENT_ON_RECEIVED_VALUE_ASYNC = "receivedAsyncValue";
    public const string EVENT_ON_RECEIVED_ANR = "receivedANR";

    public static event Action<string>? onReceivedDeviceAppSetId;

    public static event Action<InstallRefererData>? onReceivedInstallReferer;

    /// <summary>Raised with the library's report, once the main thread has come out of a stall.</summary>
    public static event Action<string>? onReceivedANR;

    public void RequestDeviceId() => pimoTools.RequestDeviceId();

    /// <summary>The library is asked only until one answer has been saved; after that the event is raised inside this call.</summary>
    public void RequestInstallReferer()
    {
        if (InstallRefererData.TryGetFromSavedData(out var saved)) onReceivedInstallReferer?.Invoke(saved);
        else pimoTools.RequestInstallReferer();
    }

    public void OnReceiveNativeEvent(string? _key_value_pair)
    {
        if (ParseEventJson(_key_value_pair) is { key: { } key } message) TryInvokeEvent(key, message.value);
    }

    public void TryInvokeEvent(string _event_key, string? _event_value)
    {
        try
        {
            Dispatch(_event_key, _event_value);
        }
        catch (Exception exception) when (exception is IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            PimoLogger.LogError($"Failed invoking '{_event_key}' event. Too few event arguments provided.");
        }
    }

    private static void Dispatch(string key, string? value)
    {
        switch (key)
        {
            case EVENT_ON_RECEIVED_DEVICE_APP_SET_ID:
                onReceivedDeviceAppSetId?.Invoke(value ?? "");
                break;
            case EVENT_ON_RECEIVED_INSTALL_REFERER:
                var referrer = new InstallRefererData(value);
                onReceivedInstallReferer?.Invoke(referrer);
                break;
            case EVENT_ON_RECEIVED_VALUE_ASYNC:
                if (Json.TryRead<PimoToolsAsyncData>(value, out var reply)) KeepReply(reply);
                break;
            case EVENT_ON_RECEIVED_ANR:
                onReceivedANR?.Invoke(value ?? "");
                break;
            default:
                PimoLogger.LogWarning($"Event not registered. Received Key = {key}, Values = {value}.");
                break;
        }
    }
}
