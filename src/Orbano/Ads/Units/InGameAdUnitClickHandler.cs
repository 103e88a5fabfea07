/*
 * Turns a press and release of one finger on the spot into a single Interact call on the unit.
 * OnCreate finds the unit and picks the widget or the collider by its render type; OnUpdate
 * remembers the pressing finger and asks IsOn at both ends of the touch.
 */
using Engine.UI;

namespace Orbano;

/// <summary>Passes the taps on its node's collider or widget to the in-game unit on that node or above it.</summary>
public sealed class InGameAdUnitClickHandler : Component
{
    private readonly List<Collider> picked = [];
    private InGameAdUnit? ad_unit;
    private Collider? collider;
    private Widget? graphic;
    private int? pressingFinger;

    protected override void OnCreate()
    {
        ad_unit = Node.GetInParents<InGameAdUnit>();
        if (ad_unit is null)
        {
            Enabled = false;
            return;
        }
        if (ad_unit.AdRenderType == InGameAdUnit.RenderType.UI) graphic = Node.Get<Widget>();
        else collider = Node.Get<Collider>();
        // The event is raised only on a change, so the present value has to be applied by hand.
        OnClickStateChanged(ad_unit, ad_unit.HandleClick);
        ad_unit.HandleClickStateChangedEvent += OnClickStateChanged;
    }

    protected override void OnUpdate()
    {
        foreach (var touch in Touches.All)
        {
            // A finger that slides in from outside is not remembered, and a second finger pressing
            // the spot replaces the first.
            if (touch.Phase == TouchPhase.Began && IsOn(touch)) pressingFinger = touch.Index;
            if (touch.Phase != TouchPhase.Ended || touch.Index != pressingFinger) continue;
            pressingFinger = null;
            if (IsOn(touch) && ad_unit.Exists()) ad_unit.Interact();
        }
    }

    /// <summary>
    /// A release during the disabled time goes unseen, and the old index could then match a later
    /// touch.
    /// </summary>
    protected override void OnDisable() => pressingFinger = null;

    protected override void OnDestroy() => ad_unit?.HandleClickStateChangedEvent -= OnClickStateChanged;

    private void OnClickStateChanged(InGameAdUnit unit, bool listens)
    {
        Enabled = listens;
        collider?.Enabled = listens;
        graphic?.BlocksTouches = listens;
    }

    private bool IsOn(Touch touch)
    {
        if (graphic is not null) return Canvas.WidgetAt(touch.Position) == graphic;
        // Without a collider or a camera, or when the touch is claimed, the answer is a miss.
        if (collider is null || touch.IsClaimed || AdServices.MainCamera is not { } camera) return false;
        Physics.Pick(camera.ToWorld(touch.Position), picked);
        return picked.Contains(collider);
    }
}
