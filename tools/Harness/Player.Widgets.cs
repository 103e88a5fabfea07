using Engine.UI;

namespace Harness;

public sealed partial class Player
{
    /// <summary>The text of every label that is switched on, scrolled into view or not, and of this frame's overlay.</summary>
    public IEnumerable<string> Texts => Labels.Select(label => label.Text).Concat(Overlay.Texts);

    private static IEnumerable<Label> Labels =>
        Stage.System.Collect(Stage.FindAll<Label>(), activeOnly: true).Where(label => label.IsRunning);

    /// <summary>Replaces the scene by an empty canvas, and returns its root.</summary>
    public Widget OpenCanvas()
    {
        OpenScene(_ => { });
        return Canvas.OnScreen(Stage.Scene.AddChild("Canvas"));
    }

    /// <summary>Whether one of the <see cref="Texts"/> contains <paramref name="text"/>.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Taps the middle of a widget after scrolling it into view. Whatever covers it takes the tap instead.</summary>
    public void Click(Widget widget)
    {
        if (!widget.IsRunning) throw new InvalidOperationException($"\"{widget.Node.Name}\" is not shown.");
        TapScreen(BringIntoView(widget));
    }

    /// <summary>
    /// Taps the label that reads exactly so. Of several it takes the last that nothing covers, as in a dialog over a page.
    /// </summary>
    public void Click(string text) => Click(
        Labels.Where(label => label.Text == text).Reverse().FirstOrDefault(IsWithinReach)
        ?? throw new InvalidOperationException($"No \"{text}\" to click among: {string.Join(" | ", Texts)}"));

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        Keyboard.Type(text);
        Frame();
    }

    /// <summary>Clicks a field and types over what it holds.</summary>
    public void Type(InputField field, string text)
    {
        Click(field);
        Keyboard.Press(KeyCode.SelectAll);
        Type(text);
    }

    public void PressKey(KeyCode key, bool shift = false)
    {
        Keyboard.Press(key, shift);
        Frame();
    }

    /// <summary>Turns the wheel over a widget; negative notches scroll down.</summary>
    public void TurnWheel(Widget over, float notches)
    {
        Wheel.Turn(new(0, notches), over.ScreenBounds.Centre);
        Frame();
    }

    private static Vector2 BringIntoView(Widget widget)
    {
        widget.LayOutNow();
        for (var view = widget.Parent?.Enclosing<ScrollView>(); view is not null; view = view.Parent?.Enclosing<ScrollView>())
        {
            view.Reveal(widget);
        }
        return widget.ScreenBounds.Centre;
    }

    private static bool IsWithinReach(Label label) => Canvas.WidgetAt(BringIntoView(label)) == label.Enclosing<Control>();
}
