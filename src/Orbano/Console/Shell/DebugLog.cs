namespace Orbano.Utils.Debug.Console;

/// <summary>One captured log message, with the scene and the local time of its capture.</summary>
public sealed record DebugLog(string logString, string stackTrace, Severity type)
{
    public const string TIME_FORMAT = "yyyy-MM-dd HH:mm:ss.fff";

    public string sceneName { get; } = Stage.Scene.Name;

    public DateTime time { get; } = Clock.Now;
}
