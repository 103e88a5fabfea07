namespace Engine.UI;

/// <summary>A box that answers a press. Its events tell what the user did; what code sets raises none.</summary>
public abstract class Control : Box
{
    private const float UnusableOpacity = 0.45f;
    private const float PressedShade = 0.12f;

    protected Control() => (Radius, BorderWidth) = (Theme.Radius, Theme.BorderWidth);

    /// <summary>Off, the control is greyed and swallows its presses.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; internal set; }

    private protected override float Dimming => Interactable ? 1 : UnusableOpacity;

    /// <summary>A finger has landed, at a point in the canvas's space.</summary>
    internal virtual void Press(Vector2 point) => IsPressed = true;

    /// <summary>That finger has been lifted, still on the control and without having dragged anything.</summary>
    internal virtual void Click() { }

    protected override void Paint(Painter painter, float opacity) =>
        PaintBox(painter, IsPressed ? Shaded(Color, PressedShade) : Color, BorderColor, opacity);
}
