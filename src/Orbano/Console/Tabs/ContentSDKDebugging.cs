/*
 * Gives each registered SDK service a SDKDebuggingEntry row. Init first replays the services
 * registered so far, then subscribes for later ones, and it needs the list that Build makes.
 */
using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>The tab with a switch for every registered SDK service.</summary>
public sealed partial class ContentSDKDebugging : ConsolePage
{
    private Widget tList = null!;

    public static ContentSDKDebugging? instance { get; private set; }

    public void Init()
    {
        // A second tab leaves before it adds rows or subscribes, so the first one keeps the shared
        // instance.
        if (instance.Exists())
        {
            Destroy();
            return;
        }
        instance = this;
        activated_debug_services.ForEach(InitDebugEntry);
        SDKDebug.OnServiceRegistered += InitDebugEntry;
    }

    public void InitDebugEntry(SDKDebug.ServiceName _service_name) => tList.Add(new SDKDebuggingEntry()).Init(_service_name);

    protected override void Build()
    {
        this.Toolbar("SDK Debugging");
        tList = this.List().Content;
        this.Note("An enabled service shows its lines under SDK Debugging Logs, and starts in its test mode.");
    }

    protected override void OnDestroy() => SDKDebug.OnServiceRegistered -= InitDebugEntry;
}
