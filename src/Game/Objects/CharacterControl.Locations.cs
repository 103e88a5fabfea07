// What becomes of an object where it rests.
public sealed partial class CharacterControl
{
    private const float DISARMED = -1;

    /// <summary>Pot, grill, freezer and shears count this much faster than the clock, and so act twice a second.</summary>
    private const float WORKING_SPEED = 2;

    /// <summary>
    /// Set from the freezing until Thaw; while it exists, InIce holds the swinging parts still and
    /// keeps the freezer from adding a second cube.
    /// </summary>
    private Node? ice_cube;

    /// <summary>
    /// The timer that all locations share. Picking the object up, or filling an animal, arms it; negative means disarmed.
    /// </summary>
    public float resource_lay_time_count { get; set; } = DISARMED;

    public bool InIce() => ice_cube.Exists();

    /// <summary>
    /// Acts only while one of the two animations plays, so a call made during a change between them
    /// does nothing.
    /// </summary>
    public void TurnGrillOnOff()
    {
        if (PlayingAnimation("grill_cold")) animator!.SetTrigger("heat");
        else if (PlayingAnimation("grill_hot")) animator!.SetTrigger("cold");
    }

    private static void Report(string action) => GoogleAnalytics.TrackEvent(INTERACTION, action);

    /// <summary>
    /// Rest calls this before it looks at the state. The null test comes first because a null
    /// location would otherwise match a location missing from the list, and its handler would then
    /// fail in Here. Each machine's StartFactory stands behind a type test, so an unsuitable object
    /// does not start it.
    /// </summary>
    private void CheckLocation()
    {
        var (list, location) = (locations_list, current_location);
        if (location is null || location == list.MAIN_GROUND) return;
        if (location == list.BIN) BinHandler();
        else if (location == list.CHICKENBARN) NestHandler();
        else if (location == list.MILKFACTORY) MilkHandler();
        else if (location == list.FUEL_FACTORY) SuckInIf(type == Kind.FOOD && Here<FuelFactory>().StartFactory(), "Fuel");
        else if (location == list.CUPCAKES) SuckInIf(type == Kind.FOOD && Here<CupcakeMachine>().StartFactory(this), "Cupcake_Machine");
        else if (location == list.FIRE_POT) OvenHandler();
        else if (location == list.FREEZA) FreezeHandler();
        else if (location == list.SEWINGFACTORY) SewingHandler();
        else if (location == list.MARKET) Here<Market>().AddObjectOnScale(this);
        else if (location == list.GRILL) FriedHandler();
        else if (location.Name == LOAD_BED) Here<CarBody>().AddObjectOnBody(this);
        else if (location.Name == "ice_cube") check_for_ground = true;
    }

    /// <summary>The machine that the object's location is, or is a part of.</summary>
    private T Here<T>() where T : Component => current_location!.GetInParents<T>()!;

    /// <summary>Counts an armed timer up, and sets it to <paramref name="then"/> in the one frame in which it is full.</summary>
    private bool TimerRunsOut(float speed, float then)
    {
        // A negative timer is not advanced at all. An armed one gains speed times the frame's
        // time: 0.02 s at speed 2 adds 0.04. What runs over the limit is dropped, since the timer
        // is set, not reduced.
        if (resource_lay_time_count < 0 || (resource_lay_time_count += speed * Clock.Delta) < Config.CHARACTER_RESOURCE_LAY_TIME)
        {
            return false;
        }
        resource_lay_time_count = then;
        return true;
    }

    private void SuckInIf(bool accepted, string action)
    {
        // The machine has already been started by now, while the argument was worked out. An
        // animal stays and cheers; anything else is used up.
        if (!accepted) return;
        Report(action);
        PlayEffectSound(sound_manager.item_sucked_in);
        if (IsAnimal) SetCharacterAnimation(ANI_STATE_GOOD);
        else Remove();
    }

    private void BinHandler()
    {
        if (!(IsWearable || type == Kind.FOOD) || !Here<Bin>().StartFactory()) return;
        Remove();
        Report("Trash Bin");
    }

