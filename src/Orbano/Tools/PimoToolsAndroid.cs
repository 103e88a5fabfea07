using Engine.Interop;
using Orbano.Tools;
using static Orbano.Tools.Utils;

namespace Orbano;

/// <summary>The maker's Android tools library. While it is missing, every operation does nothing or answers its default.</summary>
public sealed class PimoToolsAndroid : IPimoToolsNativeBridge
{
    public const int WATCHDOG_TIMEOUT = 3000;

    private JavaObject? nativeBridge;

    public void Init(string _event_object_name)
    {
        if (!Java.HasClass(ANDROID_NATIVE_BRIDGE_CLASS)) return;
        var activity = Java.CurrentActivity;
        if (nativeBridge is null)
        {
            nativeBridge = Java.Class(ANDROID_NATIVE_BRIDGE_CLASS).CallStatic<JavaObject>("getInstance", activity);
            Call("setEventObjectName", _event_object_name);
            Call("setEventDispatcherListener", new IVireoListener(message => PimoTools.instance?.OnReceiveNativeEvent(message)));
        }
        Call("init", activity, activity.Call<JavaObject>("getApplicationContext"));
        Call("initAnrWatchdog", WATCHDOG_TIMEOUT);
    }

    public void SetDebugMode(bool _enabled) => Call("setDebugMode", _enabled);

    public void SetValue(string _key, string _value) => Call("setValue", _key, _value);

    public string GetValue(string _key, string _default_value) =>
        nativeBridge?.CallStatic<string>("getValue", _key, _default_value) is { Length: > 0 } value ? value : _default_value;

    public void RemoveValue(string _key) => Call("removeValue", _key);

    public bool ContainsDataInPackage(string _data) => nativeBridge?.CallStatic<bool>("containsDataInPackage", _data) ?? false;

    public void RequestDeviceId() => Call("requestDeviceId");

    public void RequestInstallReferer() => Call("requestInstallReferer");

    public void SetProductionAppId(string _production_app_id) => Call("setProductionAppId", _production_app_id);

    public void SetPlatformName(string _platform_name) => Call("setPlatformName", _platform_name);

    public void GetValueAsync(string _key, string _default_value) => Call("getValueAsync", _key, _default_value);

    public void SetValueAsync(string _key, string _value) => Call("setValueAsync", _key, _value);

    public void RemoveValueAsync(string _key) => Call("removeValueAsync", _key);

    public string? GetSharedStoragePath() => null;

    public string encryptAES256(string _data) => "";

    public string decryptAES256(string _data) => "";

    public int GetCurrentlyUsedMemory() => nativeBridge?.CallStatic<int>("getCurrentlyUsedMemory") ?? -1;

    public int GetTotalAvailableMemory() => nativeBridge?.CallStatic<int>("getTotalAvailableMemory") ?? -1;

    /// <summary>The library takes no key here.</summary>
    public string? GetSharedPrefsValue(string _key) => nativeBridge?.CallStatic<string>("getSharedPrefsValue");

    public string? GetInstallTrackerByTarget(string _target) => nativeBridge?.CallStatic<string>("getInstallTrackerByTarget", _target);

    public void SaveInstallTracker(InstallTrackerData _data) => Call("saveInstallTrackerData", Json.Write(_data));

    public void RemoveInstallTackerByTarget(string _target) => Call("removeInstallTrackerByTarget", _target);

    public void RemoveInstallTackerBySource(string _source) => Call("removeInstallTrackerBySource", _source);

    public void RemoveInstallTackerOlderThan(long _time) => Call("removeInstallTrackerOlderThan", _time);

    private void Call(string method, params object?[] arguments) => nativeBridge?.CallStatic(method, arguments);
}
