using Engine.UI;
using Orbano;
using Orbano.Utils;
using Orbano.Utils.Debug.Console;

/// <summary>
/// The frame rate, and each frame's length as a column of a strip that a tap in the top left corner hides. It starts when the console
/// is first opened.
/// </summary>
public sealed class PerformanceMonitor : KeptComponent<PerformanceMonitor>
{
    private const float maxDeltaTime = 0.1f, fpsUpdateRate = 1;
    private const int maxMsCount = 300, StripHeight = 90;

    private static readonly Rgba backgroundColor = Color.Black.Faded(0.2f).ToRgba(), columnColor = new Color(0, 1, 0).ToRgba();
    private static readonly Rect toggleCorner = new(0, Screen.Height * 0.935f, Screen.Width * 0.12f, Screen.Height);

    private Widget mask = null!;

    // Two pictures take turns: the newer slides in from the right as its columns are written, and pushes the older out.
    private Image older = null!, newer = null!;
    private Label label = null!;
    private float deltaTime;
    private int frameCount, msCount;
    private bool created;

    protected override void OnUpdate()
    {
        if (!created && DebugConsole.console_open) Create();
        if (!created) return;
        CountFrame();
        AddColumn((int)(Clock.UnscaledDelta * StripHeight / maxDeltaTime));
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began && toggleCorner.Contains(touch.Position)) mask.Node.Active ^= true;
        }
    }

    private void Create()
    {
        created = true;
        var canvas = Canvas.OnScreen(Node.AddChild("PerformanceMonitorCanvas"), DebugConsole.CANVAS_ORDER - 1);
        label = canvas.Label("", 2 * Screen.Height / 30, new(0, 0, 0.5f)).Outlined(Color.White, 3).At(Anchor.TopLeft, ConsoleTheme.Gap);
        mask = canvas.Group("Mask").Sized(maxMsCount, StripHeight).At(Anchor.BottomLeft, Screen.Width * 0.025f, Screen.Height * 0.025f);
        mask.Clips = true;
        (older, newer) = (AddImage(), AddImage());
    }

    private Image AddImage()
    {
        var texture = new Texture(maxMsCount, StripHeight) { Smooth = false };
        Array.Fill(texture.Pixels, backgroundColor);
        return mask.Add(new Image { Texture = texture }, "RawImage").At(Anchor.BottomLeft);
    }

    private void CountFrame()
    {
        frameCount++;
        if ((deltaTime += TimeUtils.capped_unscaled_delta_time) <= 1 / fpsUpdateRate) return;
        label.SetText(LiveText.Begin().Append($"{frameCount / deltaTime:0.0} fps"));

        // Time carried over without its frames would make a steady rate read low.
        (deltaTime, frameCount) = (0, 0);
    }

    private void AddColumn(int limit)
    {
        var currentTexture = newer.Texture!;
        for (var y = 0; y < StripHeight; y++) currentTexture.Pixels[y * maxMsCount + msCount] = y <= limit ? columnColor : backgroundColor;
        currentTexture.Apply();
        if (++msCount == maxMsCount) (msCount, older, newer) = (0, newer, older);
        (older.Offset, newer.Offset) = (new(-msCount, 0), new(maxMsCount - msCount, 0));
    }
}
