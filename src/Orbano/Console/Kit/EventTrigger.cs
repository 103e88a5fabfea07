namespace Orbano.Utils.Debug;

/// <summary>Tells when its object is shown and hidden.</summary>
public sealed class EventTrigger : Component
{
    public event Action? EnabledEvent, DisabledEvent;

    protected override void OnEnable() => EnabledEvent?.Invoke();

    protected override void OnDisable() => DisabledEvent?.Invoke();
}
