using Orbano;

/// <summary>A platform's tools library. Requests are answered by event messages; memory is in megabytes.</summary>
public interface IPimoToolsNativeBridge
{
    void Init(string _event_object_name);
    void SetDebugMode(bool _enabled);
    void SetValue(string _key, string _value);
    string GetValue(string _key, string _default_value);
    void RemoveValue(string _key);
    bool ContainsDataInPackage(string _data);
    void RequestDeviceId();
    void RequestInstallReferer();
    void SetProductionAppId(string _production_app_id);
    void SetPlatformName(string _platform_name);
    void GetValueAsync(string _key, string _default_value);
    void SetValueAsync(string _key, string _value);
    void RemoveValueAsync(string _key);
    string? GetSharedStoragePath();
    string encryptAES256(string _data);
    string decryptAES256(string _data);
    int GetCurrentlyUsedMemory();
    int GetTotalAvailableMemory();
    string? GetSharedPrefsValue(string _key);
    string? GetInstallTrackerByTarget(string _target);
    void SaveInstallTracker(InstallTrackerData _data);
    void RemoveInstallTackerByTarget(string _target);
    void RemoveInstallTackerBySource(string _source);
    void RemoveInstallTackerOlderThan(long _time);
}
