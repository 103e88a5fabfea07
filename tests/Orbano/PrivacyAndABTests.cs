/*
 * Runs the game on a test handset to check how it picks an A/B test variant, settles the privacy
 * flags and chooses the privacy policy address. Each test gives RunWith some JSON members for the
 * configuration, waits for it to arrive, then reads the game's static state. Runs on one handset
 * share its stored data, so a second run shows what the first left behind.
 */
using Harness;
using Orbano;

namespace Tests.Framework;

public sealed class PrivacyAndABTests : IDisposable
{
    private const string Overrides = """ "override_privacy_comp": true, "override_age_settings": true, "override_data_settings": true """;

    private const string Tests = """
        "ab_tests": {"tests": [
          {"test_id": 1, "percentage": 0.1, "enabled_countries": "ALL", "variants": [{"variant_id": 11}]},
          {"test_id": 2, "percentage": 1, "enabled_countries": "FR; DE", "variants": [{"variant_id": 21}]},
          {"test_id": 3, "percentage": 1, "variants": [{"variant_id": 31}]},
          {"test_id": 4, "percentage": 0.4, "enabled_countries": "FR;XX", "variants": [{"variant_id": 41}, {"variant_id": 42}]},
          {"test_id": 5, "percentage": 0.2, "enabled_countries": "ALL", "variants": []}]}
        """;

    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    /// <summary>
    /// Dividing by 200 turns counts out of 2000 draws into tenths, so a share may stray by nearly
    /// 100 draws. Test 4 halves its 0.4 between 41 and 42; test 5 has no variant to give, so its
    /// 0.2 joins the rest under 0, about 1000 draws or 5 tenths. Tests 2 and 3 give out nothing
    /// here despite a percentage of 1.
    /// </summary>
    [Fact]
    public void Players_fall_into_their_countrys_tests_by_share() => handset.RunWith(Tests, player =>
    {
        player.WaitForConfig();
        var players = new Dictionary<int, int>();
        for (var draw = 0; draw < 2000; draw++)
        {
            // Without this reset a draw could be judged by the enabled state left from the one
            // before.
            ABTesting.state = ABTesting.STATE_INITIALIZING;
            ABTesting.AssignTest();
            var variant = ABTesting.state == ABTesting.STATE_ENABLED ? ABTesting.variant_id : 0;
            players[variant] = players.GetValueOrDefault(variant) + 1;
        }
        Assert.Equal([(0, 5), (11, 1), (41, 2), (42, 2)], players.Select(p => (p.Key, (int)Math.Round(p.Value / 200.0))).Order());
    });

    [Fact]
    public void The_first_runs_assignment_stays()
    {
        const string only = """ "ab_tests": {"tests": [{"test_id": 7, "percentage": 1, "enabled_countries": "DE", "variants": """
            + """[{"variant_id": 71, "parameters": "{\"hens\":3}"}]}]}""";
        // The replacement offers the second run test 8 with variant 81 instead, yet it must still
        // report 7 and 71.
        foreach (var settings in new[] { only, only.Replace('7', '8') })
        {
            handset.RunWith(settings, player =>
            {
                player.WaitForConfig();
                Assert.Equal(
                    (ABTesting.STATE_ENABLED, 7, 71, """{"hens":3}"""),
                    (ABTesting.state, ABTesting.test_id, ABTesting.variant_id, ABTesting.variant_parameters));
            });
        }
    }

    /// <summary>
    /// Neither SetAdult takes effect: the first has no request before it, and the request before
    /// the second comes only after the configuration. The flags keep the child's values and no age
    /// is stored for a later run.
    /// </summary>
    [Fact]
    public void The_user_is_a_child_unless_the_application_asked_in_time() => handset.RunWith("", player =>
    {
        SetAdult();
        player.WaitForConfig();
        PrivacySettings.WaitForPrivacySettings(true, true);
        SetAdult();
        Assert.Equal((false, false, 1), Flags());
        Assert.False(PrivacySettings.is_privacy_init_locked || SavedData.HasKey(PrivacySettings.AGE_PRIVACY_KEY));
    });

    [Fact]
    public void An_override_holds_for_the_run_and_the_stored_answer_wins_in_the_next()
    {
        handset.RunWith(Overrides, player =>
        {
            PrivacySettings.WaitForPrivacySettings(true, false);
            Assert.Equal(AdServices.STATE_WAITING_FOR_PRIVACY_SETTINGS, AdServices.state);
            player.WaitForConfig();
            SetAdult();
            Assert.Equal((false, false, 1), Flags());
        });
        // The overrides are still set, yet the answers now apply: SetAdult stored them in the last
        // run without changing that run's flags.
        handset.RunWith(Overrides, player =>
        {
            player.WaitForConfig();
            Assert.Equal((true, true, 30), Flags());
        });
    }

    /// <summary>
    /// A link in the configuration wins, as in the last row; an empty one leaves the choice to the
    /// account's page. A bare site gets a path added, with or without its closing slash, while a
    /// page with its own path is used as it stands.
    /// </summary>
    [Theory]
    [InlineData("com.orbano.app.farm", "orbano", "https://a.example/", "", "https://a.example/privacy_policy/embeded")]
    [InlineData("games.plumstone.farm", "plumstone", "https://a.example", "", "https://a.example/privacy.html")]
    [InlineData("com.harwen.farm", "harwen", "https://a.example/help/privacy", "", "https://a.example/help/privacy")]
    [InlineData("com.fennelbrook.farm", "fennelbrook", "https://a.example", "https://b.example/p", "https://b.example/p")]
    public void The_privacy_page_is_the_configurations_or_the_accounts(
        string bundle, string account, string page, string link, string expected)
    {
        (handset.Settings["bundle_id"], handset.Settings["privacy_pages." + account]) = (bundle, page);
        handset.RunWith($"\"privacy_policy_link\": \"{link}\"", player =>
        {
            player.WaitForConfig();
            Assert.Equal(expected, PrivacyPolicyController.GetPrivacyPolicyURL());
        });
    }

    private static (bool, bool, int) Flags() =>
        (PrivacySettings.age_over_kids_protection_limit, PrivacySettings.consent_to_collect_data, PrivacySettings.user_age);

    private static void SetAdult()
    {
        PrivacySettings.SetAgeOverKidsProtectionLimit(true);
        PrivacySettings.SetDataCollectionConsent(true);
        PrivacySettings.SetUserAge(30);
    }
}
