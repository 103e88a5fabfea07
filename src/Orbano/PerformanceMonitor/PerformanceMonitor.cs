using Engine.UI;
using Orbano;
using Orbano.Utils;
using Orbano.Utils.Debug.Console;

/// <summary>While the console is open: the frame rate, and each frame's length as a column of a strip that a corner tap hides.</summary>
public sealed class PerformanceMonitor : KeptComponent<PerformanceMonitor>
{
    private const float maxDeltaTime = 0.1f;
    private const int maxMsCount = 300, StripHeight = 90;

    private static readonly Rgba backgroundColor = Color.Black.Faded(0.2f).ToRgba(), columnColor = new Color(0, 1, 0).ToRgba();
    private static readonly Rect toggleCorner = new(0, Screen.Height * 0.935f, Screen.Width * 0.12f, Screen.Height);

    private readonly Texture texture = new(maxMsCount, StripHeight) { Smooth = false };
    private Widget screen = null!, strip = null!;
    private Label label = null!;
    private float deltaTime;
    private int frameCount;

    protected override void Init()
    {
        screen = Canvas.OnScreen(Node.AddChild("PerformanceMonitorCanvas"), DebugConsole.CANVAS_ORDER - 1).Hidden();
        label = screen.Label("", 2 * Screen.Height / 30, new(0, 0, 0.5f)).Outlined(Color.White, 3).At(Anchor.TopLeft, ConsoleTheme.Gap);
        strip = screen.Add(new Image { Texture = texture }).At(Anchor.BottomLeft, Screen.Width * 0.025f, Screen.Height * 0.025f);
        Array.Fill(texture.Pixels, backgroundColor);
    }

    protected override void OnUpdate()
    {
        if (!(screen.Node.Active = DebugConsole.console_open)) return;
        frameCount++;
        if ((deltaTime += TimeUtils.capped_unscaled_delta_time) > 1)
        {
            label.SetText(LiveText.Begin().Append($"{frameCount / deltaTime:0.0} fps"));
            (deltaTime, frameCount) = (deltaTime - 1, 0);
        }
        AddColumn(Clock.UnscaledDelta * StripHeight / maxDeltaTime);
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began && toggleCorner.Contains(touch.Position)) strip.Node.Active ^= true;
        }
    }

    private void AddColumn(float height)
    {
        Array.Copy(texture.Pixels, 1, texture.Pixels, 0, texture.Pixels.Length - 1);
        for (var y = 0; y < StripHeight; y++) texture.Pixels[(y + 1) * maxMsCount - 1] = y <= height ? columnColor : backgroundColor;
        texture.Apply();
    }
}
