using Orbano.Utils;

namespace Orbano.PimoPulsePackage;

/// <summary>
/// Turns stalls and logged exceptions into events. Each exception is reported once per run, so that one which repeats every frame
/// neither floods the service nor hides the others.
/// </summary>
public static class FaultReports
{
    public const int MAX_EXCEPTIONS = 20;

    private static readonly List<LogMessage> exceptions = [];

    internal static void Init()
    {
        Log.Received += OnLogMessage;
        PimoTools.onReceivedANR += _ => DefaultEvents.TrackANR();
        PimoPulseWrapper.onInitialized += () => Array.ForEach([.. exceptions], Report);
    }

    private static void OnLogMessage(LogMessage message)
    {
        if (message.Type != Severity.Exception || exceptions.Count == MAX_EXCEPTIONS || exceptions.Contains(message)) return;
        exceptions.Add(message);
        if (PimoPulseWrapper.IsInitialized) Report(message);
    }

    private static void Report(LogMessage exception) =>
        DefaultEvents.TrackException(Secrets.WithoutHomeFolder($"{exception.Text}\n{exception.StackTrace}"), Stage.Scene.Name);
}
