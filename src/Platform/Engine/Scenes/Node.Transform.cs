namespace Engine;

public sealed partial class Node
{
    private Matrix3x2 toWorld = Matrix3x2.Identity;
    private float worldZ;
    private bool stale = true;

    /// <summary>Relative to the parent. A larger z lies farther from the viewer.</summary>
    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalAngle { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    public Matrix3x2 ToWorld
    {
        get
        {
            if (stale) Recompute();
            return toWorld;
        }
    }

    /// <summary>The place in the world's plane; setting it keeps <see cref="Z"/>.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = new(Parent?.ToLocal(value) ?? value, LocalPosition.Z);
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Z
    {
        get
        {
            if (stale) Recompute();
            return worldZ;
        }
        set => LocalPosition = LocalPosition with { Z = value - (Parent?.Z ?? 0) };
    }

    /// <summary>The turn as it is seen in the world, in degrees.</summary>
    public float Angle
    {
        get => Parent is null ? LocalAngle : Parent.Angle + Parent.Handedness * LocalAngle;
        set => LocalAngle = Parent is null ? value : (value - Parent.Angle) * Parent.Handedness;
    }

    private float Handedness => ToWorld.GetDeterminant() < 0 ? -1 : 1;

    /// <summary>A point of the world in this node's own coordinates; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) => Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : default;

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value)) return;
        current = value;
        if (!stale) Moved();
    }

    /// <summary>Everything under a stale node is stale too, so the walk can stop there.</summary>
    private void Moved()
    {
        stale = true;
        foreach (var component in components) component.OnMoved();
        foreach (var child in children)
        {
            if (!child.stale) child.Moved();
        }
    }

    private void Recompute()
    {
        var (sin, cos) = LocalAngle == 0 ? (0, 1) : float.SinCosPi(LocalAngle / 180);
        var (scale, position) = (LocalScale, LocalPosition);
        var local = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        toWorld = Parent is null ? local : local * Parent.ToWorld;
        worldZ = position.Z + (Parent?.worldZ ?? 0);
        stale = false;
    }
}
