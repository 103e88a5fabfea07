/*
 * Draws a graph's bands upwards from its bottom edge and labels both axes. Either setter rebuilds
 * all the labels, so both need the group that Build creates, and the width should be set before
 * them because the time labels are spread over it. Until SetSecondsToSave is called, the time
 * labels read -0s.
 */
using Engine.UI;
using Orbano.Utils.Debug.Console;

namespace Orbano.PerformanceMonitor.Graph;

/// <summary>A graph's bands, with their values down the left edge and the time along the bottom. It is as tall as its bands.</summary>
public sealed class BackgroundRenderer : Widget
{
    private const int TimeMarks = 5;
    private const float ValueLegendGap = 30, TimeLegendGap = 22;

    private GraphVerticalSection[] sections = [];
    private float secondsToSave;
    private Widget legend = null!;

    public void SetSections(IEnumerable<GraphVerticalSection> bands)
    {
        sections = [.. bands.OrderBy(band => band.value)];
        Height = sections.Sum(band => band.size);
        CreateLegend();
    }

    public void SetSecondsToSave(float seconds)
    {
        secondsToSave = seconds;
        CreateLegend();
    }

    protected override void Build() => legend = this.Group("Legend").Fill();

    protected override void Paint(Painter painter, float opacity)
    {
        var bottom = Bounds.Bottom;
        foreach (var band in sections)
        {
            painter.Canvas.DrawRect(Bounds.Left, bottom, Size.X, band.size, painter.Fill(band.color.Faded(opacity)));
            bottom += band.size;
        }
    }

    private void CreateLegend()
    {
        // The graph adds its line to this widget and not to the group, so clearing the group
        // leaves the line in place.
        legend.Clear();
        var top = Bounds.Bottom;
        foreach (var band in sections) legend.Note($"{band.value}").At(Anchor.Centre, Bounds.Left - ValueLegendGap, top += band.size);
        for (var i = 0; i < TimeMarks; i++)
        {
            // For 60 seconds, the shares 0, 0.25, 0.5, 0.75 and 1 give -60s, -45s, -30s, -15s and
            // -0s.
            var share = (float)i / (TimeMarks - 1);
            legend.Note($"-{(int)(secondsToSave * (1 - share))}s")
                .At(Anchor.Centre, Bounds.Left + share * Size.X, Bounds.Bottom - TimeLegendGap);
        }
    }
}
