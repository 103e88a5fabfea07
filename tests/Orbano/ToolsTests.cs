/*
 * Checks the device tools, the AES helper and the stall watchdog. The tools tests go through the
 * PimoTools instance of the current run and wait frame by frame for its callbacks, while a later
 * run on the same handset shows what was stored. The watchdog test replaces the clock with
 * HandWoundTime, so that time passes only when Tick is called.
 */
using Android.Tools;
using Harness;
using Orbano;
using Orbano.Cryptography;

namespace Tests.Framework;

public sealed class ToolsTests : IDisposable
{
    private readonly Handset handset = new();

    /// <summary>
    /// Looked up on each use, because the instance belongs to the run in progress.
    /// </summary>
    private static PimoTools Tools => PimoTools.instance!;

    public void Dispose() => handset.Dispose();

    [Fact]
    public void The_store_is_encrypted_ordered_per_key_and_outlives_the_run()
    {
        handset.Run(player =>
        {
            var answers = new List<object>();
            Tools.SetValue("gone", "soon");
            Tools.RemoveValue("gone");
            Tools.GetValueAsync("colour", answers.Add, "none");
            Tools.SetValueAsync("colour", "türkis", done => answers.Add(done));
            Tools.GetValueAsync("colour", answers.Add, "none");
            player.WaitUntil(() => answers.Count == 3);
            Assert.Equal(["none", true, "türkis"], answers);
        });
        // "rkis" leaves out the ü, which JSON may write as an escape; the plain word could then be
        // missed.
        Assert.DoesNotMatch("colour|rkis", File.ReadAllText(Path.Combine(handset.DataFolder, "device", "tools.json")));
        handset.Run(_ => Assert.Equal(("türkis", "none"), (Tools.GetValue("colour", "none"), Tools.GetValue("gone", "none"))));
    }

    /// <summary>
    /// The second operation waits behind the first on the same key. When the first times out the
    /// library answers again, so the results are false and then true.
    /// </summary>
    [Fact]
    public void A_silent_library_fails_an_operation_and_lets_the_next_one_run() => handset.Run(player =>
    {
        var answers = new List<bool>();
        ToolsLibrary.Stalls = true;
        Tools.SetValueAsync("k", "first", answers.Add);
        Tools.SetValueAsync("k", "second", answers.Add);
        player.Wait(1);
        ToolsLibrary.Stalls = false;
        player.WaitUntil(() => answers.Count == 2, PimoTools.REPLY_TIMEOUT + 1);
        Assert.Equal([false, true], answers);
    });

    [Fact]
    public void The_app_set_id_is_stable_and_the_referrer_is_asked_for_once()
    {
        var ids = new List<string>();
        for (var run = 1; run <= 2; run++)
        {
            handset.Run(player =>
            {
                string? referrer = null;
                PimoTools.onReceivedDeviceAppSetId += id => ids.Add(MainThread.IsCurrent ? id : "off the main thread");
                PimoTools.onReceivedInstallReferer += data => referrer = data.ToString();
                Tools.RequestDeviceId();
                Tools.RequestInstallReferer();
                // The first run gets its answer only in a later frame. The second has it as soon
                // as the request returns, from what was stored.
                Assert.Equal(run == 2, referrer is not null);
                player.Frames(3);
                Assert.Equal("Name: '', medium: 'organic', source: 'google-play'", referrer);
            });
        }
        Assert.True(Guid.TryParse(Assert.Single(ids.Distinct()), out _));
    }

    [Fact]
    public void Malformed_messages_are_dropped_and_a_malformed_referrer_still_raises_its_event() => handset.Run(player =>
    {
        var sources = new List<string>();
        PimoTools.onReceivedInstallReferer += data => sources.Add(data.source);
        // A repeated utm_source counts once, the first time, and its value ends at a second equals
        // sign, giving "a". The text is decoded before it is split: %26 becomes an ampersand that
        // ends the value, giving "x".
        foreach (var text in new[] { "", "&&x&", "utm_source=a=b&utm_source=c", "utm_source=x%26y%zz", null })
            Tools.TryInvokeEvent(PimoTools.EVENT_ON_RECEIVED_INSTALL_REFERER, text);
        Assert.Equal(["", "", "a", "x", ""], sources);

        string?[] messages = [null, "", "{", "[]", """{"value":"v"}""", """{"key":{}}""", """{"key":"receivedAsyncValue","value":"{"}"""];
        // The unusable messages must leave no warning, so the single one in the log belongs to the
        // well-formed message with an unknown key.
        foreach (var message in messages.Append("""{"key":"odd","value":"v"}""")) Tools.OnReceiveNativeEvent(message);
        Assert.Equal(
            "Event not registered. Received Key = odd, Values = v.", Assert.Single(player.Log, line => line.Type == Severity.Warning).Text);
    });

