// Landing on another object, and riding there.
public sealed partial class CharacterControl
{
    private const float SNAP_DISTANCE = Config.EAT_DISTANCE;

    /// <summary>How far a riding animal lags behind its master's sideways motion.</summary>
    private const float RIDER_LAG = 0.25f;

    /// <summary>
    /// A carrier's back is the top of its head, and its touch box ends there; so a falling rider is still caught in the frame in
    /// which its feet have gone this far past.
    /// </summary>
    private const float RIDER_CATCH = 0.5f;

    /// <summary>
    /// Progress of the glide from 0 to 1; SnapOnto resets it, and GlideOntoMaster settles the
    /// object once it gets to 1.
    /// </summary>
    private float snap_time_out;
    private Collider[] water_colliders = [];

    /// <summary>
    /// The RidesOn test keeps a stack from closing into a ring, in which walks down the chain of
    /// masters, such as GetFirstStackObject, would recurse without end.
    /// </summary>
    private bool MaySnapOnto(CharacterControl other) =>
        stackable && other.stackable && (other.can_snap || snap_on_start) && !other.RidesOn(this) && other.Accepts(this)
            && IfSnapping(SnapPointOn(other), other);

    private bool Accepts(CharacterControl newcomer)
    {
        if (newcomer.IsAnimal && !CanCarry(newcomer)) return false;
        if (snapped_master is { type: Kind.SNAP_POINT } point)
        {
            // On a machine's place an animal can still be dressed. Anything else needs a place
            // with always_can_stack, and even there no animal climbs onto another.
            if (IsAnimal && newcomer.IsWearable) return true;
            if (!point.always_can_stack || (IsAnimal && newcomer.IsAnimal)) return false;
        }
        // Worn glasses carry nothing, so SnapOnto also knocks off whatever they bring along.
        if (type == Kind.FACE && snapped_master is { HasHead: true }) return false;
        var in_pot_or_freezer = type != Kind.SNAP_POINT && (IsAt(locations_list.FREEZA) || IsAt(locations_list.FIRE_POT));
        return !InIce() && !(newcomer.IsAnimal && in_pot_or_freezer);
    }

    /// <summary>
    /// A missing head, back or point gives null here, and GetUpSnapPoint then falls back as far as
    /// the other's own node, so there is a result in every case.
    /// </summary>
    private Node SnapPointOn(CharacterControl other) => type switch
    {
        Kind.FACE when other.HasHead => other.snap_point_face,
        Kind.HAT when other.HasHead => other.snap_point_hat,
        Kind.CHARACTER when other.IsAnimal => other.snap_point_char,
        _ => null,
    } ?? other.GetUpSnapPoint();

    private bool IfSnapping(Node snap_point, CharacterControl other)
    {
        var (point, down) = (snap_point.Position, GetDownSnapPoint().Position);
        if (IsAnimal && other.IsAnimal)
        {
            var feet = Node.Y - size_y / 2;
            // With its middle at 5 and a size_y of 2, the rider has its feet at 4, so a back
            // between 3 and 4.5 catches it, if that lies less than half the rider's width to
            // either side.
            return point.Y < feet + RIDER_CATCH && point.Y > Node.Y - size_y && Math.Abs(point.X - Node.X) < size_x / 2;
        }

        // A worn hat's brim hangs below the top of the head, so one that is let go just where it belongs must count too.
        if (type == Kind.HAT && other.HasHead && Vector2.Distance(point, Node.Position) < SNAP_DISTANCE) return true;
        // Glasses and food may come from below; the rest must have their down point above the
        // other's point.
        return (type is Kind.FACE or Kind.FOOD || point.Y < down.Y) && Vector2.Distance(point, down) < other.snap_reach;
    }

    private void SnapOnto(CharacterControl master)
    {
        (state, snap_time_out) = (STATE_SNAPPING, 0);
        // Goes first, since it sets snapped_master and knocks the former occupant out of the slot.
        master.SetSnapObject(this);
        if (IsWearable && master.HasHead)
        {
            master.SetRandomReaction();
            SetMasterSortingLayer(master);
            if (type == Kind.FACE) character_object?.RemoveSnap();
        }
        if (master.type == Kind.SNAP_POINT)
        {
            MoveToLayer(master.sprite_ren.Layer);
            // Holds a load that arrives already stacked to the rule that Accepts applies to
            // newcomers.
            if (!master.always_can_stack || character_object is { IsAnimal: true }) character_object?.RemoveSnap();
        }
        if (IsAnimal && master.IsAnimal) ArrangeStackLayers();
        else if (IsAnimal && !master.HasHead && master.type != Kind.SNAP_POINT) TakeFootingOn(master);
        ResetFalling();
    }

