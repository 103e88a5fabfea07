/// <summary>
/// Every object of the farm that can be dragged, or that others snap onto. Its <see cref="type"/> says what it can do and its
/// <see cref="state"/> what it is doing.
/// </summary>
public sealed partial class CharacterControl : FarmComponent
{
    public const int STATE_DISABLED = 0;
    public const int STATE_ANIM_IN = 1;
    public const int STATE_READY = 2;
    public const int STATE_STATIC = 3;
    public const int STATE_TOUCH = 4;
    public const int STATE_FALLING = 5;
    public const int STATE_SNAPPED = 6;
    public const int STATE_SNAPPING = 7;
    public const int STATE_ANIM_OUT = 8;

    private Vector2 object_scale, start_position;
    private float z_position, interaction_time_left;
    private Node? snap_up_point, snap_down_point, shadow;
    private bool save_this;

    public int state { get; private set; } = STATE_FALLING;

    public string name => Node.Name;

    public SpriteRenderer sprite_ren { get; private set; } = null!;

    public float size_x { get; private set; }

    public float size_y { get; private set; }

    /// <summary>From the object's origin down to where it touches the ground.</summary>
    public float height_offset { get; private set; }

    public bool IsHeld => state == STATE_TOUCH && IsRunning;

    /// <summary>Lying still: come to rest, and not stepping off a thing it landed over.</summary>
    public bool IsResting => state == STATE_STATIC && IsRunning && !IsSteppingAside;

    /// <summary>Brings a new object to full size at once and lets it fall.</summary>
    public void Reset(bool interactive)
    {
        Node.LocalScale = object_scale;
        state = STATE_FALLING;
        SetInteractive(interactive);
    }

    /// <summary>While interactive, a falling object can be eaten, snap onto another, or be fitted as a tyre.</summary>
    public void SetInteractive(bool interactive) => interaction_time_left = interactive ? Config.TIME_FOR_INTERACTION_AFTER_TOUCH : 0;

    public bool CanInteract() => interaction_time_left > 0;

    public void SetToSave() => save_this = true;

    public bool GetIfSave() => save_this;

    public void SetSavedPos(float pos_x, float pos_y) => Node.Position = new(pos_x, pos_y);

    public void AddToTouchController() => touch_controller.AddTouchObject();

    protected override void OnCreate()
    {
        sprite_ren = Node.Get<SpriteRenderer>() ?? Node.Add<SpriteRenderer>();
        (start_position, z_position, object_scale, sorting_layer) = (Node.Position, Node.Z, Node.LocalScale, sprite_ren.Layer);
        snap_up_point = Node.Find("up_point") ?? Node.Find("upper_point");
        snap_down_point = Node.Find("down_point");
        Measure();
        SetUpEyes();
        SetDirt(0);
        particle?.Rate = 0;
        stackable &= !IsUnstackable;
        if (HasSoundSource) audio_source = Node.Add<AudioSource>();
        if (PopsIn) (state, Node.LocalScale) = (STATE_ANIM_IN, Vector2.Zero);
    }

    protected override void OnStart()
    {
        if (HasShadow) AddShadow();
        if (IsAnimal) water_colliders = [.. Node.Collect(new List<PolygonCollider>())];
        if (type is Kind.FOOD or Kind.OTHER or Kind.TYRE) sprite_ren.Order = touch_controller.GetTouchObjectsCount();
        if (IsBird) RestoreChicks();
    }

    protected override void OnUpdate()
    {
        MoveBodyParts(last_delta_x);
        if (interaction_time_left > 0) interaction_time_left -= Clock.Delta;
        TurnWheels();
        if (HasHead) UpdateEyes();
        if (IsAnimal) UpdateNeeds();
        if (IsAnimal) UpdateAnimation();
        HandleContacts();
        UpdateState();
        DrawLines();
    }

    protected override void OnLateUpdate()
    {
        // The ground may have had its turn after this object, which would leave a truck's load a frame behind.
        if (state == STATE_STATIC && ground_object is { ActiveInScene: true }) RideGround(ground_object.Position);
        if (state != STATE_SNAPPED) CarryRiders();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) StopLoopSound();
    }

    protected override void OnDestroy()
    {
        if (shadow.Exists()) shadow.Destroy();
    }

    private void Measure()
    {
        var extra = type switch { Kind.CAR => new Vector2(1, 1.5f), Kind.COOK => new Vector2(0, 0.5f), _ => default };
        size_x = sprite_ren.Bounds.Width + extra.X + name switch { "Buldoser" => 1, "MiniBus" => 0.5f, _ => 0 };
        size_y = sprite_ren.Bounds.Height + extra.Y;
        height_offset = type switch
        {
            Kind.HAT or Kind.FACE when snap_down_point is not null => Math.Abs(snap_down_point.LocalPosition.Y),
            Kind.WATER when name == "hose" => 0.2f,
            Kind.FUEL => 0,
            Kind.CUTTING => 0.9f * size_y,
            _ => size_y / 2,
        };
    }

    private void AddShadow()
    {
        shadow = effects_list.shadow.Create(Node.Position);
        shadow.Name = name + "_shadow";
        shadow.Need<ShadowController>().Init(this);
    }

    private void UpdateState()
    {
        switch (state)
        {
            case STATE_ANIM_IN: PopIn(); break;
            case STATE_STATIC: Rest(); break;
            case STATE_TOUCH: FollowFinger(); break;
            case STATE_FALLING: Fall(); break;
            case STATE_SNAPPING: GlideOntoMaster(); break;
            case STATE_SNAPPED: Ride(); break;
            case STATE_ANIM_OUT: PopOut(); break;
        }
    }

    private void DrawLines()
    {
        if (type == Kind.WATER && name == "hose") effects_list.water_hose?.DrawCurve();
        if (type == Kind.CUTTING) effects_list.cutting_wire?.DrawCurve();
        if (type == Kind.FUEL) (name == "Paint_Gun" ? effects_list.paint_pipe : effects_list.fuel_pipe)?.DrawCurve();
    }
}
