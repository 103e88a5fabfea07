// What the object stands on.
public sealed partial class CharacterControl
{
    private const string LOAD_BED = "Car_Body";
    private const float GROUND_PROBE = 0.1f;
    private const float SHADOW_PROBE = 10;
    private const float GROUND_CHECK_INTERVAL = 0.2f;

    /// <summary>Whatever gets this low has missed every ground, and is put back on the main one.</summary>
    private const float FLOOR = Config.GROUND_LEVEL - 3;

    private float ground_level = Config.GROUND_LEVEL;
    private float ray_timer;
    private Vector2 ground_pos;
    private Node? ground_object;
    private bool check_for_ground = true;

    public Node? current_location { get; set; }

    private bool IsOnRaisedLift => IsAt(locations_list.GARAGE_LEVELS) && LiftIsUp;

    private bool LiftIsUp => locations_list.GARAGE_LEVELS_CONTROLS?.Get<GarageLevels>()?.state == GarageLevels.STATE_UP;

    public float GetGroundPos() => ground_level;

    /// <summary>
    /// The height of the ground under the object, however far below. It also puts the object on the layer that suits that ground.
    /// </summary>
    public float GetGroundLevel()
    {
        if (Probe(SHADOW_PROBE) is not { } ground) return Config.GROUND_LEVEL;
        CorrectSortingLayer(ground.Parent);
        return ground_level = ground.Y;
    }

    /// <summary>Lets the object fall if its ground has gone.</summary>
    public void CheckIfTheresGround(bool interactive_after_fall)
    {
        if (IsGrounded(GROUND_PROBE)) return;
        SetInteractive(interactive_after_fall);
        ResetSortingLayersFalling();
        state = STATE_FALLING;
        SetCharacterAnimation(ANI_STATE_TOUCH);
    }

    private bool IsAt(Node? location) => location is not null && current_location == location;

    private void Rest()
    {
        CheckLocation();
        touch_moving = false;
        if (state != STATE_STATIC) return;
        StepAside();
        if (ground_object is { ActiveInScene: false }) CheckIfTheresGround(true);
        else if (ground_object is not null) RideGround(ground_object.Position);

        var is_chick = name == ChildAnimalControl.NAME;
        check_for_ground |= is_chick || (current_location?.Name == LOAD_BED && !IsOverOwnGround());
        if (!check_for_ground || (ray_timer += Clock.Delta) <= GROUND_CHECK_INTERVAL) return;
        CheckIfTheresGround(true);
        if (is_chick) Node.Y = Math.Max(Node.Y, ground_level + height_offset);
        (ray_timer, check_for_ground) = (0, false);
    }

    /// <summary>While it is, a load looks for no other ground, or each shelf that its truck passes would scrape it off.</summary>
    private bool IsOverOwnGround() =>
        ground_object?.Get<Collider>()?.Bounds is { } bounds && Node.X >= bounds.Left && Node.X <= bounds.Right;

    private void RideGround(Vector2 position)
    {
        if (position == ground_pos) return;
        var moved = Node.Position + (position - ground_pos);
        var allowed = WithinRange(moved.X);
        (Node.Position, ground_pos) = (moved with { X = allowed }, position);

        // Held back by its line, a tool has the ground pulled from under it.
        check_for_ground |= allowed != moved.X;
    }

    private Node? Probe(float reach)
    {
        var bottom = Node.Position - new Vector2(0, type == Kind.WATER ? size_y / 2 : height_offset);
        return Physics.Cast(bottom, bottom - new Vector2(0, reach), groundLayer)?.Collider.Node;
    }

    private bool IsGrounded(float reach)
    {
        if (Probe(reach) is not { Parent: { } location } ground) return false;
        if ((IsAnimal && ground.Name == "grill_ground") || (HangsOnALine && location.Name == LOAD_BED) || ground.IsUnder(Node))
        {
            return false;
        }

        var beside_raised_lift = IsOnWheels && location == locations_list.GARAGE_LEVELS && (LiftIsUp || state != STATE_FALLING);
        if (beside_raised_lift) StandOn(ground_object, current_location);
        else if (IsOnWheels && ground == locations_list.GARAGE_LEVELS_GROUND)
        {
            StandOn(locations_list.GARAGE_GROUND, locations_list.MAIN_GROUND);
        }
        else StandOn(ground, location);
        return true;
    }

    private bool IsCaughtByTheFloor()
    {
        if (Node.Y - height_offset > FLOOR) return false;
        (ground_object, current_location, ground_level) = (null, locations_list.MAIN_GROUND, Config.GROUND_LEVEL);
        return true;
    }

    private void StandOn(Node? ground, Node? location)
    {
        (ground_object, current_location) = (ground, location);
        if (ground is not null) (ground_level, ground_pos) = (ground.Y, ground.Position);
    }
}
