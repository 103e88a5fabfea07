/*
 * Checks the life of nodes and scenes frame by frame: the order of component hooks, pausing,
 * held-back loads, touch phases and what survives a restart. Tests change the stage, step the
 * player and then look at the outcome, since much of the work is done only in the next frame.
 * Probe records the hooks it receives in a list that the test hands to it.
 */
using Harness;

namespace Tests.Platform;

public class SceneTests
{
    [Fact]
    public void Hooks_run_in_order_and_an_exception_does_not_end_the_frame() => Handset.Play(player =>
    {
        player.ExpectsExceptions = true;
        List<string> calls = [];
        // Added before the thing under test, so its exception comes up in the same frames that
        // must still run the other probe.
        Stage.Scene.AddChild("Broken").Add(new Probe([]) { Throws = true });
        var template = new Template("Thing", node => node.Add(new Probe(calls)));
        Assert.NotNull(template.Prototype.Get<Probe>());
        // The prototype already holds a Probe, but hooks run only for what Create makes from it.
        Assert.Empty(calls);

        var thing = template.Create();
        Assert.Equal(["create"], calls);
        thing.Destroy();
        // Destroy takes effect later: the node still gets its start and one update in the next
        // frame, and is gone before a second update.
        Assert.True(thing.Exists());
        player.Frames(2);

        Assert.Equal(["create", "start", "update", "destroy"], calls);
        Assert.False(thing.Exists());
        Assert.True(player.Logged("on purpose"));
    });

    [Fact]
    public void A_pause_stops_the_application_and_its_time_but_not_the_system() => Handset.Play(player =>
    {
        List<string> own = [], system = [];
        Stage.Scene.AddChild("Own").Add(new Probe(own));
        Stage.System.AddChild("Cover").Add(new Probe(system));
        var delay = Clock.Delay(0.5);
        App.SetPaused("cover", true);
        player.Wait(1);

        // The pause came before the first frame, so neither start nor update has run, though a
        // second has passed. The delay of 0.5 s has not advanced either and needs the 0.6 s after
        // the pause.
        Assert.Equal(["create", "pause True"], own);
        Assert.Contains("update", system);
        Assert.False(delay.IsCompleted);
        App.SetPaused("cover", false);
        player.Wait(0.6);
        Assert.True(delay.IsCompleted);
    });

    [Fact]
    public void A_load_that_is_held_back_waits_and_kept_objects_outlive_it() => Handset.Play(player =>
    {
        var (kept, left) = (Stage.Scene.AddChild("Kept"), Stage.Scene.AddChild("Left"));
        kept.KeepAcrossScenes();
        Stage.Define("Next", _ => { });
        var load = Stage.Load("Next", holdBack: true);
        player.Frames(5);
        // Five frames are enough to make the load ready, but the old scene stays whole until
        // MayActivate is set and another frame runs.
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, left.Exists()));

        load.MayActivate = true;
        player.Frame();
        Assert.Equal(("Next", true, false), (Stage.Scene.Name, kept.Exists(), left.Exists()));
    });

    [Fact]
    public void A_click_shorter_than_a_frame_begins_and_then_ends_and_fingers_keep_their_index() => Handset.Play(player =>
    {
        player.OpenScene(_ => { });
        Touches.Press(7, new(1, 1));
        Touches.Release(7, new(1, 1));
        Touches.Press(8, new(2, 2));
        // Press and release of finger 7 both precede the first frame, so its end is put off to the
        // second. Finger 8 keeps index 1 after index 0 has gone.
        string[] expected = ["0 Began, 1 Began", "0 Ended, 1 Stationary", "1 Stationary"];
        foreach (var frame in expected)
        {
            player.Frame();
            Assert.Equal(frame, string.Join(", ", Touches.All.ToArray().Select(touch => $"{touch.Index} {touch.Phase}")));
        }
    });

    [Fact]
    public void A_second_run_has_fresh_statics_and_the_same_files()
    {
        using var handset = new Handset();
        // Starts at -1, so the 0 expected at the end also proves that the second run took place.
        var frames = -1L;
        handset.Run(player =>
        {
            player.Frames(3);
            Preferences.Set("left", "behind");
        });
        handset.Run(_ =>
        {
            frames = Clock.FrameCount;
            Assert.Equal("behind", Preferences.Get("left", ""));
        });
        Assert.Equal(0, frames);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public bool Throws { get; init; }

        protected override void OnCreate() => calls.Add("create");

        protected override void OnStart() => calls.Add("start");

        /// <summary>
        /// The exception is thrown while the argument is being worked out, so a throwing probe adds
        /// nothing to its list.
        /// </summary>
        protected override void OnUpdate() => calls.Add(Throws ? throw new InvalidOperationException("on purpose") : "update");

        protected override void OnPause(bool paused) => calls.Add($"pause {paused}");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
