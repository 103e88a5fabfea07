namespace Toddler;

/// <summary>One seed's play on one handset, in sittings with a restart between them.</summary>
public static class Playtime
{
    private const double ShareOfCrashes = 0.3;

    /// <summary>Play runs many times faster than the clock, so a run that is this far behind it hangs.</summary>
    private static readonly TimeSpan grace = TimeSpan.FromMinutes(5);

    /// <summary><paramref name="watch"/> is called in the farm whenever the child has left it alone for a while.</summary>
    public static Diary Run(int seed, double minutes, int sittings, Action<Player>? watch = null)
    {
        var diary = new Diary(seed);
        var play = Task.Factory.StartNew(() => Play(diary, 60 * minutes, sittings, watch), TaskCreationOptions.LongRunning);
        if (!play.Wait(grace + TimeSpan.FromMinutes(minutes))) diary.Fault("the application hangs");
        return diary;
    }

    private static void Play(Diary diary, double seconds, int sittings, Action<Player>? watch)
    {
        var dice = new Random(diary.Seed);
        using var handset = new Handset();
        try
        {
            for (var sitting = 1; sitting <= sittings; sitting++)
            {
                var (until, crashes) = (seconds * sitting / sittings, dice.NextDouble() < ShareOfCrashes);
                handset.Seed = dice.Next();
                handset.Run(player => new Sitting(player, diary, dice, watch).Play(until, crashes));
                diary.Count(crashes ? "crash" : "quit");
            }
        }
        catch (Exception failure)
        {
            diary.Fault(failure.ToString());
        }
    }
}
