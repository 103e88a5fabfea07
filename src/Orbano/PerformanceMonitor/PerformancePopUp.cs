using Engine.UI;
using Orbano.Utils.Debug.Console;

namespace Orbano.PerformanceMonitor;

/// <summary>A draggable panel with the frame rate and the memory in use, which expands to show their graphs.</summary>
public sealed class PerformancePopUp : Box
{
    private const string EXPAND_TEXT = "Expand", COLLAPSE_TEXT = "Collapse";
    private const double MemoryInterval = 0.25;

    private static readonly Color good = Color.Hex(0x4cc77a), fair = Color.Hex(0xe8c547), bad = Color.Hex(0xe5565c);

    private Indicator frameIndicator = null!, memoryIndicator = null!;
    private Button expandCollapseButton = null!;
    private bool expanded;
    private double nextMemoryReading;

    public void ExpandCollapse()
    {
        frameIndicator.graph.Node.Active = memoryIndicator.graph.Node.Active = expanded = !expanded;
        expandCollapseButton.Text = expanded ? COLLAPSE_TEXT : EXPAND_TEXT;
    }

    protected override void Build()
    {
        (Color, Radius, BorderWidth, BorderColor) = (ConsoleTheme.Backdrop, ConsoleTheme.Radius, ConsoleTheme.Border, ConsoleTheme.Outline);
        this.AsColumn(ConsoleTheme.Gap, ConsoleTheme.Padding).Wide(642).At(Anchor.TopRight, -36, -230);
        frameIndicator = Add(new Indicator(new(useMaxValueForIndicator: false, new(20, bad), new(45, fair), new(75, good), new(120, good))));
        memoryIndicator = Add(new Indicator(new(useMaxValueForIndicator: true, new(10, good), new(50, good), new(75, fair), new(100, bad))));
        expandCollapseButton = this.Tool(EXPAND_TEXT, ExpandCollapse);
        Dragged += drag => Offset = Vector2.Clamp(Offset + drag.Delta, Size - Screen.Bounds.Size, Vector2.Zero);
    }

    protected override void OnUpdate()
    {
        var fps = Clock.UnscaledDelta > 0 ? (int)(1 / Clock.UnscaledDelta) : 0;
        frameIndicator.SetValue(LiveText.Begin().Append($"FPS: {fps % 1000,3:00}"), fps);

        // Asking the tools library allocates, so it is asked no more often than the graph takes a sample.
        if (Clock.UnscaledTime < nextMemoryReading || PimoTools.instance is not { } tools) return;
        nextMemoryReading = Clock.UnscaledTime + MemoryInterval;
        var (used, total) = (tools.GetCurrentlyUsedMemory(), tools.GetTotalAvailableMemory());
        var tenths = total > 0 ? (int)(1000f * used / total) : 0;
        memoryIndicator.SetValue(LiveText.Begin().Append($"Memory: {used,5} MB / {total,5} MB ({tenths / 10,2}.{tenths % 10} %)"), tenths / 10f);
    }

    /// <summary>A figure with a lamp for its worst value of late, over its graph.</summary>
    private sealed class Indicator(Graph history) : Widget
    {
        private Box image = null!;
        private Label text = null!;

        public Graph graph => history;

        public void SetValue(System.Text.StringBuilder figure, float value)
        {
            text.SetText(figure);
            graph.AddValue(value);
            image.Color = graph.GetColorForIndicator();
        }

        protected override void Build()
        {
            var line = this.AsColumn().Line();
            (image, text) = (line.Lamp(Color.White), line.Text());
            Add(graph).Hidden();
        }
    }
}
