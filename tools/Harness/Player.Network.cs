namespace Harness;

public sealed partial class Player
{
    /// <summary>
    /// Plays frames until <paramref name="condition"/> holds, letting every request finish before each, so that no time limit
    /// runs out while a server is only slow. Not for a server that stalls.
    /// </summary>
    public void WaitOnline(Func<bool> condition, double seconds = 10) =>
        WaitUntil(() => WebRequest.WaitUntilIdle(longestBackgroundWork) && condition(), seconds);
}
