namespace Orbano;

/// <summary>Waits, without holding up a frame, for something that may never happen.</summary>
public static class Waiting
{
    /// <summary>Looks now and after each step; false when it has still not happened after the last.</summary>
    public static async Task<bool> Until(Func<bool> happened, int stepMilliseconds, int maxSteps)
    {
        for (var step = 0; !happened(); step++)
        {
            if (step == maxSteps) return false;
            await Clock.Delay(stepMilliseconds / 1000.0);
        }
        return true;
    }
}
