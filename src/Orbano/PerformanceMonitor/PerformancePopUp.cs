using Engine.UI;

namespace Orbano.PerformanceMonitor;

/// <summary>The frame rate and the memory in use, with their graphs. The figures are written into fixed buffers.</summary>
public sealed class PerformancePopUp : PimoDragableUI
{
    private const double MemoryInterval = 0.25;
    private const int BandSize = 44;

    private static readonly Color good = Color.Hex(0x4cc77a), fair = Color.Hex(0xe8c547), bad = Color.Hex(0xe5565c);

    private readonly char[] frameData = [.. "FPS: ___"], memoryData = [.. "Memory: _____ MB / _____ MB (__._ %)"];
    private Indicator frameIndicator = null!, memoryIndicator = null!;
    private int totalMemory;
    private float percent;
    private double nextMemoryReading;

    /// <summary>The digit of <paramref name="value"/> at <paramref name="place"/>, which is 1, 10, 100 and so on.</summary>
    public static char GetPlace(int value, int place, bool showZero)
    {
        var digit = value / place % 10;
        return digit == 0 && !showZero ? ' ' : (char)('0' + digit);
    }

    protected override void Build()
    {
        base.Build();
        // Over the command bar, where the General tab has room for it.
        (Width, Offset) = (642, new(-12, 90));
        frameIndicator = rootPanel.Add(new Indicator(new(Band(20, bad), Band(45, fair), Band(75, good), Band(120, good))
        {
            lineRenderer = new(startValue: 0.625f),
        }));
        memoryIndicator = rootPanel.Add(new Indicator(new(Band(10, good), Band(50, good), Band(75, fair), Band(100, bad))
        {
            lineRenderer = new(),
            useMaxValueForIndicator = true,
        }));
    }

    protected override void OnStart()
    {
        totalMemory = PimoTools.instance?.GetTotalAvailableMemory() is > 0 and var total ? total : Device.MemoryMegabytes;
        Write(memoryData.AsSpan(19, 5), totalMemory);
    }

    protected override void OnUpdate()
    {
        var fps = Clock.UnscaledDelta > 0 ? (int)(1 / Clock.UnscaledDelta) : 0;
        Write(frameData.AsSpan(5, 3), fps, leastDigits: 2);
        frameIndicator.SetValue(frameData, fps);

        // Asking the tools library allocates, so it is asked no more often than the graph takes a sample.
        if (Clock.UnscaledTime >= nextMemoryReading) ReadMemory();
        memoryIndicator.SetValue(memoryData, percent * 100);
    }

    protected override void OnExpand()
    {
        frameIndicator.Expand();
        memoryIndicator.Expand();
    }

    protected override void OnCollapse()
    {
        frameIndicator.Collapse();
        memoryIndicator.Collapse();
    }

    private static Graph.GraphVerticalSection Band(int upTo, Color color) => new(upTo, BandSize, color);

    /// <summary>Right-aligned, with blanks for leading zeros. Digits for which the field has no room are dropped.</summary>
    private static void Write(Span<char> field, int value, int leastDigits = 1)
    {
        var showZero = false;
        for (int i = 0, place = (int)Math.Pow(10, field.Length - 1); i < field.Length; i++, place /= 10)
        {
            field[i] = GetPlace(value, place, showZero || field.Length - i <= leastDigits);
            showZero = field[i] != ' ';
        }
    }

    private void ReadMemory()
    {
        nextMemoryReading = Clock.UnscaledTime + MemoryInterval;
        var used = Math.Max(PimoTools.instance?.GetCurrentlyUsedMemory() ?? 0, 0);
        percent = totalMemory > 0 ? (float)used / totalMemory : 0;

        // The field has no room for 100.0, which must not read as 0.0.
        var tenths = Math.Min((int)(percent * 1000), 999);
        Write(memoryData.AsSpan(8, 5), used);
        Write(memoryData.AsSpan(29, 2), tenths / 10);
        Write(memoryData.AsSpan(32, 1), tenths);
    }
}