    private void NestHandler()
    {
        // Disarming gives one egg for each arming, however long the bird stays.
        if (!IsBird || !TimerRunsOut(1, then: DISARMED)) return;
        LayResource();
        Report("Lay Egg");
    }

    private void MilkHandler()
    {
        if (milked_resource is null || !TimerRunsOut(1, then: DISARMED)) return;
        // The timer is already disarmed here, so a hungry animal shows its bubble once and must be
        // armed again for another try.
        if (eating_status <= WELL_FED)
        {
            ShowThinkBubble(effects_list.eating_icon);
            return;
        }
        Here<MilkFactory>().StartFactory(milked_resource);
        eating_status = 0;
        Report("Milk");
        SetCharacterAnimation(ANI_STATE_GOOD);
        if (IsAnimal) return;
        Remove();
        PlayEffectSound(sound_manager.item_sucked_in);
    }

    private void SewingHandler() =>
        SuckInIf(sewing_resource is not null && (!IsAnimal || CanInteract())
            && Here<SewingMashine>().StartFactory(sewing_resource), "Sewing");

    private void OvenHandler()
    {
        // Washes whatever lies in the pot, even what has no product to cook into.
        SetDirt(0);
        Cook(oven_resource, smoke_height: 2.5f, sound_manager.water_boiling, "Fire Pot");
    }

    private void FriedHandler()
    {
        if (fried_resource is null) return;
        var grill = Here<CharacterControl>();
        // A cold grill is only switched on here; cooking waits for a later frame, when the hot
        // animation plays.
        if (grill.PlayingAnimation("grill_cold")) grill.TurnGrillOnOff();
        else if (grill.PlayingAnimation("grill_hot")) Cook(fried_resource, smoke_height: 0.2f, sound_manager.grilling, "Grill");
    }

    private void Cook(Template? product, float smoke_height, Sound sound, string action)
    {
        if (product is null) return;
        // Exactly zero marks the first frame of a round, so smoke and sound come once. This must
        // stay ahead of the timer, which moves off zero in the same call.
        if (resource_lay_time_count == 0)
        {
            effects_list.grill_smokes.Create(current_location!.Position + new Vector2(0, smoke_height));
            PlayEffectSound(sound);
            Tutorial.has_cooked = true;
        }
        if (!TimerRunsOut(WORKING_SPEED, then: 0)) return;
        AddSmokeExplode();
        ConvertToNewObject(product);
        Report(action);
    }

    private void FreezeHandler()
    {
        hat_object?.RemoveSnap();
        var can_freeze = freezed_resource is not null || (IsAnimal && !InIce());
        // The timer is asked first, so it runs even for what cannot freeze. Restarting at zero
        // means a refusal by the freezer is followed by another try a round later.
        if (!TimerRunsOut(WORKING_SPEED, then: 0) || !can_freeze || !Here<Freeza>().CheckFreeze(this)) return;
        effects_list.freeze_flakes.Create(current_location!.Position);
        PlayEffectSound(sound_manager.freeze);
        Report("Fridge");
        if (freezed_resource is not null) ConvertToNewObject(freezed_resource).MoveToLayer(LayerNames.Produce);
        else FreezeChar();
    }

    private CharacterControl ConvertToNewObject(Template product)
    {
        // The product falls from the same spot while the old object shrinks away, so both exist
        // for a moment.
        var made = Spawn(product, Node.Position, interactive: true);
        made.SetToSave();
        Remove();
        return made;
    }

    private void FreezeChar()
    {
        // As a child of the animal's node, the cube moves with it.
        ice_cube = effects_list.ice_cube.Create(parent: Node);
        ice_cube.Need<IceCubeGroundOff>().Enclose(this, locations_list.FREEZA);
    }

    private void Thaw()
    {
        ice_cube!.Need<Animator>().SetTrigger("play");
        // Forgetting the cube ends InIce at once, though its animation has only just been
        // triggered. Needs a cube to be there.
        ice_cube = null;
        SetCharacterAnimation(ANI_STATE_GOOD);
    }
}
