using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>A button with a coloured dot before its text.</summary>
public sealed class LampButton : Button
{
    public Box Lamp { get; private set; } = null!;

    public void Show(string text, Color color) => (Text, Lamp.Color) = (text, color);

    protected override void Build()
    {
        Lamp = ConsoleKit.Lamp(this, Color.White);
        Label.Aligned(Anchor.Left);
    }
}
