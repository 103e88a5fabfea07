/*
 * Holds the age and consent answers in static properties and keeps them in step with SavedData.
 * The setters do nothing until WaitForPrivacySettings opens them, and that works only before Init
 * has run. Init then applies the configuration's overrides and reads the stored answers over them.
 * After that the setters stay open if they were opened in time, and otherwise stay closed for the
 * run.
 */
using Orbano.Logging;

namespace Orbano;

/// <summary>
/// The user's age and consent, as the adverts read them. Until told otherwise, the user is a child who has not consented.
/// An application that asks calls <see cref="WaitForPrivacySettings"/> before the configuration arrives, then the setters.
/// </summary>
public static class PrivacySettings
{
    /// <summary>
    /// These keys name the entries in players' saved data, so a renamed key would leave the earlier
    /// answer unread and the default in force.
    /// </summary>
    public const string AGE_OVER_KIDS_PROTECTION_LIMIT_KEY = "age_over_kids_protection_limit";
    public const string GAVE_CONSENT_TO_COLLECT_DATA_KEY = "gave_consent_to_collect_data";
    public const string AGE_PRIVACY_KEY = "age_privacy";
    public const string PRIVACY_SETTINGS_COLLECTED_KEY = "privacy_settings_collected";

    private const int CHILD_AGE = 1;

    /// <summary>
    /// Opened by WaitForPrivacySettings alone and not closed again; every setter that stores an
    /// answer checks it first.
    /// </summary>
    private static bool allowToChangePrivacySettings;
    private static bool privacySettingsInitialized;

    /// <summary>Raised after the consent or the age was set, for the console's ads panel.</summary>
    public static event Action? OnChanged;

    public static bool age_over_kids_protection_limit { get; set; }

    public static bool consent_to_collect_data { get; set; }

    public static int user_age { get; set; } = CHILD_AGE;

    public static bool is_privacy_settings_collected { get; set; }

    /// <summary>Adverts do not start while this is set.</summary>
    public static bool is_privacy_init_locked { get; set; }

    public static bool ShowNativePrivacyPopup { get; set; }

    /// <summary>
    /// While the settings are null the pattern fails, so nothing counts as overridden before the
    /// configuration is there.
    /// </summary>
    private static bool AgeIsOverridden => AppConfig.settings is { override_privacy_comp: true, override_age_settings: true };

    private static bool ConsentIsOverridden => AppConfig.settings is { override_privacy_comp: true, override_data_settings: true };

    /// <summary>Applies the configuration's overrides, then whatever is stored, which wins.</summary>
    public static void Init()
    {
        if (AgeIsOverridden) (age_over_kids_protection_limit, user_age) = (false, CHILD_AGE);
        if (ConsentIsOverridden) consent_to_collect_data = false;
        // Consent given without the age flag is withdrawn before the stored values are read. If
        // the setters are open, the call also stores 0, so the read of the consent key below
        // yields false instead of bringing the old 1 back.
        if (!age_over_kids_protection_limit && consent_to_collect_data)
        {
            consent_to_collect_data = false;
            SetDataCollectionConsent(false);
        }
        // Each read passes the present value as its default, so a key that was not stored leaves
        // the property as the steps above set it.
        age_over_kids_protection_limit = ReadFlag(AGE_OVER_KIDS_PROTECTION_LIMIT_KEY, age_over_kids_protection_limit);
        consent_to_collect_data = ReadFlag(GAVE_CONSENT_TO_COLLECT_DATA_KEY, consent_to_collect_data);
        user_age = SavedData.GetInt(AGE_PRIVACY_KEY, user_age);
        is_privacy_settings_collected = ReadFlag(PRIVACY_SETTINGS_COLLECTED_KEY, is_privacy_settings_collected);
        privacySettingsInitialized = true;
    }

    public static void WaitForPrivacySettings(bool lockPrivacyInit, bool autoShowConsentPopup)
    {
        // After Init the stored answers have already been applied, so a late call changes nothing:
        // the setters stay closed and the state is left alone.
        if (privacySettingsInitialized)
        {
            PimoLogger.Log("PrivacySettings.WaitForPrivacySettings: Failed to initialize.");
            return;
        }
        is_privacy_init_locked = lockPrivacyInit;
        allowToChangePrivacySettings = true;
        ShowNativePrivacyPopup = autoShowConsentPopup;
        AdServices.state = AdServices.STATE_WAITING_FOR_PRIVACY_SETTINGS;
        PimoLogger.Log("PrivacySettings.WaitForPrivacySettings: Initialized successfully!");
    }

    public static void UnlockPrivacyInit() => is_privacy_init_locked = false;

    public static void SetAgeOverKidsProtectionLimit(bool isAgeOverKidsProtectionLimit)
    {
        if (!allowToChangePrivacySettings) return;
        // An override holds back only the value in memory. The answer is still stored below, and a
        // later Init reads it over the override.
        if (!AgeIsOverridden) age_over_kids_protection_limit = isAgeOverKidsProtectionLimit;
        // A child is asked nothing further.
        if (AppConfig.settings is null && !isAgeOverKidsProtectionLimit)
            (ShowNativePrivacyPopup, is_privacy_settings_collected) = (false, true);
        SaveFlag(AGE_OVER_KIDS_PROTECTION_LIMIT_KEY, isAgeOverKidsProtectionLimit);
    }

    public static void SetDataCollectionConsent(bool gaveConsentToCollectData)
    {
        if (!allowToChangePrivacySettings) return;
        // As with the age, the stored answer is the user's own even where an override keeps the
        // property unchanged, and listeners are told in both cases.
        if (!ConsentIsOverridden) consent_to_collect_data = gaveConsentToCollectData;
        SaveFlag(GAVE_CONSENT_TO_COLLECT_DATA_KEY, gaveConsentToCollectData);
        OnChanged?.Invoke();
    }

    public static void SetUserAge(int userAge)
    {
        if (!allowToChangePrivacySettings) return;
        if (!AgeIsOverridden) user_age = userAge;
        SavedData.SetInt(AGE_PRIVACY_KEY, userAge);
        OnChanged?.Invoke();
    }

    public static void PrivacySettingsCollected()
    {
        if (!allowToChangePrivacySettings) return;
        is_privacy_settings_collected = true;
        SaveFlag(PRIVACY_SETTINGS_COLLECTED_KEY, true);
    }

    /// <summary>
    /// A missing or non-numeric entry gives back the current flag, since true goes in as 1 and
    /// comes out above 0; a stored 0 or negative number reads as false.
    /// </summary>
    private static bool ReadFlag(string key, bool current) => SavedData.GetInt(key, current ? 1 : 0) > 0;

    /// <summary>
    /// SavedData ignores a set while its table is not loaded, so a flag is kept beyond this run
    /// only if SavedData.Init came first.
    /// </summary>
    private static void SaveFlag(string key, bool value) => SavedData.SetInt(key, value ? 1 : 0);
}
