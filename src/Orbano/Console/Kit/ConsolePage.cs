using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>The page of one tab: a column that a subclass fills in <c>Build</c>. It runs only while it is shown.</summary>
public abstract class ConsolePage : Box
{
    protected ConsolePage()
    {
        (Color, Radius) = (ConsoleTheme.Page, ConsoleTheme.Radius);
        this.AsColumn(ConsoleTheme.Padding, ConsoleTheme.Padding, Anchor.TopLeft);
    }
}
