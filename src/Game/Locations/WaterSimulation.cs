/// <summary>A body of water or mud seen from the side: a mesh, with its bottom left corner at the node, whose top edge waves.</summary>
public sealed class WaterSimulation : Component
{
    public float water_width { get; init; }
    public float water_height { get; init; }
    public float wave_height { get; init; }
    public float wave_speed { get; init; }

    /// <summary>Radians from one column to the next.</summary>
    public float wave_frequency { get; init; }

    /// <summary>The number of columns.</summary>
    public int accuracy { get; init; } = 200;

    private Vector2[] verts = [];

    protected override void OnStart()
    {
        verts = new Vector2[2 * accuracy];
        var uvs = new Vector2[verts.Length];
        for (var i = 0; i < accuracy; i++)
        {
            var across = (float)i / (accuracy - 1);
            (verts[i], uvs[i]) = (new(water_width * across, water_height), new(across, 1));
            (verts[accuracy + i], uvs[accuracy + i]) = (new(water_width * across, 0), new(across, 0));
        }
        Node.Need<MeshRenderer>().Mesh =
            new Mesh("Water2D_Plane_Mesh", verts, uvs, [.. Enumerable.Range(0, accuracy - 1).SelectMany(TrianglesOfColumn)]);
    }

    protected override void OnUpdate()
    {
        var phase = (float)(Clock.Time * wave_speed % Math.Tau);
        for (var i = 0; i < accuracy; i++) verts[i].Y = water_height + wave_height * MathF.Sin(phase + wave_frequency * i);
    }

    private IEnumerable<ushort> TrianglesOfColumn(int i) =>
        new[] { i, i + 1, accuracy + i, accuracy + i, i + 1, accuracy + i + 1 }.Select(corner => (ushort)corner);
}
