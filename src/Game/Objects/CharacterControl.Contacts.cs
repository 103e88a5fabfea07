// What the object touches, and what comes of it.
public sealed partial class CharacterControl
{
    /// <summary>
    /// Units per second, as it is multiplied by Clock.Delta.
    /// </summary>
    private const float CONVEYOR_SPEED = 2;

    /// <summary>
    /// The components are looked up once, when contact begins, so that HandleContacts need not
    /// search the nodes on every pass.
    /// </summary>
    private readonly List<Contact> collisions = new(16);

    protected override void OnContactEnter(Collider other) =>
        collisions.Add(new Contact(other, other.Node.Get<CharacterControl>(), other.Node.Get<NotInteractiveObjectType>()));

    protected override void OnContactExit(Collider other)
    {
        // Runs backwards so that RemoveAt does not shift entries that are still to be checked.
        for (var i = collisions.Count - 1; i >= 0; i--)
        {
            if (collisions[i].Collider == other) collisions.RemoveAt(i);
        }
    }

    /// <summary>
    /// Goes through all present contacts on each pass. Nothing called from the loop may add to or
    /// remove from collisions, because changing a List during a foreach throws.
    /// </summary>
    private void HandleContacts()
    {
        // Most objects just lie there, and then only a zone can do anything to them.
        var minds_objects = IsAnimal || state is STATE_TOUCH or STATE_FALLING;
        foreach (var (collider, other, zone) in collisions)
        {
            // Tested before each contact, since handling the one before may have sent the object
            // away.
            if (state == STATE_ANIM_OUT || remove_snap) return;
            if ((zone is null && !minds_objects) || !collider.IsRunning) continue;
            if (zone is not null) EnterZone(zone);
            if (type == Kind.TYRE) TrySwapTyre(collider.Node.Get<WheelReach>()?.wheel ?? collider.Node);
            if (other is not null) CollisionHandling(other);
        }
    }

    /// <summary>
    /// Applies for as long as the contact lasts, not just on entry, so effects here must bear
    /// repeating.
    /// </summary>
    private void EnterZone(NotInteractiveObjectType zone)
    {
        switch (zone.type)
        {
            case NotInteractiveObjectType.WATER_EFFECT:
                CleaningHandler(this, while_moving: false);
                break;
            // A spray can offends only while it is held; the zone is a part of the can, so its
            // control is sought among the parents.
            case NotInteractiveObjectType.SPRAY when zone.Node.GetInParents<CharacterControl>() is { IsHeld: true }:
            case NotInteractiveObjectType.POO_STINK when name != "Skunk":
                SetCharacterAnimation(ANI_STATE_BAD);
                break;
            // Touching the belt's side is not enough: the object must be resting on it. As it
            // moves, its ground has to be looked for again.
            case NotInteractiveObjectType.TRANSPORTER when zone.Node == ground_object:
                Node.X += CONVEYOR_SPEED * Clock.Delta;
                check_for_ground = true;
                break;
            case NotInteractiveObjectType.ICE_CUBE when zone.Node == ground_object:
                check_for_ground = true;
                break;
        }
    }

    /// <summary>
    /// The falling tyre and the wheel trade pictures. This object then carries the old tyre's
    /// picture, starts from the wheel and flies off to that wheel's side: -3 for the left, 3 for
    /// the right.
    /// </summary>
    private void TrySwapTyre(Node wheel)
    {
        if (state != STATE_FALLING || !CanInteract() || wheel.Name is not ("Left_Wheel" or "Right_Wheel")) return;
        (sprite_ren.Image, wheel.Sprite.Image) = (wheel.Sprite.Image, sprite_ren.Image);
        effects_list.smoke_explode.Create(wheel.Position);
        audio_source!.PlayOnce(sound_manager.magic_explotion);
        GoogleAnalytics.TrackEvent(INTERACTION, "Truck", "Tyre Changed");
        Node.Position = wheel.Position;
        SetJumpSpeed(wheel.Name == "Left_Wheel" ? -3 : 3, 10);
        SetInteractive(false);
    }

    /// <summary>
    /// Held tools act first, whatever state the other is in. Snapping comes last, and food that has
    /// just been eaten must not reach it.
    /// </summary>
    private void CollisionHandling(CharacterControl other)
    {
        if (state == STATE_TOUCH && type == Kind.CLEANING) CleaningHandler(other, while_moving: true);
        if (state == STATE_TOUCH && type == Kind.CUTTING) CuttingHandler(other);
        if (other.state is STATE_ANIM_IN or STATE_READY or STATE_ANIM_OUT) return;
        if (IsAnimal && state == STATE_STATIC && other.state == STATE_STATIC) OrderWithNeighbour(other);
        if (state != STATE_FALLING || !CanInteract()) return;
        if (type == Kind.FOOD && EatingHandler(other)) return;
        if (MaySnapOnto(other)) SnapOnto(other);
    }

    /// <summary>
    /// Control and Zone are null where the touched node has no such component.
    /// </summary>
    private readonly record struct Contact(Collider Collider, CharacterControl? Control, NotInteractiveObjectType? Zone);
}
