using Harness;
using Toddler;
using World;

namespace Tests.Game;

/// <summary>A short visit of the seeded toddler, and what its long ones have found.</summary>
public sealed class ToddlerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_game_survives_a_toddler(int seed)
    {
        var diary = Playtime.Run(seed, minutes: 4, sittings: 2);
        Assert.True(diary.Faults.Count == 0, diary.ToString());

        // A toddler that meets nothing proves nothing.
        Assert.All(["inspection", "item_picked_up", "ground_hit", "stacks"], met => Assert.Contains(met, diary.Tally));
    }

    /// <summary>The play's clock runs only while the child's watcher holds the play up, and lets go after 100 s of it.</summary>
    [Fact]
    public void A_play_that_stops_moving_is_stopped_and_waited_for()
    {
        using var blocked = new ManualResetEventSlim();
        using var released = new ManualResetEventSlim();
        var clock = TimeSpan.Zero;
        Patience.Reading Read()
        {
            if (blocked.IsSet && !released.IsSet && (clock += TimeSpan.FromSeconds(0.5)) >= TimeSpan.FromSeconds(100)) released.Set();
            return new(clock, TimeSpan.Zero, TimeSpan.Zero);
        }

        var stillness = new Patience(TimeSpan.FromSeconds(60), Read, TimeSpan.Zero);
        var diary = Playtime.Run(seed: 1, minutes: 4, sittings: 1, _ => { blocked.Set(); released.Wait(); }, stillness);
        Assert.Equal(["the application hangs"], diary.Faults.Keys);
        // It was waited for until it let go, and then stopped before its four minutes were up.
        Assert.True(released.IsSet);
        Assert.True(diary.Seconds < 4 * 60);
    }

    [Fact]
    public void The_toddler_carries_things_to_every_machine() => Handset.Play(player =>
    {
        player.OpenFarm();
        var places = Whims.Places(player.Locations).ToList();
        Assert.All(Stage.FindAll<Machine>(), machine =>
            Assert.True(places.Exists(place => place == machine.Node || place.IsUnder(machine.Node)), $"{machine.Node.Name} is not fed."));
    });

    /// <summary>The waiter writes its verdict while a play that hangs in one place may still be counting in another.</summary>
    [Fact]
    public async Task The_diary_loses_nothing_written_from_two_threads_at_once()
    {
        const int Each = 20_000;
        var diary = new Diary(seed: 1);
        using var start = new Barrier(2);
        void Write(int writer)
        {
            start.SignalAndWait();
            for (var i = 0; i < Each; i++)
            {
                diary.Count("tap");
                diary.Fault($"{writer}: {i}");
            }
        }

        await Task.WhenAll(Task.Factory.StartNew(() => Write(0), TaskCreationOptions.LongRunning),
            Task.Factory.StartNew(() => Write(1), TaskCreationOptions.LongRunning));
        Assert.Equal((2 * Each, 2 * Each), (diary.Tally["tap"], diary.Faults.Count));
    }

    [Fact]
    public void A_tool_falls_off_the_grill_at_the_end_of_its_line() => Handset.Play(player =>
    {
        player.OpenFarm(x: 103);
        var (gun, grill) = (player.Thing("Fuel_Gun"), player.Thing("Grill"));
        // Let go, a tool goes home; so it is set down here as it might be knocked, without a hand.
        var top = grill.Node.Child("grill_ground").Position;
        gun.SetSavedPos(top.X, top.Y + 1);
        gun.Reset(interactive: false);
        player.Wait(2);
        Assert.Equal(grill.Node, gun.current_location);

        grill.Node.X -= 30;
        player.Wait(2);
        Assert.True(gun.IsResting && gun.current_location != grill.Node);
    });

    [Fact]
    public void Glasses_glide_onto_a_face_without_leaving_the_world() => Meadow.Play(player =>
    {
        var (sheep, glasses) = (player.Animal("Sheep", 30), player.Put(Wardrobe.Goggles, 24));
        player.Drag(glasses, sheep.snap_point_face!);
        Assert.Equal(CharacterControl.STATE_SNAPPING, glasses.state);

        // Far outside, since the head that carries the marker squashes and turns.
        sheep.snap_point_face!.X = Config.BOUNDS_LEFT - 30;
        player.WaitUntil(() => glasses.state == CharacterControl.STATE_SNAPPED);
        Assert.Equal(Config.BOUNDS_LEFT, glasses.Node.X);
    });

    [Fact]
    public void An_animal_set_down_by_the_skunk_is_cross_but_not_for_ever() => Meadow.Play(player =>
    {
        var (skunk, pig) = (player.Put(Animals.Skunk, 28), player.Animal("Pig", 22));
        player.Drag(pig, new Vector2(skunk.Node.X + 2.5f, pig.Node.Y));
        player.WaitUntil(() => pig.IsResting && pig.PlayingAnimation(AnimationsNames.BAD), 2);
        player.Wait(6);
        player.Sounds.Clear();
        player.Wait(3);
        Assert.DoesNotContain("bad_emo", player.Sounds);
    });

    [Fact]
    public void What_is_gone_leaves_the_memory() => Meadow.Play(player =>
    {
        List<WeakReference> apples = [], farms = [];
        for (var apple = 0; apple < 20; apple++) apples.Add(Feed(player));
        AssertCollected(apples);
        for (var visit = 0; visit < 5; visit++) farms.Add(Revisit(player));
        AssertCollected(farms);
    });

    private static WeakReference Feed(Player player)
    {
        var (cow, apple) = (player.Animal("Cow", 30), player.Put(Food.Apple, 24));
        player.Drag(apple, cow.mouth!);
        player.WaitUntil(() => !apple.Exists());
        return new(apple);
    }

    private static WeakReference Revisit(Player player)
    {
        Feed(player);
        var farm = new WeakReference(Stage.Scene);
        player.Open(Scenes.Title);
        Meadow.Open(player);
        return farm;
    }

    /// <summary>The latest may linger in a list that is reused.</summary>
    private static void AssertCollected(List<WeakReference> gone)
    {
        GC.Collect();
        Assert.InRange(gone.Count(reference => reference.IsAlive), 0, 2);
    }
}
