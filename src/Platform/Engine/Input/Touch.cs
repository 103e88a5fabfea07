namespace Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>One finger in one frame.</summary>
/// <param name="Index">The finger's number, which it keeps until it has ended.</param>
/// <param name="Phase">Every touch has one began frame and, later, one ended frame.</param>
/// <param name="Position">On the screen, in pixels.</param>
/// <param name="Delta">Its movement since the last frame, in pixels.</param>
/// <param name="DeltaTime">The seconds since it last moved.</param>
/// <param name="IsClaimed">The user interface has taken it; the world must leave it alone.</param>
public readonly record struct Touch(int Index, TouchPhase Phase, Vector2 Position, Vector2 Delta, float DeltaTime, bool IsClaimed);
