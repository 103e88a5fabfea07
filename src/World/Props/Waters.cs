namespace World;

/// <summary>What the lake and the mud pond have in common: a bed, a ground to wade on, a waving surface and a near shore.</summary>
internal static class Waters
{
    public const float Waterline = -4.6f;

    private const float WadingDepth = 0.5f;
    private const float FrontHeight = 1.5f;

    /// <summary>The surface dips under a finger and springs back.</summary>
    private static readonly StateMachine ripple = Liveliness.Eager(Antics.Idle(1),
        Antics.Show(0.8f).ScaleY("", (0, 1), (0.12f, 0.88f), (0.35f, 1.06f), (0.55f, 0.97f), (0.8f, 1)));

    /// <summary>
    /// Fills the main ground's gap between two x, and answers with the location. A tap on the surface splashes where it lands.
    /// </summary>
    public static Node Basin(this Farm farm, string drawings, float left, float right, Color top, Color bottom, float waveSpeed,
        string voice, Template splash)
    {
        const float Rim = 0.3f;
        var (middle, half) = ((left + right) / 2, (right - left) / 2);
        var basin = farm.Scene.AddChild(drawings, middle, Waterline, Depth.Scenery).Rig(drawings + "/bed", Layers.Ground);
        basin.AddGround(-half, half, -WadingDepth, thickness: 50);

        var waves = basin.AddChild("Waves", Rim - half, -FrontHeight);
        waves.Add(new MeshRenderer { Top = top, Bottom = bottom });
        waves.Add(new SetSortingLayer { sorting_layer = Layers.Fronts });
        waves.Add(new WaterSimulation
        {
            water_width = 2 * (half - Rim),
            water_height = FrontHeight,
            wave_height = 0.07f,
            wave_speed = waveSpeed,
            wave_frequency = half / 30,
        });
        waves.Animate(ripple).Tappable(voice, new Rect(0, 0, 2 * (half - Rim), FrontHeight + 0.2f)).ScattersUnderFinger(splash);
        basin.AddChild("Shore").Rig(drawings + "/shore", Layers.Fronts, order: 1);
        return basin;
    }
}
