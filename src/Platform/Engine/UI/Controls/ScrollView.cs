namespace Engine.UI;

/// <summary>A window onto a larger <see cref="Content"/>, moved by a drag, a flick, the wheel or its bar.</summary>
public sealed class ScrollView : Widget
{
    private const float BarWidth = 12, BarGutter = 24, ShortestBar = 56;
    private const float WheelStep = 100;

    /// <summary>The share of a flick's speed that is left after a second.</summary>
    private const float Glide = 0.08f;

    /// <summary>In pixels a second.</summary>
    private const float RestingSpeed = 15, RacingSpeed = 250;

    private Widget bar = null!;
    private Vector2 velocity;
    private bool held;

    public ScrollView()
    {
        (Clips, BlocksTouches) = (true, true);
        DragBegan += _ => held = true;
        Dragged += Pull;
        DragEnded += _ => held = false;
    }

    /// <summary>As wide as the view and as tall as it needs, unless it is given a size. Its node sits at its top left.</summary>
    public Widget Content { get; private set; } = null!;

    /// <summary>Lets the content be as wide as it likes, instead of wrapping.</summary>
    public bool ScrollsSideways { get; set; }

    public bool HasBar { get; set; } = true;

    /// <summary>How far the view has moved right and down from the content's top left.</summary>
    public Vector2 Scrolled { get; set => field = Vector2.Clamp(value, Vector2.Zero, Range); }

    /// <summary>From 0 at the left and at the bottom to 1 at the right and at the top; 0 where everything fits.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Range.X > 0 ? Scrolled.X / Range.X : 0, Range.Y > 0 ? 1 - Scrolled.Y / Range.Y : 0);
        set
        {
            LayOutNow();
            (Scrolled, velocity) = (new Vector2(value.X, 1 - value.Y) * Range, Vector2.Zero);
        }
    }

    internal override bool TakesDrags => Range != Vector2.Zero;

    private Vector2 Range { get; set; }

    private float Gutter => HasBar ? BarGutter : 0;

    /// <summary>Scrolls no farther than it takes to bring one of the content's widgets into view.</summary>
    public void Reveal(Widget widget)
    {
        LayOutNow();
        var centre = Node.ToLocal(Vector2.Transform(widget.Bounds.Centre, widget.Node.ToWorld)) - Bounds.Centre;
        var leeway = Vector2.Max(Size - widget.Size, Vector2.Zero) / 2;
        Scrolled += (centre - Vector2.Clamp(centre, -leeway, leeway)) * new Vector2(1, -1);
        LayOutNow();
    }

    internal void Roll(Vector2 notches)
    {
        if (!TakesDrags) Parent?.Enclosing<ScrollView>()?.Roll(notches);
        (Scrolled, velocity) = (Scrolled + new Vector2(notches.X, -notches.Y) * WheelStep, Vector2.Zero);
    }

    /// <summary>Stops a glide, and tells whether it was a fast one.</summary>
    internal bool Catch()
    {
        var racing = velocity.Length() > RacingSpeed;
        velocity = Vector2.Zero;
        return racing;
    }

    protected override void Build()
    {
        Content = Add(new Widget { Pivot = new(0, 1) }, "Content");
        bar = Add(new Widget(), "Bar");
        bar.Box(Theme.Muted.Faded(0.7f), BarWidth).Fill((BarGutter - BarWidth) / 2);
        bar.Dragged += drag => Scrolled -= new Vector2(0, InOwnUnits(drag).Y * Range.Y / Math.Max(Size.Y - bar.Size.Y, 1));
    }

    protected override float MeasureWidth() => Content.PreferredWidth + Gutter;

    protected override float MeasureHeight(float width) => Content.PreferredHeightAt(ContentWidthIn(width));

    protected override void ArrangeChildren()
    {
        var width = ContentWidthIn(Size.X);
        var size = new Vector2(width, Content.PreferredHeightAt(width));
        Range = Vector2.Max(size - (Size - new Vector2(Gutter, 0)), Vector2.Zero);
        Scrolled = Scrolled;
        Content.Place(new(Bounds.Left - Scrolled.X, Bounds.Top + Scrolled.Y - size.Y), size);

        if (!(bar.Node.Active = HasBar && Range.Y > 0)) return;
        var length = Math.Max(Size.Y * Size.Y / size.Y, ShortestBar);
        bar.Place(new(Bounds.Right - BarGutter, Bounds.Bottom + NormalizedPosition.Y * (Size.Y - length)), new(BarGutter, length));
    }

    protected internal override void OnUpdate()
    {
        if (held || velocity == Vector2.Zero || Clock.RealDelta <= 0) return;
        var before = Scrolled;
        Scrolled += velocity * Clock.RealDelta;
        velocity *= MathF.Pow(Glide, Clock.RealDelta);
        if (Scrolled == before || velocity.Length() < RestingSpeed) velocity = Vector2.Zero;
    }

    private float ContentWidthIn(float width) => Content.Width ?? Math.Max(width - Gutter, ScrollsSideways ? Content.PreferredWidth : 0);

    private Vector2 InOwnUnits(Drag drag) => Node.ToLocal(drag.Position) - Node.ToLocal(drag.Position - drag.Delta);

    private void Pull(Drag drag)
    {
        var before = Scrolled;
        Scrolled += InOwnUnits(drag) * new Vector2(-1, 1);
        if (Clock.RealDelta > 0) velocity = Vector2.Lerp(velocity, (Scrolled - before) / Clock.RealDelta, 0.5f);
    }
}
