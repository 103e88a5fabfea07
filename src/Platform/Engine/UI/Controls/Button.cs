namespace Engine.UI;

/// <summary>Something to tap, showing a text or any widgets that are put under it.</summary>
public class Button : Control
{
    private const float PressedScale = 0.88f;
    private const float Stiffness = 0.35f, Damping = 0.65f;

    private float springSpeed;

    public Button() => Color = Theme.Button;

    public event Action? Clicked;

    /// <summary>Made when it is first asked for; the button then fits itself round it.</summary>
    public Label Label => field ??= this.AsRow(padding: (Theme.Padding, 0)).Label().Bold().Centred().Unwrapped().Growing();

    public string Text { get => Label.Text; set => Label.Text = value; }

    /// <summary>A child that squashes under the finger and springs back.</summary>
    public Widget? Face { get; set; }

    internal override void Click() => Clicked?.Invoke();

    protected internal override void OnUpdate()
    {
        if (!Face.Exists()) return;
        var scale = Face.Node.LocalScale.X;
        springSpeed = (springSpeed + ((IsPressed ? PressedScale : 1) - scale) * Stiffness) * Damping;
        Face.Node.LocalScale = new(scale + springSpeed);
    }
}
