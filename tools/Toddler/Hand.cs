using Engine.UI;

namespace Toddler;

/// <summary>One finger. A gesture is the screen point that it is on in each frame, or null while it is in the air.</summary>
internal sealed class Hand(long id, Random dice)
{
    private readonly Whims whims = new(dice);
    private IEnumerator<Vector2?>? gesture;
    private Vector2? point;
    private Node? scene;

    /// <summary>One frame. Only the hand that leads goes on journeys, or nobody would ever arrive.</summary>
    public void Move(bool leads, bool mayBegin, bool avoidsButtons)
    {
        if (scene != Stage.Scene) (scene, gesture) = (Stage.Scene, null);
        if (gesture is null && mayBegin) gesture = whims.Next(leads).GetEnumerator();
        if (gesture?.MoveNext() == false) gesture = null;
        if (avoidsButtons && point is null && gesture?.Current is { } landing && IsOnAButton(landing)) gesture = null;
        Put(gesture?.Current);
    }

    public void GiveUp()
    {
        gesture = null;
        Put(null);
    }

    private static bool IsOnAButton(Vector2 point) => Canvas.WidgetAt(point)?.Node.GetInParents<Canvas>() is { InScreenSpace: true };

    private void Put(Vector2? next)
    {
        if (next is { } wanted)
        {
            next = Vector2.Clamp(wanted, default, Screen.Bounds.Size);
            if (point is null) Touches.Press(id, next.Value);
            else Touches.Move(id, next.Value);
        }
        else if (point is { } last) Touches.Release(id, last);
        point = next;
    }
}
