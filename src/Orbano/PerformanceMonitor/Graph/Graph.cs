using Engine.UI;

namespace Orbano.PerformanceMonitor.Graph;

/// <summary>The last minute of a value, as a line over coloured bands.</summary>
public sealed class Graph(params GraphVerticalSection[] sections) : Widget
{
    private const float secondsToSave = 60, PlotWidth = 520;
    private const float leftPadding = 56, topPadding = 14, bottomPadding = 40;

    public required UILineRenderer lineRenderer { get; init; }

    /// <summary>Whether high values are the bad ones.</summary>
    public bool useMaxValueForIndicator { get; init; }

    public void Init()
    {
        var backgroundRenderer = Add(new BackgroundRenderer()).Wide(PlotWidth).At(Anchor.BottomLeft, leftPadding, bottomPadding);
        backgroundRenderer.SetSections(sections);
        backgroundRenderer.SetSecondsToSave(secondsToSave);
        Height = bottomPadding + backgroundRenderer.Height + topPadding;

        backgroundRenderer.Add(lineRenderer).Fill();
        lineRenderer.Init(secondsToSave, backgroundRenderer);
        lineRenderer.SetSections(sections);
    }

    public void AddValue(float value) => lineRenderer.AddValue(value);

    /// <summary>The colour of the band with the worst value on show.</summary>
    public Color GetColorForIndicator() => useMaxValueForIndicator ? lineRenderer.MaxValueColor : lineRenderer.MinValueColor;
}