    private Vector2 GetSnapPosition(CharacterControl master)
    {
        var point = SnapPointOn(master).Position;
        if (IsAnimal && master.HasHead)
        {
            var (on_head, own) = ((master.snap_point_char ?? master.Node).Position, (snap_point_char ?? Node).X);
            // Brings the rider's own point over the carrier's: with the carrier's at 3, the
            // rider's node at 10 and its point at 10.2, x is 2.8, less the lag.
            var x = on_head.X + Node.X - own - RIDER_LAG * master.last_delta_x * Clock.Delta;
            return new(x, master.IsAnimal ? master.RiderHeight(this, x) : master.TopOfHead(on_head.Y) + size_y / 2);
        }
        if (IsWearable && master.HasHead) return point;
        if (master.type == Kind.SNAP_POINT) return master.Node.Position + new Vector2(0, IsWearable ? height_offset : size_y / 2);
        // The offset makes the down point, rather than the node's origin, meet the master's top.
        return IsAnimal ? FeetOn(master) : point + new Vector2(0, Node.Y - GetDownSnapPoint().Y);
    }

    /// <summary>Where an animal's feet go on the scarecrow: on its hat, which would otherwise hide its face.</summary>
    private float TopOfHead(float back) => hat_object is { state: STATE_SNAPPING or STATE_SNAPPED } hat
        ? Math.Max(back, hat.sprite_ren.DrawnBounds.Top)
        : back;

    private float GetSnapRotation(CharacterControl master) => IsWearable && master.HasHead ? SnapPointOn(master).Parent!.Angle : 0;

    private void GlideOntoMaster()
    {
        if (snapped_master is not { } master)
        {
            state = STATE_FALLING;
            return;
        }
        particle?.Rate = 0;
        snap_time_out += Config.OBJECT_SNAPING_SPEED_RATE * Clock.Delta;
        // Each step starts from the present position, not from where the glide began: shares of
        // 0.5 and then 1 go half the way, then all the rest. The target is worked out anew each
        // frame, so a moving master is still reached.
        Node.Position = Vector2.Lerp(Node.Position, InsideWorld(GetSnapPosition(master)), Math.Min(1, snap_time_out));
        if (snap_time_out >= 1) Settle(master);
    }

    private void Settle(CharacterControl master)
    {
        state = STATE_SNAPPED;
        SetCharacterAnimation(!master.IsAnimal && PlayingAnimation(AnimationsNames.TOUCH) && !InIce() ? ANI_STATE_IDLE : ANI_STATE_SNAP);
        PlayEffectSound(type switch
        {
            Kind.HAT when master.IsAnimal => sound_manager.hat_put_on,
            Kind.FACE when master.IsAnimal => sound_manager.glasses_put_on,
            _ => sound_manager.stacks,
        });
        if (master.type == Kind.SNAP_POINT) current_location = master.Node.Parent;
        // A negative rate adds dirt: a frame of 0.02 seconds raises the opacity of each dirt layer
        // by 0.02, up to 1.
        AddDirt(-1);
    }

    private void Ride()
    {
        touch_moving = false;
        // A master that is gone or no longer running drops its rider, which must leave the slot
        // before it falls.
        if (snapped_master is not { IsRunning: true } master)
        {
            ClearSnap();
            ResetSortingLayersFalling();
            state = STATE_FALLING;
            return;
        }
        // Handed up the stack, because GetSnapPosition takes the lag from the direct master only.
        last_delta_x = master.last_delta_x;
        FollowMaster(master);
        FollowStackLayer(master);
        if (master.type != Kind.SNAP_POINT) return;
        EnableWaterColliders(false);
        CheckLocation();
    }

    /// <summary>Carries the riders along, since they may have had their turn in this frame already.</summary>
    private void CarryRiders()
    {
        foreach (var rider in (ReadOnlySpan<CharacterControl?>)[character_object, hat_object, face_object])
        {
            // A rider that is still gliding is left to GlideOntoMaster, which would otherwise be
            // cut short by a jump to the end.
            if (rider is not { state: STATE_SNAPPED }) continue;
            rider.FollowMaster(this);
            rider.CarryRiders();
        }
    }

    private void FollowMaster(CharacterControl master)
    {
        // The angle comes before the position, which is measured from the node to its own snap
        // points, and these turn with it.
        Node.Angle = GetSnapRotation(master);
        Node.Position = InsideWorld(GetSnapPosition(master));
    }

    private static Vector2 InsideWorld(Vector2 point) => point with { X = Math.Clamp(point.X, Config.BOUNDS_LEFT, Config.BOUNDS_RIGHT) };

    private void EnableWaterColliders(bool enabled)
    {
        foreach (var collider in water_colliders) collider.Enabled = enabled;
    }
}
