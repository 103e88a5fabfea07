/*
 * Wraps a themed button with a lamp that marks trouble in its tab. Each change of the lamp's
 * colour or visibility raises OnWarningImageUpdate, on which the console recomputes its overall
 * mark.
 */
using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>A tab's button in the menu, with its warning mark.</summary>
public sealed class ConsoleButton : Button
{
    private Box warningImage = null!;

    public event Action? OnClick, OnWarningImageUpdate;

    public string ButtonText { get => Text; set => Text = value; }

    public bool HasError { get; set; }

    public bool WarningEnabled
    {
        get => warningImage.Node.Active;
        set
        {
            warningImage.Node.Active = value;
            OnWarningImageUpdate?.Invoke();
        }
    }

    public Color WarningColor
    {
        get => warningImage.Color;
        set
        {
            warningImage.Color = value;
            OnWarningImageUpdate?.Invoke();
        }
    }

    internal bool IsSelected { set => Color = value ? ConsoleTheme.Accent : ConsoleTheme.Backdrop; }

    /// <summary>
    /// Assigned from left to right: HasError raises no event, so it must be set before the two that
    /// do, whose listener reads it. An earlier error is overwritten, which is why HandleLog holds
    /// warnings back after one.
    /// </summary>
    public void Warn(Color color, bool isError) => (HasError, WarningColor, WarningEnabled) = (isError, color, true);

    protected override void Build()
    {
        this.AsTool("", () => OnClick?.Invoke(), ConsoleTheme.Backdrop).Tall(63).Label.Aligned(Anchor.Left);
        BorderWidth = 0;
        warningImage = this.Lamp(ConsoleTheme.Red).Hidden();
    }
}
