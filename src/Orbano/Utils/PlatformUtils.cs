namespace Orbano.Utils;

/// <summary>The name under which the maker's servers know this build's platform.</summary>
public static class PlatformUtils
{
    public static string GetCurrentPlatformName(string default_value = AppConfig.PLATFORM_NAME_ANDROID) =>
        Device.Platform == "Android" ? AppConfig.PLATFORM_NAME_ANDROID : default_value;
}
