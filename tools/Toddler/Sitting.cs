using World;

namespace Toddler;

/// <summary>One run of the application: bouts of three-fingered, much interrupted play, each followed by an inspection.</summary>
internal sealed class Sitting(Player player, Diary diary, Random dice, Action<Player>? watch)
{
    /// <summary>Mean frames between two of a kind.</summary>
    private const int LongFrames = 300, Pauses = 3000, LostFocuses = 3000, Pictures = 3000, Moods = 600;

    private const int FramesPerGlance = 10;
    private const double LongestWayToTheFarm = 180;

    private readonly Hand[] hands = [new(1, dice), new(2, dice), new(3, dice)];
    private readonly Inspector inspector = new(player, diary);
    private readonly Keepsakes keepsakes = new(diary);
    private int busyHands = 1;
    private long frames;

    private static bool InFarm => Stage.Scene.Name == Scenes.Farm;

    /// <summary>The children of even seeds stay, so that the farm's disorder has time to build up.</summary>
    private bool NeverGoesHome => int.IsEvenInteger(diary.Seed);

    public void Play(double until, bool crashes)
    {
        Mixer.Played += sound => diary.Count(sound.Name);
        Stage.SceneLoaded += diary.Count;
        while (diary.Seconds < until)
        {
            PlayUntil(Math.Min(until, diary.Seconds + dice.Between(20, 90)));
            if (ReachTheFarm()) Inspect();
            else diary.Fault($"no way leads from the title to the farm; it shows: {string.Join(" | ", player.Texts)}");
        }

        // The end comes in the thick of things.
        PlayUntil(diary.Seconds + dice.Between(1, 10));
        if (crashes) player.Kill();
        keepsakes.NoteTheEnd(crashes);
    }

    private void PlayUntil(double end)
    {
        while (diary.Seconds < end) PlayAFrame();
    }

    /// <summary>Plays on until the farm stays open although every finger is lifted.</summary>
    private bool ReachTheFarm()
    {
        for (var limit = diary.Seconds + LongestWayToTheFarm; diary.Seconds < limit; PlayAFrame())
        {
            if (!InFarm) continue;
            foreach (var hand in hands) hand.GiveUp();
            var farm = Stage.Scene;
            for (var end = diary.Seconds + Inspector.SettlingTime; diary.Seconds < end;) Frame(Player.FrameTime);
            if (Stage.Scene == farm) return true;
        }
        return false;
    }

    private void Inspect()
    {
        inspector.CheckAtRest(() => Frame(Player.FrameTime));
        diary.Count("inspection");
        watch?.Invoke(player);
    }

    private void PlayAFrame()
    {
        if (dice.OneIn(Moods)) busyHands = dice.OneIn(2) ? 1 : dice.Next(2, hands.Length + 1);
        var avoidsButtons = NeverGoesHome && InFarm;
        for (var i = 0; i < hands.Length; i++) hands[i].Move(leads: i == 0, mayBegin: i < busyHands, avoidsButtons);
        if (dice.OneIn(LostFocuses)) Touches.ReleaseAll();
        if (dice.OneIn(Pauses)) Pause();
        if (dice.OneIn(Pictures)) player.Look(width: 160).Dispose();

        // Long frames come in runs, as on a machine that is busy with something else.
        if (!dice.OneIn(LongFrames)) Frame(Player.FrameTime);
        else for (var run = dice.Next(1, 6); run > 0; run--) Frame(dice.OneIn(8) ? 0 : dice.Between(0.03f, 1.5f));
    }

    private void Pause()
    {
        keepsakes.Note();
        App.SetMinimised(true);
        for (var away = dice.Next(4); away > 0; away--) Frame(dice.Between(0, 120));
        App.SetMinimised(false);
        diary.Count("pause");
    }

    private void Frame(double seconds)
    {
        diary.Stop.Token.ThrowIfCancellationRequested();
        player.Frame(seconds);
        diary.CountFrame();
        keepsakes.Watch();
        if (++frames % FramesPerGlance != 0) return;
        if (InFarm) inspector.Glance();
        player.Forget();
    }
}
