namespace Orbano.Utils.Debug.Console;

/// <summary>One dated line of an SDK service's log.</summary>
public sealed record SDKLog(SDKDebug.ServiceName service_name, string message, DateTime date);

public sealed partial class ContentSDKDebugging
{
    /// <summary>In the order of registration; a service registered twice stands twice.</summary>
    public static readonly List<SDKDebug.ServiceName> activated_debug_services = [];

    /// <summary>The lines not yet shown, newest first.</summary>
    public static readonly List<SDKLog> logQueue = [];
}
