/// <summary>The paint gun's nozzle. While the gun is held, it paints whichever truck is under it.</summary>
public sealed class PaintGunArea : FarmComponent
{
    private bool start_paint;

    public required ColorLayer[] color_layers { get; init; }

    public required CharacterControl paint_gun { get; init; }

    public Rgba paint_color { get; private set; }

    public void SetColor(Rgba color) => paint_color = color;

    protected override void OnUpdate()
    {
        if (paint_gun.IsHeld && !start_paint) GoogleAnalytics.TrackEvent(INTERACTION, "Truck", "Paint");
        start_paint = paint_gun.IsHeld;
        if (!start_paint) return;
        foreach (var layer in color_layers)
        {
            if (layer.IsRunning) layer.CheckPixelPosition(Node.Position, paint_color);
        }
    }
}
