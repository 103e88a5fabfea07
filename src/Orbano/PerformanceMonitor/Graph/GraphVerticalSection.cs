namespace Orbano.PerformanceMonitor.Graph;

/// <summary>One band of a graph: <paramref name="size"/> pixels for the values up to <paramref name="value"/>.</summary>
public sealed record GraphVerticalSection(int value, int size, Color indicatorColor)
{
    public Color color => indicatorColor.Faded(0.25f);
}
