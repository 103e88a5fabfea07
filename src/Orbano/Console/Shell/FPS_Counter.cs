using System.Globalization;
using Engine.UI;
using Orbano.Utils.Debug.Console;

/// <summary>Writes the frame rate, measured a few times a second, into a label.</summary>
public sealed class FPS_Counter : Component
{
    private const string Placeholder = "{value}";

    private int frameCount;
    private float dt, fps;

    public required Label txtFps { get; init; }

    public string formatedString { get; init; } = "{value} FPS";

    /// <summary>Measurements a second.</summary>
    public float updateRateSeconds { get; init; } = 4;

    protected override void OnUpdate()
    {
        frameCount++;
        dt += Clock.UnscaledDelta;
        // Carrying time over without its frames would make a steady 60 read as anything from 56 to 60.
        if (dt > 1 / updateRateSeconds) (fps, frameCount, dt) = (frameCount / dt, 0, 0);

        Span<char> number = stackalloc char[48];
        Math.Round(fps, 1).TryFormat(number, out var length, "0.0", CultureInfo.InvariantCulture);
        txtFps.SetText(LiveText.Begin().Append(formatedString).Replace(Placeholder, number[..length]));
    }
}
