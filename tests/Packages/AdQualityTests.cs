/*
 * Starts the game with the ad quality SDK working, failing or stalling, and checks that loading
 * always ends and what the SDK is told. The mode is set in BeforeStart, so it holds before the
 * configuration arrives and the wrapper starts the SDK.
 */
using Harness;
using Orbano;
using Sdks;
using Tests.Framework;

namespace Tests.Packages;

public sealed class AdQualityTests : IDisposable
{
    private const string Key = """ "soomla_app_key": "secret-key" """;

    private readonly Handset handset = new();

    public void Dispose() => handset.Dispose();

    [Theory]
    [InlineData("", StandInMode.Stalls, 0)]
    [InlineData(Key, StandInMode.Works, 0.2)]
    [InlineData(Key, StandInMode.Fails, 0.2)]
    [InlineData(Key, StandInMode.Stalls, 5)]
    public void The_configuration_becomes_loaded_whatever_the_SDK_does(string settings, StandInMode mode, double seconds)
    {
        handset.BeforeStart = () => IronSourceAdQuality.Mode = mode;
        handset.RunWith(settings, player =>
        {
            player.WaitForConfig();
            // Time counts from the arrival of the configuration: without a key loading ends at
            // once, an answer or a failure takes 0.2 s, and a silent SDK is given up after 5 s.
            var installed = Clock.RealTime;
            player.WaitUntil(() => AppConfig.state == AppConfig.STATE_LOADED);

            Assert.Equal(seconds, Clock.RealTime - installed, tolerance: 0.06);
            Assert.Equal(settings != "", SavedData.HasKey(ISAdsQualitySdkWrapper.ADS_QUALITY_UID));
            Assert.Equal(mode == StandInMode.Fails, player.Logged("Ad Quality Sdk Init Failed: EXCEPTION_ON_INIT, error: "));
            Assert.False(player.Logged("secret-key"));
        });
    }

    [Fact]
    public void The_SDK_gets_a_lasting_id_no_consent_and_the_child_flag()
    {
        var id = "";
        handset.RunWith(Key, player =>
        {
            player.WaitForConfig();
            Assert.Matches("^[A-Z0-9]{10}$", id = IronSourceAdQuality.Config!.userId);
            Assert.Equal((true, false), (IronSourceAdQuality.Config.coppa, IronSourceAdQuality.UserConsent));
            // Saved after this run's SDK has started, so the child flag changes only in the next
            // run.
            SavedData.SetInt(PrivacySettings.AGE_OVER_KIDS_PROTECTION_LIMIT_KEY, 1);
        });
        // With another seed, an equal id must come from the saved data.
        handset.Seed++;
        handset.RunWith(Key, player =>
        {
            player.WaitForConfig();
            Assert.Equal((id, false), (IronSourceAdQuality.Config!.userId, IronSourceAdQuality.Config.coppa));
        });
    }
}
