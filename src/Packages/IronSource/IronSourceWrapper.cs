/*
 * Sets up the LevelPlay SDK and tells it who the user is. SetData must run before Init, because it
 * chooses the key that Init hands over. Init then goes in a fixed order: test suite, privacy
 * flags, user segment, SDK start, event subscriptions, and last the enabled state.
 */
using Orbano.Utils;
using Orbano.Utils.Debug;
using Sdks.LevelPlay;

namespace Orbano;

/// <summary>The adapter of the IronSource LevelPlay mediation: interstitials, rewarded videos and banners.</summary>
public sealed partial class IronSourceWrapper() : AdService(SERVICE_IRONSOURCE)
{
    private const SDKDebug.ServiceName SERVICE_NAME = SDKDebug.ServiceName.IronSourceMediation;
    /// <summary>
    /// The limit is inclusive: session 3 still sends "1" and session 4 is the first to send "0".
    /// </summary>
    private const int EARLY_SESSIONS = 3;

    private string APP_KEY = "";

    private static LevelPlayAgent Agent => LevelPlayAgent.Instance;

    public static void RegisterAdService() => AdServices.unintialized_ad_services.Add(new IronSourceWrapper());

    public override void SetData(AppConfigAdNetwork data)
    {
        base.SetData(data);
        APP_KEY = KeyForUser(data.settings.key1, data.settings.key1_no_comp);
    }

    public override void OnApplicationPause(bool paused) => Agent.onApplicationPause(paused);

    public override void Init()
    {
        SDKDebug.InitDebugService(SERVICE_NAME);
        if (APP_KEY == "") return;

        if (SDKDebug.IsServiceInTestMode(SERVICE_NAME))
        {
            Agent.setMetaData("is_test_suite", "enable");
            // Hooked up before Agent.init, so that the completion event cannot come before its
            // handler.
            Agent.InitializationCompleted += Agent.launchTestSuite;
        }
        PassPrivacyFlags();
        // The listener is added before the segment is sent, so that the answer is logged.
        Agent.SegmentReceived += name => Note($"user's segment is '{name}'");
        UpdateUserSegment();
        Agent.init(APP_KEY);
        Subscribe();
        Agent.validateIntegration();
        Note("Initialized with app key: " + Secrets.Mask(APP_KEY));
        state = STATE_ENABLED;
    }

    public void UpdateUserSegment() => Agent.setSegment(new((long)SavedData.first_launch_timestamp, new Dictionary<string, string>
    {
        ["newUser"] = SavedData.first_run ? "1" : "0",
        ["under3SessionsUser"] = SavedData.session_num <= EARLY_SESSIONS ? "1" : "0",
    }));

    /// <summary>Only other platforms have a conversion value.</summary>
    public void UpdateConversionValue() { }

    /// <summary>Must come before the SDK's start, which is when the mediated networks are told.</summary>
    private static void PassPrivacyFlags()
    {
        var isChild = !PrivacySettings.age_over_kids_protection_limit;
        // A child counts as not consenting whatever was saved: with a saved consent of true,
        // setConsent still gets false and is_deviceid_optout gets "true".
        var consent = !isChild && PrivacySettings.consent_to_collect_data;
        Agent.setConsent(consent);
        // Sent as true for all users, whatever their age or consent.
        Flag("do_not_sell", true);
        Flag("is_child_directed", isChild);
        Flag("is_deviceid_optout", !consent);
        Flag("Google_Family_Self_Certified_SDKS", isChild);
        Flag("AdMob_TFCD", isChild);
        Flag("AdMob_TFUA", isChild);
        // Only a child gets a rating limit; for others the key is not sent.
        if (isChild) Agent.setMetaData("AdMob_MaxContentRating", "MAX_AD_CONTENT_RATING_G");
        Flag(LevelPlayAgent.EngineNetworkCoppaKey, isChild);
        Flag("Vungle_coppa", isChild);
        Flag("InMobi_AgeRestricted", isChild);
        Flag("META_Mixed_Audience", isChild);

        // Metadata is text, and bool.ToString would give "True" with a capital.
        static void Flag(string key, bool value) => Agent.setMetaData(key, value ? "true" : "false");
    }

    private static void Note(string line) => SDKDebug.Log(SERVICE_NAME, "IronSource Mediation: " + line);
}
