namespace Engine;

/// <summary>Looks straight at the world from its node. The one that was enabled last is the main camera.</summary>
public sealed class Camera : Component
{
    public static Camera? Main { get; private set; }

    /// <summary>Half the view's height, in world units.</summary>
    public float Size { get; set; } = 7;

    public Color Background { get; set; } = Color.Black;

    public float Height => 2 * Size;

    public float Width => Height * Screen.Width / Screen.Height;

    public Rect View => Rect.Around(Node.Position, new(Width, Height));

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(Screen.Height / Height) * Matrix3x2.CreateTranslation(Screen.Bounds.Centre);

    public Vector2 ToWorld(Vector2 screenPoint) => Node.Position + (screenPoint - Screen.Bounds.Centre) * (Height / Screen.Height);

    public Vector2 ToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToScreen);

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this) Main = null;
    }
}
