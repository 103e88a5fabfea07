namespace Engine;

/// <summary>The mouse wheel, or two fingers on a touch pad.</summary>
public static class Wheel
{
    private static Vector2 waiting;

    /// <summary>This frame's turn: y is positive away from the user, x to the right.</summary>
    public static Vector2 Notches { get; private set; }

    /// <summary>Where on the screen the mouse was at the latest turn.</summary>
    public static Vector2 Position { get; private set; }

    public static void Turn(Vector2 notches, Vector2 screenPoint) => (waiting, Position) = (waiting + notches, screenPoint);

    internal static void Advance() => (Notches, waiting) = (waiting, Vector2.Zero);
}
