using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>The unseen hot spot. It counts the taps in a row that land on it, and lets them through to the game.</summary>
public sealed class ActionButton : Widget
{
    public static int actions_couted { get; private set; }

    public static void Reset() => actions_couted = 0;

    protected override void OnStart() => Reset();

    protected override void OnUpdate()
    {
        if (Touches.TryGet(0, out var touch) && touch.Phase == TouchPhase.Began)
            actions_couted = Contains(touch.Position) ? actions_couted + 1 : 0;
    }
}
