namespace Orbano;

/// <summary>The tools where there is no library to call: nothing happens, and every answer is a default.</summary>
public abstract class PimoToolsStandBy : IPimoToolsNativeBridge
{
    public virtual string GetValue(string _key, string _default_value) => _default_value;
    public virtual int GetCurrentlyUsedMemory() => -1;
    public virtual int GetTotalAvailableMemory() => -1;
    public bool ContainsDataInPackage(string _data) => false;
    public string encryptAES256(string _data) => "";
    public string decryptAES256(string _data) => "";
    public string? GetSharedStoragePath() => null;
    public string? GetSharedPrefsValue(string _key) => null;
    public string? GetInstallTrackerByTarget(string _target) => null;

    public virtual void RequestDeviceId() { }
    public virtual void RequestInstallReferer() { }
    public void Init(string _event_object_name) { }
    public void SetDebugMode(bool _enabled) { }
    public void SetValue(string _key, string _value) { }
    public void RemoveValue(string _key) { }
    public void SetProductionAppId(string _production_app_id) { }
    public void SetPlatformName(string _platform_name) { }
    public void GetValueAsync(string _key, string _default_value) { }
    public void SetValueAsync(string _key, string _value) { }
    public void RemoveValueAsync(string _key) { }
    public void SaveInstallTracker(InstallTrackerData _data) { }
    public void RemoveInstallTackerByTarget(string _target) { }
    public void RemoveInstallTackerBySource(string _source) { }
    public void RemoveInstallTackerOlderThan(long _time) { }
}

/// <summary>The tools of an iOS build.</summary>
public sealed class PimoToolsIOS : PimoToolsStandBy;

/// <summary>The tools of a development build: requests are answered at once, and memory is the engine's own figure.</summary>
public sealed class PimoToolsDummy : PimoToolsStandBy
{
    private const int BYTES_PER_MEGABYTE = 1 << 20;

    public override string GetValue(string _key, string _default_value) => "";

    public override int GetCurrentlyUsedMemory() => (int)(GC.GetTotalMemory(forceFullCollection: false) / BYTES_PER_MEGABYTE);

    public override int GetTotalAvailableMemory() => Device.MemoryMegabytes;

    public override void RequestDeviceId() =>
        PimoTools.instance?.TryInvokeEvent(PimoTools.EVENT_ON_RECEIVED_DEVICE_APP_SET_ID, "DummyDeviceId");

    public override void RequestInstallReferer() => PimoTools.instance?.TryInvokeEvent(PimoTools.EVENT_ON_RECEIVED_INSTALL_REFERER, null);
}
