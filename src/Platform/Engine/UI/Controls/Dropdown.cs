namespace Engine.UI;

/// <summary>One choice among several, made from a list that opens over the rest of the canvas.</summary>
public sealed class Dropdown : Control
{
    private const float ArrowWidth = 24, ListPadding = 8, MostRows = 6.5f;

    private Button? backdrop;

    public Dropdown() => Height = Theme.ControlHeight;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            Label.Text = Options.Count > 0 ? Options[field] : "";
        }
    }

    public Label Label { get; private set; } = null!;

    internal override void Click()
    {
        Close();
        var root = Canvas!.Root;
        backdrop = root.Add(new Button { Color = Color.Clear }, "Options").Fill();
        backdrop.Clicked += Close;

        var own = Bounds.Transformed(Node.ToWorld * Inverse(root.Node.ToWorld));
        var height = Math.Min(Options.Count, MostRows) * Theme.ControlHeight + 2 * ListPadding;
        var bottom = own.Bottom - height >= root.Bounds.Bottom ? own.Bottom - height : own.Top;
        var list = backdrop.Box(Color, Radius, BorderWidth).Sized(own.Width, height)
            .At(Anchor.BottomLeft, own.Left - root.Bounds.Left, bottom - root.Bounds.Bottom).ScrollView().Fill(ListPadding);
        list.HasBar = Options.Count > MostRows;
        for (var i = 0; i < Options.Count; i++) AddOption(list.Content, i);
    }

    protected override void Build()
    {
        Label = this.AsRow(Theme.Padding / 2, (Theme.Padding, 0)).Label().Plain().Unwrapped().Growing();
        Add(new Mark(Theme.Muted, new(-10, 4), new(0, -6), new(10, 4))).Wide(ArrowWidth);
    }

    /// <summary>As wide as the longest option, so that choosing never moves its neighbours.</summary>
    protected override float MeasureWidth()
    {
        var widest = 0f;
        for (var i = 0; i < Options.Count; i++) widest = Math.Max(widest, Typeface.Regular.WidthOf(Options[i]));
        return base.MeasureWidth() - Label.PreferredWidth + widest * Label.FontSize;
    }

    protected override void OnDisable() => Close();

    private static Matrix3x2 Inverse(Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : Matrix3x2.Identity;

    private void AddOption(Widget list, int index)
    {
        var row = list.Button(Options[index], () => Choose(index), index == Value ? Theme.Accent.Faded(0.3f) : Color);
        row.AsRow(padding: (Theme.Padding - ListPadding, 0)).BorderWidth = 0;
        row.Label.Style = Label.Style;
    }

    private void Choose(int index)
    {
        Close();
        if (index == Value) return;
        Value = index;
        Changed?.Invoke(index);
    }

    private void Close()
    {
        backdrop?.Node.Destroy();
        backdrop = null;
    }
}
