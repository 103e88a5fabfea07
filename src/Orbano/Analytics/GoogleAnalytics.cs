namespace Orbano;

/// <summary>Where the game hands in its events. They go nowhere: what a child does in the farm is not reported.</summary>
public static partial class GoogleAnalytics
{
    public static void TrackEvent(string category, string action, string label = "") { }
}
