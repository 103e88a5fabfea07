/*
 * Init takes one of two paths: a later run reads the saved test, while the first run waits in the
 * initializing state until AssignTest draws one. Assign stores the choice and enables it;
 * DisableTest changes only the state and saves nothing. Listeners follow all of this through
 * OnStateChanged.
 */
using Orbano.Logging;

namespace Orbano;

/// <summary>Puts the player into at most one A/B test, on the first run only, and remembers it.</summary>
public static class ABTesting
{
    public const int STATE_DISABLED = 0;
    public const int STATE_INITIALIZING = 1;
    public const int STATE_ENABLED = 2;

    public const string KEY_AB_TEST_ID = "ab_test_id";
    public const string KEY_AB_TEST_VARIANT_ID = "ab_test_variant_id";
    public const string KEY_AB_TEST_VARIANT_PARAMETERS = "ab_test_variant_parameters";

    public static event Action<int>? OnStateChanged;

    /// <summary>0 for none.</summary>
    public static int test_id { get; set; }

    public static int variant_id { get; set; }

    public static string variant_parameters { get; set; } = "";

    public static int state
    {
        get;
        set
        {
            // The event comes only on a real change and after the new value is stored, so a
            // listener that reads state sees it. The starting value equals STATE_DISABLED, so a
            // later run without a test raises nothing.
            var changed = field != value;
            field = value;
            if (changed) OnStateChanged?.Invoke(value);
        }
    }

    public static void Init()
    {
        if (SavedData.first_run)
        {
            state = STATE_INITIALIZING;
            return;
        }
        test_id = SavedData.GetInt(KEY_AB_TEST_ID);
        if (test_id != 0)
        {
            variant_id = SavedData.GetInt(KEY_AB_TEST_VARIANT_ID);
            variant_parameters = SavedData.GetString(KEY_AB_TEST_VARIANT_PARAMETERS);
        }
        state = test_id == 0 ? STATE_DISABLED : STATE_ENABLED;
    }

    /// <summary>Acts once, when the first run's configuration arrives. A test without variants takes nobody.</summary>
    public static void AssignTest()
    {
        if (state != STATE_INITIALIZING) return;
        // Covers both a draw that hit no test and a test whose variant list is empty.
        if (DrawTest() is not { variants.Count: > 0 } test)
        {
            DisableTest();
            return;
        }
        Assign(test, Chance.Pick(test.variants));
        PimoLogger.Log($"ABTesting selected test: {test_id}, variant: {variant_id}");
    }

    /// <summary>Puts the player into that variant, for this run and all later ones.</summary>
    public static void Assign(AppConfigABTest test, AppConfigABTestVariant variant)
    {
        (test_id, variant_id, variant_parameters) = (test.test_id, variant.variant_id, variant.parameters);
        SavedData.SetInt(KEY_AB_TEST_ID, test_id);
        SavedData.SetInt(KEY_AB_TEST_VARIANT_ID, variant_id);
        SavedData.SetString(KEY_AB_TEST_VARIANT_PARAMETERS, variant_parameters);
        // Comes last, so that listeners find the ids and parameters already in place and saved.
        state = STATE_ENABLED;
    }

    public static void DisableTest() => state = STATE_DISABLED;

    /// <summary>
    /// "DE;FR" matches the country "FR" exactly, with case and spaces counting. "ALL" works only as
    /// the whole text, and an empty list matches nobody.
    /// </summary>
    public static bool CountriesStringHasCurrentCountry(string? countries_str) =>
        !string.IsNullOrEmpty(countries_str) && (countries_str == "ALL" || countries_str.Split(';').Contains(AppConfig.info?.country));

    private static AppConfigABTest? DrawTest()
    {
        // One draw is held against a running sum, which keeps the tests exclusive. With shares of
        // 0.2 and 0.3, a draw of 0.35 passes the first and takes the second, as the sum is then
        // 0.5; a draw of 0.7 takes none.
        var draw = Chance.Value;
        var share = 0.0;
        foreach (var test in AppConfig.settings?.ab_tests.tests ?? [])
        {
            // A test for other countries adds nothing to the sum, so the tests after it move down
            // into its range.
            if (!CountriesStringHasCurrentCountry(test.enabled_countries)) continue;
            share += test.percentage;
            if (draw < share) return test;
        }
        return null;
    }
}
