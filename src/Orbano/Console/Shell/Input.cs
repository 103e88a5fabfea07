using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>The bar with the field that takes the unlock phrase and the commands.</summary>
public sealed class Input : Box
{
    public InputField Line { get; private set; } = null!;

    /// <summary>The field comes up empty, with the keyboard.</summary>
    public void SetActive(bool _state)
    {
        Node.Active = _state;
        Line.Text = "";
        if (_state) Line.Focus();
    }

    /// <summary>While the console is locked, what is typed may be the phrase, and is masked.</summary>
    public void SetLocked(bool locked) =>
        (Line.IsPassword, Line.Placeholder) = (locked, locked ? "" : "Type a command, or 'help'");

    protected override void Build()
    {
        (Color, Radius) = (ConsoleTheme.Page, ConsoleTheme.Radius);
        Line = this.AsRow(padding: 9).Field().Growing();
        SetLocked(true);
    }
}
