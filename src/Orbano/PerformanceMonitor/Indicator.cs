/*
 * Shows a figure beside a lamp and feeds the same value to a graph, which goes on collecting while
 * it is hidden. The value is added before the colour is read, so the lamp already counts it.
 */
using Engine.UI;
using Orbano.Utils.Debug.Console;

namespace Orbano.PerformanceMonitor;

/// <summary>A figure with a lamp for its worst value of late, over its graph.</summary>
public sealed class Indicator(Graph.Graph graph) : Widget
{
    private Box image = null!;
    private Label text = null!;

    public void SetValue(ReadOnlySpan<char> figure, float value)
    {
        graph.AddValue(value);
        SetValue(graph.GetColorForIndicator(), figure);
    }

    public void SetValue(Color color, ReadOnlySpan<char> figure)
    {
        image.Color = color;
        text.SetText(figure);
    }

    public void Expand() => graph.Node.Active = true;

    public void Collapse() => graph.Node.Active = false;

    protected override void Build()
    {
        var line = this.AsColumn().Line();
        (image, text) = (line.Lamp(Color.White), line.Text());
        // Init sets the graph's height and time scale, which AddValue relies on.
        Add(graph).Hidden().Init();
    }
}
