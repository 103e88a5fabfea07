/// <summary>
/// The line from a machine, where this component is, to its tool. It sags while the two are close and straightens as they part.
/// </summary>
public sealed class WaterHose : Component
{
    private const int numPoints = 100;

    private float curve_point_y = Config.GROUND_LEVEL - 1;

    public required LineRenderer lineRenderer { get; init; }

    public required CharacterControl end_object { get; init; }

    /// <summary>A point of a cubic Bézier curve.</summary>
    public static Vector2 CalculatePoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public void DrawCurve()
    {
        var (start_point, end_point) = (Node.Position, end_object.Node.Position);
        var slack = Math.Max(0, 1 - Vector2.Distance(start_point, end_point) / Config.MAX_HOSE_DISTANCE);

        // A tool that started on a hook can be put down below its line's first sag level.
        var sag = Math.Min(curve_point_y, end_point.Y - 1);
        var curve_point1 = start_point with { Y = float.Lerp(start_point.Y, sag, slack) };
        var curve_point2 = end_point with
        {
            Y = Node.Name switch { "Cut_Mashine_Wire" => end_point.Y + 2, "Fuel_Pipe_Start" => end_point.Y - 1.5f, _ => sag },
        };
        var positions = lineRenderer.Points;
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] = CalculatePoint((float)i / numPoints, start_point, curve_point1, curve_point2, end_point);
        }
    }

    /// <summary>The line is drawn just behind its tool, on whatever layer that is.</summary>
    protected override void OnStart()
    {
        curve_point_y = end_object.GetGroundLevel() - 1;
        (lineRenderer.Points, lineRenderer.Leader, lineRenderer.Order) = (new Vector2[numPoints], end_object.sprite_ren, -1);
        DrawCurve();
    }
}
