namespace Orbano.PimoPulsePackage;

/// <summary>Which of the configuration's two master switches governs an event.</summary>
public enum EventType { defaultEvent = 0, customEvent = 1 }

/// <summary>One event: what its maker gave, and the common fields that the client fills in just before it is sent.</summary>
public sealed class PimoPulseEvent
{
    public string? eventName;
    public OrderedDictionary<string, string?>? eventParameters;
    public EventType eventType;
    public Action<SendResult>? sendResultAction;
    public bool isTrimmed;
    public float realtimeSinceStartup;

    public string? timeStamp;
    public string? installTimeStamp;
    public long userID;
    public OrderedDictionary<string, string?>? userParameters;
    public string? sessionNumber;
    public string? appID;
    public int appVersionCode;
    public string? country;
    public int platform;
    public int majorVersion;
    public int minorVersion;
    public string? installSourceName;
    public string? installSourceMedium;
    public string? installSourceSource;
    public string? deviceID;
    public int? abTestId;
    public int? abTestVariantId;

    /// <summary>A callback that throws costs no event.</summary>
    public void InvokeResultAction(SendResult result)
    {
        if (sendResultAction is not null)
            Guard.Run(sendResultAction, result == SendResult.Success && isTrimmed ? SendResult.SuccessTrimmed : result);
    }

    public void SetInstallSourceData(InstallRefererData? referrer) =>
        (installSourceName, installSourceMedium, installSourceSource) = (referrer?.name, referrer?.medium, referrer?.source);
}
