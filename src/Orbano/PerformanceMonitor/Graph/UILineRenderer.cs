using Engine.UI;
using Orbano.Utils.Debug.Console;

namespace Orbano.PerformanceMonitor.Graph;

/// <summary>A graph's line: a fixed number of samples that move left as time passes. Its values are heights in pixels.</summary>
/// <param name="dataLength">The number of samples.</param>
/// <param name="startValue">The share of the height at which the line lies before it has samples.</param>
public sealed class UILineRenderer(int dataLength = 240, float startValue = 0) : Widget
{
    private const float lineWidth = 3;

    /// <summary>The newest last.</summary>
    private readonly float[] data = new float[dataLength];

    /// <summary>The lowest first.</summary>
    private GraphVerticalSection[] sections = [];
    private float fullHeight, totalSectionsSize;
    private double minTimeForElement, lastUpdated;

    public ReadOnlySpan<float> Samples => data;

    public float MinValue { get; private set; }

    public float MaxValue { get; private set; }

    public Color MinValueColor { get; private set; } = Color.White;

    public Color MaxValueColor { get; private set; } = Color.White;

    public void Init(float secondsToSave, Widget background)
    {
        (fullHeight, minTimeForElement, lastUpdated) = (background.Size.Y, secondsToSave / dataLength, Clock.UnscaledTime);
        Array.Fill(data, MinValue = MaxValue = fullHeight * startValue);
    }

    public void SetSections(IEnumerable<GraphVerticalSection> bands)
    {
        sections = [.. bands.OrderBy(band => band.value)];
        totalSectionsSize = sections.Sum(band => band.size);
    }

    /// <summary>Whether a sample is due; <paramref name="index"/> is how many are.</summary>
    public bool TryGetIndex(out int index)
    {
        index = (int)Math.Min((Clock.UnscaledTime - lastUpdated) / minTimeForElement, dataLength - 1);
        return index > 0;
    }

    public void AddValue(float value)
    {
        if (!TryGetIndex(out var steps)) return;
        lastUpdated = Clock.UnscaledTime;
        Array.Copy(data, steps, data, 0, dataLength - steps);
        Array.Fill(data, HeightOf(value), dataLength - steps, steps);

        (MinValue, MaxValue) = (fullHeight, 0);
        foreach (var height in data) (MinValue, MaxValue) = (Math.Min(MinValue, height), Math.Max(MaxValue, height));
        (MinValueColor, MaxValueColor) = (ColorAt(MinValue), ColorAt(MaxValue));
    }

    protected override void Paint(Painter painter, float opacity)
    {
        var (pen, spaceBetweenPoints) = (painter.Stroke(ConsoleTheme.Ink.Faded(opacity), lineWidth), Size.X / (dataLength - 1));
        var (x, bottom) = (Bounds.Left, Bounds.Bottom);
        for (var i = 1; i < dataLength; i++, x += spaceBetweenPoints)
            painter.Canvas.DrawLine(x, bottom + data[i - 1], x + spaceBetweenPoints, bottom + data[i], pen);
    }

    /// <summary>Each band spreads its own range of values over its own share of the height.</summary>
    private float HeightOf(float value)
    {
        if (value <= 0) return 0;
        var (passed, previous) = (0f, 0f);
        foreach (var band in sections)
        {
            if (value <= band.value) return ToHeight(passed + band.size * (value - previous) / (band.value - previous));
            (passed, previous) = (passed + band.size, band.value);
        }
        return fullHeight;
    }

    private Color ColorAt(float height)
    {
        var passed = 0f;
        foreach (var band in sections)
        {
            if ((passed += band.size) > 0 && height <= ToHeight(passed)) return band.indicatorColor;
        }
        return Color.White;
    }

    private float ToHeight(float bandPixels) => fullHeight * (bandPixels / totalSectionsSize);
}
