/*
 * Keeps 240 samples, one for each 0.25 seconds, and draws them over coloured bands. AddValue
 * shifts the samples left and stores the new value as the fraction of the plot's height that
 * HeightOf finds. Paint and GetColorForIndicator read only the newest filled entries. The bands
 * must come in ascending order, as HeightOf stops at the first that reaches the value.
 */
using Engine.UI;
using Orbano.Utils.Debug.Console;

namespace Orbano.PerformanceMonitor;

/// <summary>One band of a graph, reaching up to <paramref name="value"/>.</summary>
public sealed record GraphVerticalSection(int value, Color indicatorColor);

/// <summary>The last minute of a value, as a line over bands of equal height, which are given from the lowest up.</summary>
public sealed class Graph(bool useMaxValueForIndicator, params GraphVerticalSection[] sections) : Widget
{
    private const int secondsToSave = 60, dataLength = 240, TimeMarks = 4;
    private const float BandSize = 44, LegendSize = 56, minTimeForElement = (float)secondsToSave / dataLength;

    /// <summary>Heights as fractions, the newest last.</summary>
    private readonly float[] data = new float[dataLength];
    private int filled;
    private double lastUpdated;

    private Rect Plot => new Insets(LegendSize, 14, 24, 40).Inside(Bounds);

    public void AddValue(float value)
    {
        // The first value takes one slot; a later one takes a slot for each 0.25 seconds passed,
        // so 0.6 seconds gives 2. A call that comes sooner drops its value but leaves lastUpdated
        // alone, so that the time adds up.
        var steps = filled == 0 ? 1 : (int)Math.Min((Clock.UnscaledTime - lastUpdated) / minTimeForElement, dataLength);
        if (steps == 0) return;
        Array.Copy(data, steps, data, 0, dataLength - steps);
        Array.Fill(data, HeightOf(value), dataLength - steps, steps);
        (filled, lastUpdated) = (Math.Min(filled + steps, dataLength), Clock.UnscaledTime);
    }

    /// <summary>The colour of the band with the worst value on show.</summary>
    public Color GetColorForIndicator()
    {
        var worst = data[^1];
        foreach (var height in data.AsSpan(dataLength - filled)) worst = useMaxValueForIndicator ? Math.Max(worst, height) : Math.Min(worst, height);
        // A height on a band's upper edge belongs to that band: with 4 bands, 0.5 gives 2 - 1 = 1.
        // Height 0 would give -1, hence the lower limit.
        return sections[Math.Max((int)MathF.Ceiling(worst * sections.Length) - 1, 0)].indicatorColor;
    }

    protected override void Build()
    {
        Size = new(600, sections.Length * BandSize + 54);
        for (var i = 0; i < sections.Length; i++) Legend($"{sections[i].value}", Plot.Left - LegendSize / 2, Plot.Bottom + (i + 1) * BandSize);
        for (var i = 0; i <= TimeMarks; i++)
            Legend($"-{secondsToSave - i * secondsToSave / TimeMarks}s", Plot.Left + i * Plot.Width / TimeMarks, Plot.Bottom - 22);
    }

    protected override void Paint(Painter painter, float opacity)
    {
        var plot = Plot;
        for (var i = 0; i < sections.Length; i++)
            painter.Canvas.DrawRect(plot.Left, plot.Bottom + i * BandSize, plot.Width, BandSize, painter.Fill(sections[i].indicatorColor.Faded(0.25f)));
        var (pen, space) = (painter.Stroke(ConsoleTheme.Ink, 3), plot.Width / (dataLength - 1));
        // Each step joins a sample to the one before it, so no line appears until two are filled.
        for (var i = dataLength - filled + 1; i < dataLength; i++)
        {
            var x = plot.Left + i * space;
            painter.Canvas.DrawLine(x - space, plot.Bottom + data[i - 1] * plot.Height, x, plot.Bottom + data[i] * plot.Height, pen);
        }
    }

    private void Legend(string text, float x, float y) => this.Note(text).At(Anchor.Centre, x, y);

    private float HeightOf(float value)
    {
        for (int i = 0, previous = 0; i < sections.Length; previous = sections[i++].value)
        {
            // With bands up to 20, 45 and 75, a value of 60 gives (2 + 15 / 30) / 3, about 0.83.
            // Negative values are held at 0.
            if (value <= sections[i].value) return Math.Max(i + (value - previous) / (sections[i].value - previous), 0) / sections.Length;
        }
        return 1;
    }
}
