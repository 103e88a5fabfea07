/*
 * Copies a panel offset's x and y into a new Java object, which PimoAdsAndroid.ShowPanel passes on
 * to the library.
 */
using Engine.Interop;

namespace Orbano.Ads.Extensions;

/// <summary>Hands a panel offset to the Java library.</summary>
public static class AdOffsetExtensions
{
    public const string JAVA_CLASS_AD_OFFSET = "com.orbano.ads.models.AdOffset";

    public static JavaObject ToAndroidJavaObject(this AdOffset offset)
    {
        var twin = Java.Class(JAVA_CLASS_AD_OFFSET).New();
        twin.Set("x", offset.x);
        twin.Set("y", offset.y);
        return twin;
    }
}
