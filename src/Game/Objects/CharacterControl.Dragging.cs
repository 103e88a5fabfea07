// In the child's hand.
public sealed partial class CharacterControl
{
    private const float TOOL_PARTICLES_RATE = 20;
    private const float DOOR_TAP_SPEED = 40;

    /// <summary>A door this near to where it started counts as shut; even a tap moves it a little.</summary>
    private const float DOOR_PLAY = 0.5f;

    /// <summary>Seconds after which a finger that rests has put the object down, and no longer throws it.</summary>
    private const float THROW_MEMORY = 0.1f;

    /// <summary>How near to the view's edge even a truck can be parked before the view runs away with it.</summary>
    private const float WIDEST_SCROLL_MARGIN = 2;

    /// <summary>
    /// How far a carried object that turns to face its way must go back before it turns round: however slowly a small
    /// hand moves, the object faces where it is going, and a trembling hand does not make it flicker.
    /// </summary>
    private const float FLIP_TRAVEL = 0.5f;
    private const float MUDDY_DRIVING_PIXELS = 5;
    private const int PICK_UPS_PER_EVENT = 5;

    private int touch_index = -1;
    private int touch_count;
    private float touch_offset_x, touch_time, touch_snap_timer, last_delta_x, last_delta_y;
    private Vector2 touch_start_pos;

    /// <summary>The farthest x that the carried object has reached in the way that it faces.</summary>
    private float turn_x;
    private bool touch_moving;

    private float HeldTilt => (type, name) switch
    {
        (Kind.FUEL, "Fuel_Gun") => 70,
        (Kind.CUTTING, _) => -50,
        (Kind.WATER, "WateringBucket") => 30,
        _ => 0,
    };

    public float GetDeltaX() => last_delta_x;

    /// <summary>Offers the object a finger that has just come down; false if it will not be picked up now.</summary>
    public bool StartTouch(int index)
    {
        if (state is STATE_ANIM_IN or STATE_SNAPPING or STATE_ANIM_OUT || IsFixed || (IsOnWheels && IsOnRaisedLift)) return false;
        if (Touches.TryGet(index, out var touch)) touch_offset_x = Node.X - Camera.Main!.ToWorld(touch.Position).X;
        if (state == STATE_READY) KeepSize();
        ClearSnap();
        (touch_index, touch_time, touch_snap_timer, touch_start_pos, turn_x, state) = (index, 0, 0, Node.Position, Node.X, STATE_TOUCH);
        (resource_lay_time_count, ground_object, remove_snap, going_home) = (0, null, false, false);
        if (IsAnimal) LiftAnimal();
        PlayPickUpSounds();
        if (UsesDragLayer) MoveToLayer(LayerNames.Dragging);
        if (type is Kind.CHARACTER or Kind.CAR && ++touch_count % PICK_UPS_PER_EVENT == 0)
        {
            GoogleAnalytics.TrackEvent("Character Clicked", name);
        }
        ResetFalling();
        SetRotation(HeldTilt);
        if (type == Kind.CUTTING) animator?.SetTrigger("Cutting");
        return true;
    }

    private void LiftAnimal()
    {
        current_location = null;
        SetCharacterAnimation(ANI_STATE_TOUCH);
        EnableWaterColliders(true);
    }

    private void FollowFinger()
    {
        var present = Touches.TryGet(touch_index, out var touch);
        touch_time += Clock.Delta;
        touch_moving = touch.Delta != Vector2.Zero;
        if (touch_moving) MeasureThrow(touch);
        else if (!present || touch.DeltaTime > THROW_MEMORY) (last_delta_x, last_delta_y) = (0, 0);
        if (type == Kind.CAR) Drive(touch);
        particle?.Rate = type switch
        {
            Kind.CAR => Config.CAR_SMOKE_PARTICLES_RATE,
            Kind.WATER => Config.WATER_PARTICLES_RATE,
            _ => TOOL_PARTICLES_RATE,
        };

        if (!present || touch.Phase == TouchPhase.Ended || touch_controller.is_paused)
        {
            LetGo(tapped: present && touch.Delta.Length() < Config.OBJECT_CLICK_DELTA_X && touch_time < Config.OBJECT_CLICK_TIME);
            return;
        }
        var finger = Camera.Main!.ToWorld(touch.Position);
        if (SlidesSideways) Node.X = WithinRange(finger.X + touch_offset_x);
        else Carry(finger);
        ScrollAtEdges();
    }

