/*
 * Passes privacy questions and answers straight on to PrivacySettings and keeps no copy, so a read
 * here gives the value held there at that moment. The configuration reader uses the age flag to
 * decide which networks start.
 */
namespace Orbano;

// The privacy settings, for games that reach them through the mediator.
public static partial class AdServices
{
    public static bool age_over_kids_protection_limit => PrivacySettings.age_over_kids_protection_limit;

    public static bool consent_to_collect_data => PrivacySettings.consent_to_collect_data;

    public static int user_age => PrivacySettings.user_age;

    public static void UnlockPrivacyInit() => PrivacySettings.UnlockPrivacyInit();

    /// <summary>
    /// The second argument is fixed at false; callers that come through the mediator choose only
    /// the lock.
    /// </summary>
    public static void WaitForPrivacySettings(bool lockPrivacyInit) => PrivacySettings.WaitForPrivacySettings(lockPrivacyInit, false);

    public static void SetAgeOverKidsProtectionLimit(bool isOver) => PrivacySettings.SetAgeOverKidsProtectionLimit(isOver);

    public static void SetDataCollectionConsent(bool consent) => PrivacySettings.SetDataCollectionConsent(consent);

    public static void SetUserAge(int age) => PrivacySettings.SetUserAge(age);

    public static void PrivacySettingsCollected() => PrivacySettings.PrivacySettingsCollected();
}
