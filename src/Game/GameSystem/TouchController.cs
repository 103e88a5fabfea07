/// <summary>
/// Owns the farm's touches: knows every object that can be dragged or tapped, and hands each new finger to the first that wants it.
/// </summary>
public sealed partial class TouchController : Component
{
    private readonly List<CharacterControl> characters_controls = [];
    private readonly List<CharacterControl> active_characters = new(8);
    private readonly List<ClickObject> click_objects = [];
    private readonly List<Collider> hits = new(32);
    private bool update_touch_characters = true;
    private bool update_click_objects = true;
    private bool game_started = true;
    private bool can_touch = true;

    /// <summary>A touch that reaches it scrolls the camera.</summary>
    public required Collider background { get; init; }

    public required CameraMovement camera_controller { get; init; }

    public required Tutorial tutorial { get; init; }

    public bool is_paused { get; private set; }

    /// <summary>Asks for the draggable objects to be looked up anew, before the next touches are handed out.</summary>
    public void AddTouchObject() => update_touch_characters = true;

    public void AddClickObject() => update_click_objects = true;

    /// <summary>While off, only tappable objects directly under a node named "UI" can be touched.</summary>
    public void CanTouch(bool val) => can_touch = val;

    /// <summary>The objects that fingers hold, the latest last.</summary>
    public IReadOnlyList<CharacterControl> GetActiveCharacters() => active_characters;

    public int GetTouchObjectsCount() => characters_controls.Count;

    /// <summary>The draggable objects as of the last scan; some may have been destroyed since.</summary>
    public IReadOnlyList<CharacterControl> GetAllObjects() => characters_controls;

    protected override void OnStart() => UpdateTouchCharacters();

    protected override void OnUpdate()
    {
        if (update_touch_characters) UpdateTouchCharacters();
        if (update_click_objects) UpdateClickObjects();
        UpdateHeldObjects();
        foreach (var touch in Touches.All)
        {
            if (touch is { Phase: TouchPhase.Began, IsClaimed: false } && Dispatch(touch)) return;
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused && !is_paused) Save();
        is_paused = paused;
    }

    private void UpdateTouchCharacters()
    {
        var first_scan = game_started;
        (game_started, update_touch_characters) = (false, false);
        if (first_scan) LoadAndAddObjects();
        Stage.FindAll(characters_controls);
        if (first_scan) characters_controls.ForEach(LoadData);
        tutorial.ResetTutoTimer();
    }

    private void UpdateClickObjects()
    {
        update_click_objects = false;
        Stage.FindAll(click_objects);
        tutorial.ResetTutoTimer();
    }

    private void UpdateHeldObjects()
    {
        active_characters.RemoveAll(static control => !control.IsHeld);
        foreach (var control in characters_controls)
        {
            if (control.IsHeld && !active_characters.Contains(control)) active_characters.Add(control);
        }
    }

    /// <summary>True when the touch was taken so firmly that no other finger is handed out in this frame.</summary>
    private bool Dispatch(Touch touch)
    {
        Physics.Pick(Camera.Main!.ToWorld(touch.Position), hits, ColliderLayers.Thing | ColliderLayers.Tappable);
        foreach (var hit in hits)
        {
            if (can_touch && Offer(hit.Node, touch.Index)) return true;
            if (!can_touch && hit.Node.Parent?.Name == "UI" && TappableOn(hit.Node) is { } button)
            {
                Log.Info("TouchController. StartTouch");
                button.StartTouch(touch.Index);
            }
        }
        if (can_touch && hits.Contains(background)) camera_controller.StartScroll(touch.Index);
        return false;
    }

    private bool Offer(Node node, int index)
    {
        if (TappableOn(node) is { } tappable && tappable.StartTouch(index) && tappable.prevent_click_trought) return true;
        return node.Get<CharacterControl>() is { } control && characters_controls.Contains(control) && control.StartTouch(index);
    }

    private ClickObject? TappableOn(Node node) =>
        node.Get<ClickObject>() is { } tappable && click_objects.Contains(tappable) ? tappable : null;
}
