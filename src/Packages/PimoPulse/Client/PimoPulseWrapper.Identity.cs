/*
 * Gathers the fields that tell who sends an event and from which install, and writes them onto it
 * in Complete. The user id and the sampling draw are read from saved data on first use, drawn if
 * absent, and then held in static fields, so they last across sessions. RequestIdentifiers asks
 * PimoTools for the install source and the device id, which arrive by callback. An event completed
 * before an answer carries null for that value.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Orbano.PimoPulsePackage;

// Who and what is sending: the fields that every event carries.
public sealed partial class PimoPulseWrapper
{
    public const string PSEUDO_ID_LONG_SAVE_KEY = "pimo_pulse_pseudo_id_long";
    public const string PERCENTAGE_KEY = "pimo_pulse_percentage";

    /// <summary>A version text that begins with a greater number is a code already.</summary>
    private const int LARGEST_MAJOR_VERSION = 1_000_000;

    /// <summary>
    /// The version text needs at least a major and a minor number, or the constructor throws while
    /// this class is being initialised.
    /// </summary>
    private static readonly Version packageVersion = new(EventAnalyticsPackage.VERSION);

    private static long? userID;
    private static double? userEventsPercentage;
    private static int? abTestId;
    private static int? abTestVariantId;
    private static bool installSourceLoaded;
    private static InstallRefererData? installSource;
    private static string? deviceId;

    /// <summary>A random number, drawn and saved on first use.</summary>
    public static long UserID => userID ??= ReadOrDrawUserId();

    /// <summary>The user's sampling draw, made and saved on first use. Events whose share is at least this are sent.</summary>
    public static double UserPercentage => userEventsPercentage ??= ReadOrDrawPercentage();

    public static string UserPercentageString => Numbers.Text(UserPercentage);

    public static void SetUserEventsPercentage(double value)
    {
        // Values outside the range are pulled in: 1.7 becomes 1 and -0.2 becomes 0. The cast to
        // float also rounds, so 0.1 is kept as about 0.1000000015.
        userEventsPercentage = Math.Clamp((float)value, 0, 1);
        SavedData.SetDouble(PERCENTAGE_KEY, UserPercentage);
    }

    /// <summary>"1.2.3" gives 1002003; a text that is not three numbers gives 0.</summary>
    public static int VersionCode(string version)
    {
        var parts = version.Split('.');
        // Split gives at least one part, so parts[0] exists even for an empty text. "1002003" is
        // returned as it is, while exactly 1000000 is not above the limit and goes on to the next
        // line.
        if (Whole(parts[0]) is > LARGEST_MAJOR_VERSION and var code) return code;
        // Padding makes "1.2.3" into "1", "002" and "003". Minor and patch must stay below 1000
        // for codes to sort like versions, because longer parts are not cut.
        return parts is [var major, var minor, var patch] ? Whole(major + minor.PadLeft(3, '0') + patch.PadLeft(3, '0')) : 0;

        // Accepts digits only, without sign or spaces. An overflow gives 0 as well: "3000.0.0"
        // becomes 3000000000, which is too large for an int.
        static int Whole(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    /// <summary>An event of the common fields only; null before initialisation.</summary>
    public static PimoPulseEvent? GetEmptyEvent() => IsInitialized ? Complete(new(), Config!) : null;

    /// <summary>
    /// Fills the given event in place and returns the same object.
    /// </summary>
    private static PimoPulseEvent Complete(PimoPulseEvent item, PimoPulseConfig config)
    {
        var installed = SavedData.first_launch_timestamp;
        item.SetInstallSourceData(installSource);
        // Seconds are turned into milliseconds and added to the server's time: 5000 and 2.5
        // seconds give 7500. The device's clock is not read.
        item.timeStamp = Numbers.Text(config.timestamp + (long)(item.realtimeSinceStartup * 1000));
        // The cast comes before the multiplication, so part seconds are dropped: 12.9 gives 12000.
        // A time that is not finite gives 0.
        item.installTimeStamp = Numbers.Text(double.IsFinite(installed) ? (long)installed * 1000 : 0);
        item.sessionNumber = Numbers.Text(SavedData.session_num);
        (item.appID, item.appVersionCode) = (AppConfig.app_id, VersionCode(Device.Version));
        (item.country, item.platform) = (config.country, config.platformId);
        (item.majorVersion, item.minorVersion) = (packageVersion.Major, packageVersion.Minor);
        (item.userID, item.deviceID) = (UserID, deviceId);
        (item.abTestId, item.abTestVariantId) = (abTestId, abTestVariantId);
        item.userParameters = new() { ["m"] = "n" };
        return item;
    }

    private static long ReadOrDrawUserId()
    {
        // A missing or unreadable saved text leads to a new draw, which then replaces it.
        if (long.TryParse(SavedData.GetString(PSEUDO_ID_LONG_SAVE_KEY), CultureInfo.InvariantCulture, out var id)) return id;
        // All 64 bits are random, so the id may be negative and no value is reserved.
        id = BinaryPrimitives.ReadInt64LittleEndian(RandomNumberGenerator.GetBytes(sizeof(long)));
        SavedData.SetString(PSEUDO_ID_LONG_SAVE_KEY, Numbers.Text(id));
        return id;
    }

    private static double ReadOrDrawPercentage()
    {
        // HasKey tells a saved 0 from no draw at all. The value is then read back, so this session
        // uses what was stored.
        if (!SavedData.HasKey(PERCENTAGE_KEY)) SavedData.SetDouble(PERCENTAGE_KEY, Chance.Value);
        return SavedData.GetDouble(PERCENTAGE_KEY);
    }

    private static void RequestIdentifiers()
    {
        // Each handler is attached before its request, so that an immediate answer is not missed.
        // Without a PimoTools instance no request goes out.
        PimoTools.onReceivedInstallReferer += OnInstallReferer;
        PimoTools.instance?.RequestInstallReferer();
        PimoTools.onReceivedDeviceAppSetId += OnDeviceId;
        PimoTools.instance?.RequestDeviceId();
    }

    private static void OnInstallReferer(InstallRefererData? referrer)
    {
        // Detaches itself, so only the first answer counts.
        PimoTools.onReceivedInstallReferer -= OnInstallReferer;
        if (referrer is { source.Length: > 0 }) installSource = referrer;
        // Set on any answer, even one without a source, so "answered" can be told from "still
        // waiting".
        installSourceLoaded = true;
    }

    private static void OnDeviceId(string id)
    {
        PimoTools.onReceivedDeviceAppSetId -= OnDeviceId;
        deviceId = id;
    }
}
