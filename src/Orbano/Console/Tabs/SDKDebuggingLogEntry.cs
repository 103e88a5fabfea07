namespace Orbano.Utils.Debug.Console;

/// <summary>Ties a log row to an SDK service: the row is shown only while that service's switch is on.</summary>
public sealed class SDKDebuggingLogEntry : Component
{
    public static List<SDKDebuggingLogEntry> instances { get; } = [];

    public SDKDebug.ServiceName filter { get; private set; }

    public void Init(SDKDebug.ServiceName _filter)
    {
        filter = _filter;
        FollowSwitch();
        instances.Add(this);
    }

    internal void FollowSwitch() => Node.Active = SDKDebuggingEntry.instances.FindLast(row => row.filter == filter) is { isEnabled: true };

    protected override void OnDestroy() => instances.Remove(this);
}