    [Fact]
    public void Only_a_first_run_clears_its_own_and_the_stale_install_trackers()
    {
        handset.Run(_ =>
        {
            Tools.SaveInstallTracker(new InstallTrackerData("ours", Device.BundleId, null));
            Tools.SaveInstallTracker(new InstallTrackerData("fresh", "other", null));
            var longAgo = handset.Date.AddHours(-73).ToUnixTimeSeconds();
            Tools.SaveInstallTracker(new InstallTrackerData("stale", "other", null) { timestamp = longAgo });
        });
        handset.Run(_ => Assert.Equal(["ours", "fresh", "stale"], Keywords()));
        // Without this folder and the preferences the next start counts as a first run, while the
        // trackers, stored elsewhere, remain. "ours" then goes for its target and "stale" for its
        // age of 73 hours.
        Directory.Delete(handset.PersistentFolder, recursive: true);
        File.Delete(Path.Combine(handset.DataFolder, "preferences.json"));
        handset.Run(_ => Assert.Equal(["fresh"], Keywords()));

        static IEnumerable<string> Keywords() =>
            new[] { Device.BundleId, "other" }.SelectMany(target => Tools.GetInstallTrackerByTarget(target)!)
                .Select(found => found.keyword);
    }

    [Fact]
    public void The_cipher_agrees_with_another_implementation()
    {
        const string known = "/yq6/LPhk+xuUUrmuUeVnA==";
        var aes = new AES("password", "salt and pepper", "0123456789abcdef");
        Assert.Equal(known, aes.Encrypt("cabbage"));
        // A plus sign turns into a space when Base64 passes through a form-encoded query, and
        // Decrypt must accept that.
        Assert.Equal("cabbage", aes.Decrypt(known.Replace('+', ' ')));
        // Trailing zero characters are lost on the way back, so a text that ends in them does not
        // survive unchanged.
        Assert.Equal("ü", aes.Decrypt(aes.Encrypt("ü\0\0")));
        Assert.All(["", "not base64!", "AAAA"], text => Assert.ThrowsAny<Exception>(() => aes.Decrypt(text)));
    }

    [Fact]
    public void The_watchdog_reports_a_stall_once_and_neither_a_pause_nor_a_sleeping_machine() => handset.Run(player =>
    {
        var (time, reports) = (new HandWoundTime(), 0);
        using var watchdog = new StallWatchdog(TimeSpan.FromSeconds(3), time, _ => reports++);

        // Six ticks of half a second reach the limit of 3 s without passing it. The hour-long
        // steps below stand for a sleeping machine, and the 10 s while minimised for a pause.
        // Seven ticks after the last frame make 3.5 s, which is the first stall to report.
        time.Tick(6);
        player.Frame();
        time.Tick(2, seconds: 3600);
        App.SetMinimised(true);
        time.Tick(20);
        App.SetMinimised(false);
        player.Frame();
        Assert.Equal(0, reports);

        time.Tick(7);
        Assert.Equal(1, reports);
        time.Tick(20);
        Assert.Equal(1, reports);
    });

    private sealed class HandWoundTime : TimeProvider
    {
        private DateTimeOffset now;
        private TimerCallback? ring;

        public override DateTimeOffset GetUtcNow() => now;

        /// <summary>
        /// Keeps the callback for Tick and returns a real timer that never fires but can be
        /// disposed. Only the newest callback is kept.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            base.CreateTimer(ring = callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public void Tick(int times, double seconds = 0.5)
        {
            for (; times > 0; times--)
            {
                // The clock moves before the callback runs, so the callback sees the new time. It
                // runs on the caller's thread, which lets the test read the count straight after.
                now = now.AddSeconds(seconds);
                ring!(null);
            }
        }
    }
}
