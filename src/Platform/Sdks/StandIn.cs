namespace Sdks;

/// <summary>How a stand-in for an outside SDK behaves; tests choose, the shipped program never does.</summary>
public enum StandInMode { Works, Fails, Stalls }

/// <summary>What the stand-ins share.</summary>
public static class StandIn
{
    private const int ShownLetters = 2;
    private const int ShortestShown = 8;

    /// <summary>A key as it may stand in the log.</summary>
    public static string Mask(string? secret) => secret is { Length: >= ShortestShown } ? secret[..ShownLetters] + "******" : "********";

    /// <summary>Answers after a while from a worker thread, as an SDK that has been to its server does.</summary>
    public static void AnswerOffThread(double seconds, Action answer) =>
        Clock.AfterRealTime(seconds, () => Background.Run(() => Guard.Run(answer)));
}
