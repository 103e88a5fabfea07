using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>Keeps the list beside it at its last row when it is shown and as it grows, unless the reader has scrolled away.</summary>
public sealed class BottomFollower(ScrollView list) : Component
{
    private const float FollowDistance = 40;
    private const int PinnedFrames = 3;

    private int shouldScrollDown;

    /// <summary>To be called as a row is added or changed, before the list is laid out again.</summary>
    public void Follow()
    {
        if (list.Content.Size.Y - list.Size.Y - list.Scrolled.Y <= FollowDistance) shouldScrollDown = PinnedFrames;
    }

    protected override void OnEnable() => shouldScrollDown = PinnedFrames;

    protected override void OnLateUpdate()
    {
        if (shouldScrollDown <= 0) return;
        shouldScrollDown--;
        list.NormalizedPosition = Vector2.Zero;
    }
}