    private void MeasureThrow(Touch touch)
    {
        (last_delta_x, last_delta_y) = SlidesSideways ? (touch.Delta.X, 0) : (touch.Delta.X / touch.DeltaTime / 30, touch.Delta.Y);
        if (SlidesSideways) audio_source!.Pitch = 1 + Math.Abs(last_delta_x) / 50;
    }

    private void Drive(Touch touch)
    {
        if (PlayingAnimation("car_idle")) animator!.SetTrigger("run");

        // A held truck keeps its height, so it feels for the lower ground of the lake and the pond.
        IsGrounded(reach: 1);
        if (IsAt(locations_list.MUDPONG)) AddDirt(-1);
        if (IsAt(locations_list.LAKE)) AddDirt(1);
        if (Math.Abs(touch.Delta.X) > MUDDY_DRIVING_PIXELS || camera_movement.moving) AddDirt(-0.5f);
    }

    /// <summary>The finger holds the object by its bottom, so that it does not hide it.</summary>
    private void Carry(Vector2 finger)
    {
        var y = Math.Max(finger.Y, height_offset + Config.GROUND_LEVEL) + (name == "Paint_Gun" ? 0 : size_y / 2);
        PlaceAt(Vector2.Lerp(touch_start_pos, new(WithinRange(finger.X), y), Math.Min(1, touch_snap_timer / touch_snap_time)));
        touch_snap_timer += Clock.Delta;
        if (flip_to_direction) FaceTheWayCarried();
    }

    private void FaceTheWayCarried()
    {
        var facing = Math.Sign(Node.LocalScale.X * object_scale.X);
        if ((Node.X - turn_x) * facing >= 0) turn_x = Node.X;
        else if (Math.Abs(Node.X - turn_x) > FLIP_TRAVEL) (Node.LocalScale, turn_x) = (object_scale with { X = -Node.LocalScale.X }, Node.X);
    }

    private void ScrollAtEdges()
    {
        var (view_left, reach) = (camera_movement.GetCameraXPos(), Math.Min(size_x, size_x / 2 + WIDEST_SCROLL_MARGIN));
        var (beyond_left, beyond_right) = (view_left - (Node.X - reach), Node.X + reach - (view_left + camera_movement.camera_width));
        var step = Math.Min(1, Math.Max(beyond_left, beyond_right));
        if (step <= 0) return;
        camera_movement.MoveCamera(beyond_left > 0 ? "left" : "right", step);
        if (type == Kind.CAR) audio_source!.Pitch = 1 + 0.5f * step;
    }

    private void LetGo(bool tapped)
    {
        (touch_index, state) = (-1, STATE_FALLING);
        if (!IsAnimal && audio_source is { Loop: true }) StopLoopSound();
        if (SlidesSideways) Shove(tapped);
        else Throw();
    }

    private void Shove(bool tapped)
    {
        if (type == Kind.CAR) PlayEffectSound(name == "Carriage" ? sound_manager.carriage_engine_stop : sound_manager.truck_engine_stop);
        speed_x = Math.Clamp(0.5f * last_delta_x, -Config.MAX_CAR_SPEED, Config.MAX_CAR_SPEED);
        if (type != Kind.DOORS || side == doors_side.NONE || !tapped) return;

        var opens = Math.Abs(Node.X - start_position.X) < DOOR_PLAY;
        speed_x = opens == (side == doors_side.RIGHT) ? DOOR_TAP_SPEED : -DOOR_TAP_SPEED;
        PlayEffectSound(character_sounds.ElementAtOrDefault(opens ? 0 : 1));
    }

    private void Throw()
    {
        ResetSortingLayersFalling();
        SetRotation(0);
        if (type == Kind.CUTTING) animator?.SetTrigger("Idle");
        (speed_x, speed_y) = (last_delta_x / 10, Math.Max(0, last_delta_y) / 10);
        going_home = IsTethered;
        SetInteractive(true);
        SetCharacterAnimation(ANI_STATE_TOUCH);
    }
}
