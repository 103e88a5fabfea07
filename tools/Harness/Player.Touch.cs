namespace Harness;

public sealed partial class Player
{
    private long fingersUsed;

    /// <summary>Puts a finger on a point of the screen and plays a frame.</summary>
    public Finger PressScreen(Vector2 point) => new(this, ++fingersUsed, point);

    /// <summary>Puts a finger on a point of the world, which must be in view, and plays a frame.</summary>
    public Finger Press(Vector2 point) =>
        Camera.Main!.View.Contains(point)
            ? PressScreen(Camera.Main.ToScreen(point))
            : throw new InvalidOperationException($"{point} is out of view.");

    /// <summary>Presses the middle of a node's collider.</summary>
    public Finger Press(Node node) => Press(node.Get<Collider>()?.Bounds.Centre ?? node.Position);

    public void TapScreen(Vector2 point) => PressScreen(point).Lift();

    public void Tap(Vector2 point) => Press(point).Lift();

    public void Tap(Node node) => Press(node).Lift();
}
