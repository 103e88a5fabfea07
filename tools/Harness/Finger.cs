namespace Harness;

/// <summary>A finger that is down.</summary>
public sealed class Finger
{
    private readonly Player player;
    private readonly long id;

    internal Finger(Player player, long id, Vector2 point)
    {
        (this.player, this.id, Point) = (player, id, point);
        Touches.Press(id, point);
        player.Frame();
    }

    /// <summary>On the screen.</summary>
    public Vector2 Point { get; private set; }

    /// <summary>Moves to a point of the screen at a steady speed, so that lifting the finger then is a throw.</summary>
    public Finger SwipeTo(Vector2 point, int frames = 6) => Glide(point, frames, t => t);

    /// <summary>Moves to a point of the screen, coming gently to rest.</summary>
    public Finger MoveOnScreen(Vector2 point, double seconds = 0.4) =>
        Glide(point, Math.Max(1, (int)(seconds / Player.FrameTime)), t => 1 - MathF.Pow(1 - t, 3));

    /// <summary>Moves to where a point of the world is now, coming gently to rest.</summary>
    public Finger MoveTo(Vector2 point, double seconds = 0.4) => MoveOnScreen(Camera.Main!.ToScreen(point), seconds);

    /// <summary>Moves by some pixels without playing a frame.</summary>
    public void Nudge(Vector2 pixels) => Touches.Move(id, Point += pixels);

    public Finger Hold(double seconds)
    {
        player.Wait(seconds);
        return this;
    }

    /// <summary>Plays the frame in which the touch ends, and the next.</summary>
    public void Lift()
    {
        Touches.Release(id, Point);
        player.Frames(2);
    }

    private Finger Glide(Vector2 to, int frames, Func<float, float> ease)
    {
        var from = Point;
        for (var frame = 1; frame <= frames; frame++)
        {
            Touches.Move(id, Point = Vector2.Lerp(from, to, ease((float)frame / frames)));
            player.Frame();
        }
        return this;
    }
}
