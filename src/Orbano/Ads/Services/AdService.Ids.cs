/*
 * Assigns each advert network a fixed number. AdService.TrackerAddress sends an adapter's
 * service_id as ad_network_id, so a number that changes or is used twice would mix up the networks
 * in the reports. The compiler does not object to duplicates, and it copies constants into the
 * assemblies that use them, so those must be rebuilt after a change.
 */
namespace Orbano;

// The numbers under which the configuration and the tracker know the networks.
public abstract partial class AdService
{
    public const int SERVICE_CHARTBOOST = 1;
    public const int SERVICE_INMOBI = 2;
    public const int SERVICE_SUPER_AWESOME = 3;
    public const int SERVICE_KIDOZ = 4;
    public const int SERVICE_AD_MOB = 5;
    public const int SERVICE_APP_LOVIN = 6;
    public const int SERVICE_IRONSOURCE = 7;
    public const int SERVICE_FYBER = 8;
    public const int SERVICE_AERSERV = 9;
    public const int SERVICE_AD_COLONY = 10;
    public const int SERVICE_HEYZAP = 11;
    public const int SERVICE_OGURY = 12;
    public const int SERVICE_FLYMOB = 13;
    public const int SERVICE_REVMOB = 14;
    public const int SERVICE_VUNGLE = 15;
    public const int SERVICE_VIREO = 16;
    public const int SERVICE_PIMOADS = 17;
    public const int SERVICE_POPJAM = 18;
    public const int SERVICE_PLAYABLE = 19;
    public const int SERVICE_STARTAPP = 20;
    public const int SERVICE_HUAWEI = 21;
    public const int SERVICE_GRAVITE = 22;
    public const int SERVICE_MINTEGRAL = 23;
    public const int SERVICE_ODEEO_PLAYON = 24;
    public const int SERVICE_PLAYWIRE = 25;
    public const int SERVICE_FACEBOOK = 26;
    public const int SERVICE_PANGLE = 27;
    public const int SERVICE_NO_FILL = 28;
    public const int SERVICE_ORGANIC = 29;
    public const int SERVICE_AD_WORDS = 30;
    public const int SERVICE_SANPCHAT = 31;
    public const int SERVICE_LIFTOFF = 32;
    public const int SERVICE_PIMOADS_CUSTOM = 33;
    public const int SERVICE_APPLE_SEARCH_ADS = 34;
    public const int SERVICE_GOOGLE_ADS = 35;
    public const int SERVICE_APP_BRODA = 36;
    /// <summary>
    /// This number and the next are separate from SERVICE_IRONSOURCE, so a comparison with 7 alone
    /// misses 37 and 38.
    /// </summary>
    public const int SERVICE_IRONSOURCE_CROSS_PROMO = 37;
    public const int SERVICE_IRONSOURCE_DIRECT_DEALS = 38;
    public const int SERVICE_REKLAMUP = 39;
    public const int SERVICE_A4G = 40;
    public const int SERVICE_AdAction = 41;
    public const int SERVICE_ADVERTY = 42;
    /// <summary>
    /// The sequence jumps here from 42 to 52 and later to 100, so a number cannot be worked out
    /// from a constant's position.
    /// </summary>
    public const int SERVICE_GADSME = 52;
    public const int SERVICE_META_MEDIATION = 53;
    public const int SERVICE_TEST_ADS = 100;
}
