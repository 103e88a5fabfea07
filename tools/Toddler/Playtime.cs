namespace Toddler;

/// <summary>One seed's play on one handset, in sittings with a restart between them.</summary>
public static class Playtime
{
    private const double ShareOfCrashes = 0.3;

    /// <summary>Longer than a frame waits for its background work, so that a frame stuck on such work says which.</summary>
    private static readonly TimeSpan stillness = 2 * Patience.Limit;

    /// <summary><paramref name="watch"/> is called in the farm whenever the child has left it alone for a while.</summary>
    public static Diary Run(int seed, double minutes, int sittings, Action<Player>? watch = null) =>
        Run(seed, minutes, sittings, watch, new Patience(stillness));

    /// <summary>A play that stops playing frames is stopped, and waited for, before the diary is handed back.</summary>
    internal static Diary Run(int seed, double minutes, int sittings, Action<Player>? watch, Patience patience)
    {
        var diary = new Diary(seed);
        var play = Task.Factory.StartNew(() => Play(diary, 60 * minutes, sittings, watch), TaskCreationOptions.LongRunning);
        if (patience.Wait(play.Wait, diary.Frames)) return diary;
        diary.Fault("the application hangs");
        diary.Stop.Cancel();
        if (!patience.Wait(play.Wait, diary.Frames)) diary.Fault("the application does not stop when asked");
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
        catch (OperationCanceledException) when (diary.Stop.IsCancellationRequested)
        {
        }
        catch (Exception failure)
        {
            diary.Fault(failure.ToString());
        }
    }
}
