using Orbano.Utils;
using Orbano.Utils.Debug;

namespace Orbano;

/// <summary>
/// The way to the maker's native tools library: the app-set id, the install referrer, stall reports, memory figures, an encrypted
/// store and the install trackers. Main thread only.
/// </summary>
public sealed partial class PimoTools : KeptComponent<PimoTools>
{
    private static readonly IPimoToolsNativeBridge pimoTools = new PimoToolsAndroid();

    public static bool isInitialized { get; private set; }

    protected override bool DuplicateGoesAtOnce => false;

    public void SetDebugMode(bool _enabled) => pimoTools.SetDebugMode(_enabled);

    public void SetPlatformName(string _platform_name) => pimoTools.SetPlatformName(_platform_name);

    public void SetProductionAppId(string _app_id) => pimoTools.SetProductionAppId(_app_id);

    public bool ContainsDataInPackage(string _data) => pimoTools.ContainsDataInPackage(_data);

    public string EncryptAES256(string _data) => pimoTools.encryptAES256(_data);

    public string DecryptAES256(string _data) => pimoTools.decryptAES256(_data);

    /// <summary>In megabytes; -1 without the library.</summary>
    public int GetCurrentlyUsedMemory() => pimoTools.GetCurrentlyUsedMemory();

    /// <summary>In megabytes; -1 without the library.</summary>
    public int GetTotalAvailableMemory() => pimoTools.GetTotalAvailableMemory();

    public string? GetSharedPrefValue(string _key) => pimoTools.GetSharedPrefsValue(_key);

    public string? GetSharedStoragePath() => pimoTools.GetSharedStoragePath();

    protected override void Init()
    {
        if (!isInitialized)
        {
            pimoTools.Init(Node.Name);
            SetPlatformName(PlatformUtils.GetCurrentPlatformName());
            SetProductionAppId(AppConfig.production_app_id);
            isInitialized = true;
        }
        if (SavedData.first_run) CheckInstallTrackers();
    }

    protected override void OnStart()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.PimoTools);
        if (SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.PimoTools)) SetDebugMode(true);
    }
}
