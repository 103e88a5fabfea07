/*
 * Checks the small shared helpers: tolerant parsing, the main-thread executor, the indicators, the
 * error label and Firebase's holding of events. Each test runs its body inside Handset.Play and
 * drives time by hand through player.Frame where a result depends on frames. The parsing tests set
 * the current culture themselves, because the parsers have to give the same result whatever it is.
 */
using System.Globalization;
using Engine.UI;
using Firebase.Analytics;
using Harness;
using Orbano;
using Orbano.Indicators;
using Orbano.Utils.Debug;

namespace Tests.Framework;

public sealed class UtilityTests
{
    [Fact]
    public void Numbers_versions_and_dates_are_read_tolerantly() => Handset.Play(_ =>
    {
        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        // A lone comma counts as the decimal point even under en-US, where it groups thousands;
        // with both signs present the later one is the point. Text that is no number gives the
        // fallback, 7.
        Assert.Equal(
            [1.5, 1234.5, 1234.5, -200, 7, 7],
            new[] { "1,5", "1,234.5", "1.234,5", " -2e2 ", "hay", "h.a,y" }.Select(t => MathUtils.ParseDouble(t, 7)));
        Assert.Equal(7, MathUtils.ParseFloat("NaN", 7));

        // Each part weighs a thousand times the next: 1.2.3 is 1*1000000 + 2*1000 + 3, and 2.10 is
        // 2*1000 + 10. A part that is no number, or a result too large for an int, gives -1.
        Assert.Equal(
            [1002003, 2010, -1, -1], new[] { "1.2.3", "2.10", "1.b", "3000000.0.0" }.Select(SystemUtils.ConvertVersionStringToCode));
        Assert.Equal("1_2_3", SystemUtils.ConvertVersionCodeToString(1002003));

        // Today is the fourth of May 2026.
        DateTime fallback = new(2000, 1, 1);
        // Both orders of day and month are tried against today: 5/9 becomes 9 May, five days
        // ahead, but 11/2 becomes 11 February, since 2 November is months away. 11/20 has only a
        // far-off reading and falls back.
        Assert.Equal(
            [new(2026, 5, 9), new(2026, 2, 11), new(2026, 1, 30), fallback, fallback, fallback],
            new[] { "5/9/2026", "11/2/2026", "30.01.2026", "11/20/2026", "1/2/2027", "soon" }
                .Select(t => SystemUtils.DateTimeParse(t, fallback)));
    });

    [Fact]
    public void A_number_written_under_any_culture_reads_back_under_any_other() => Handset.Play(_ =>
    {
        double[] numbers = [-1234.5, 1_777_890_600.25, 1.5e-7, -2.5e21];
        var cultures = CultureInfo.GetCultures(CultureTypes.AllCultures);
        foreach (var reader in new[] { "en-US", "de-DE", "ar-EG", "fa-IR" })
        {
            CultureInfo.CurrentCulture = new CultureInfo(reader);
            // NaN equals nothing, itself included, so a text that falls back is counted as
            // misread.
            var misread = cultures.SelectMany(writer => numbers.Select(number => (writer.Name, Text: number.ToString(writer), number)))
                .Where(written => MathUtils.ParseDouble(written.Text, double.NaN) != written.number || MathUtils.ParseFloat(written.Text, float.NaN) != (float)written.number)
                .Select(written => $"{written.Name} {written.Text} under {reader}");
            Assert.Empty(misread);
        }
    });

    [Fact]
    public void The_executor_keeps_the_order_and_outlives_a_failing_action() => Handset.Play(player =>
    {
        var ran = new List<int>();
        player.ExpectsExceptions = true;
        Background.Run(() =>
        {
            MainThreadExecutor.Execute(() => ran.Add(MainThread.IsCurrent ? 1 : -1));
            MainThreadExecutor.Execute(() => throw new InvalidOperationException());
            // An action queued by a running action waits for the next frame, which is why 2 is
            // missing after the first one.
            MainThreadExecutor.Execute(() => MainThreadExecutor.Execute(() => ran.Add(2)));
        });
        Background.WaitUntilIdle(TimeSpan.FromSeconds(30));
        player.Frame();
        Assert.Equal([1], ran);
        player.Frame();
        Assert.Equal([1, 2], ran);
    });

    [Fact]
    public void An_indicator_saves_and_announces_changes_only() => Handset.Play(_ =>
    {
        var music = IndicatorManager.GetController(IndicatorType.Music);
        var vibration = IndicatorManager.GetController(IndicatorType.Vibration);
        var changes = new List<bool>();
        music.OnEnabledChanged += changes.Add;
        (music.Enabled, music.Enabled, vibration.Value) = (false, false, true);

        Assert.Equal([false], changes);
        // Setting music off twice announces it once and saves 2; the value given to vibration
        // leaves no key behind.
        Assert.Equal(
            (2, false, false), (SavedData.GetInt("PimoIndicator_Music"), vibration.Enabled, SavedData.HasKey("PimoIndicator_Vibration")));
    });

    [Fact]
    public void A_player_never_sees_the_error_label() => Handset.Play(player =>
    {
        DebugErrorText.Show("Hidden");
        player.Frames(2);
        Assert.Empty(Overlay.Texts);
        DebugErrorText.Instance.Enabled = true;
        player.Frames(2);
        Assert.Equal(["Check console for errors!"], Overlay.Texts);
    });

    [Theory]
    [InlineData(true, new[] { "early", "late" })]
    [InlineData(false, new string[0])]
    public void Firebase_holds_events_until_its_switch_decides(bool collects, string[] expected) => Handset.Play(_ =>
    {
        FirebaseAnalytics.LogEvent("early");
        Assert.Empty(FirebaseAnalytics.Collected);
        FirebaseAnalytics.SetCollectionEnabled(collects);
        FirebaseAnalytics.LogEvent("late");
        // Switching on at the end shows that refused events were dropped, not kept for later.
        FirebaseAnalytics.SetCollectionEnabled(true);
        Assert.Equal(expected, FirebaseAnalytics.Collected.Select(item => item.Name));
    });
}
