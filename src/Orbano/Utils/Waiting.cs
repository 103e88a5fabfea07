namespace Orbano;

/// <summary>Waits, without holding up a frame, for something that may never happen.</summary>
public static class Waiting
{
    /// <summary>
    /// Looks now and after each step; false when it has still not happened after the last. The looks allocate nothing, so that a
    /// library that is slow to answer leaves the frames without garbage.
    /// </summary>
    public static Task<bool> Until(Func<bool> happened, int stepMilliseconds, int maxSteps)
    {
        if (happened()) return Task.FromResult(true);
        if (maxSteps <= 0) return Task.FromResult(false);
        return new Looking(happened, stepMilliseconds / 1000.0, maxSteps).Answer;
    }

    /// <summary>One wait: its alarm is set again after each look that finds nothing.</summary>
    private sealed class Looking
    {
        private readonly TaskCompletionSource<bool> answer = new();
        private readonly Func<bool> happened;
        private readonly double step;
        private readonly Action look;
        private int looksLeft;

        public Looking(Func<bool> happened, double step, int looks)
        {
            (this.happened, this.step, looksLeft) = (happened, step, looks);
            look = Look;
            Clock.AfterFrameTime(step, look);
        }

        public Task<bool> Answer => answer.Task;

        private void Look()
        {
            if (happened()) answer.SetResult(true);
            else if (--looksLeft == 0) answer.SetResult(false);
            else Clock.AfterFrameTime(step, look);
        }
    }
}
