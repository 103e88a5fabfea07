// Meals, what an animal asks for, and what a bird makes of its food.
public sealed partial class CharacterControl
{
    /// <summary>
    /// The starting level and the mark for being ready, not a ceiling: SetEatingStatus stores what
    /// it is given.
    /// </summary>
    private const float FULL = 100;

    /// <summary>Above this an animal has enough in it to lay or give milk.</summary>
    private const float WELL_FED = 80;

    private const float WANTS_A_WASH = 80;
    private const int MOST_CHICKS = 5;
    private const float CHICK_SCATTER = 3;

    private float eating_status = FULL;
    /// <summary>
    /// Seconds since the last bubble appeared. It stops a little above the delay and waits there
    /// until there is a need to show.
    /// </summary>
    private float think_bubble_time_count;
    private Node? think_bubble;
    private bool eaten;

    private bool IsBird => ChildAnimalControl.Birds.Contains(name);

    public float GetEatingStatus() => eating_status;

    /// <summary>A full animal is ready for the nest or the milk factory at once.</summary>
    public void SetEatingStatus(float val)
    {
        eating_status = val;
        if (val >= FULL) resource_lay_time_count = 0;
    }

    /// <summary>This food offers itself to an animal; true if it is eaten.</summary>
    private bool EatingHandler(CharacterControl animal)
    {
        // The pattern also fails when the animal has no mouth, so mouth_position is set whenever
        // the code goes on.
        if (animal is not { IsAnimal: true, state: STATE_STATIC or STATE_SNAPPED, mouth.Position: var mouth_position } || animal.InIce())
        {
            return false;
        }
        // Measured to the mouth, not to the animal's middle, so food dropped on its back is not
        // eaten.
        if (Vector2.Distance(Node.Position, mouth_position) > Config.EAT_DISTANCE) return false;
        animal.Eat();
        PlayEffectSound(sound_manager.eating);
        eaten = true;
        MoveToLayer(LayerNames.Items);
        Remove(mouth_position.X, mouth_position.Y);
        Tutorial.has_eaten = true;
        return true;
    }

    private void Eat()
    {
        // Each meal brings back one hidden layer of wool, the last in the array first: with three
        // hidden, 2, then 1, then 0. With none hidden nothing happens.
        Array.FindLast(wool_layers, static layer => !layer.Active)?.Active = true;
        // The clip now playing decides between the free and the snapped way of eating. During
        // other clips the meal still counts, but no eating pose is asked for.
        switch (animator?.State.Name)
        {
            case AnimationsNames.READY_TO_EAT or AnimationsNames.EATING or AnimationsNames.HAPPY or AnimationsNames.BAD or AnimationsNames.DANGER:
                SetCharacterAnimation(ANI_STATE_EATING);
                break;
            case AnimationsNames.READY_TO_EAT_STATIC or AnimationsNames.EATING_STATIC:
                SetCharacterAnimation(ANI_STATE_SNAP_EATING);
                break;
        }
        SetToGiveNegativeReaction();
        SetEatingStatus(eating_status + Config.CHARACTER_EATING_INCREASE_RATE);
    }

    private void UpdateNeeds()
    {
        if (eating_status > 0) eating_status -= Config.CHARACTER_EATING_DECREASE_RATE * Clock.Delta;
        // Hunger comes before dirt, so an animal that is both hungry and dirty asks for food.
        if (think_bubble_time_count <= Config.THINKING_BUBBLE_DELAY_TIME) think_bubble_time_count += Clock.Delta;
        else if (eating_status <= 0) ShowThinkBubble(effects_list.eating_icon);
        else if (dirt_status >= WANTS_A_WASH) ShowThinkBubble(effects_list.shower_icon);
    }

    private void ShowThinkBubble(Sprite icon)
    {
        // A bubble still on show is left alone, and the delay is not started again.
        if (think_bubble.Exists()) return;
        (think_bubble, think_bubble_time_count) = (effects_list.thinking_bubble.Create(), 0);
        var bubble = think_bubble.Need<ThinkingBubble>();
        bubble.SetMasterObject(left_eye ?? Node);
        bubble.SetIcon(icon);
    }

    /// <summary>
    /// Needs more than WELL_FED and uses it all up, so the animal must be fed again before the next
    /// time.
    /// </summary>
    private void LayResource()
    {
        if (eating_status <= WELL_FED)
        {
            ShowThinkBubble(effects_list.eating_icon);
            return;
        }
        var key = RefreshSavedData.ChildrenKey(name);
        var chicks = SavedData.GetInt(key);
        // Below MOST_CHICKS there is an even chance of a chick; otherwise, or if no chick could be
        // made, the resource is borne instead.
        var chick = chicks < MOST_CHICKS && Chance.Value > 0.5f ? AddChick(Node.X) : null;
        (chick ?? Bear(resource, Node.X))?.AddSmokeExplode();
        // Only a chick that really appeared is counted, as RestoreChicks makes as many as the
        // saved number says.
        if (chick is not null)
        {
            PlayEffectSound(sound_manager.gift_appears);
            SavedData.SetInt(key, chicks + 1);
        }
        eating_status = 0;
        SetJumpSpeed(0, 15);
        SetInteractive(true);
    }

    /// <summary>
    /// Brings back the saved chicks, spread up to CHICK_SCATTER to either side of the parent. The
    /// saved count is left as it is, or it would grow with each restoring.
    /// </summary>
    private void RestoreChicks()
    {
        var count = Math.Min(MOST_CHICKS, SavedData.GetInt(RefreshSavedData.ChildrenKey(name)));
        for (var i = 0; i < count; i++) AddChick(Node.X + Chance.Between(-CHICK_SCATTER, CHICK_SCATTER));
    }

    private CharacterControl? AddChick(float x)
    {
        var chick = Bear(Template.Load("Characters/" + ChildAnimalControl.NAME), x);
        chick?.Node.Need<ChildAnimalControl>().Init(Node);
        return chick;
    }

    /// <summary>
    /// Sets the newborn half the parent's height above the ground. Without a template there is
    /// nothing to bear and the result is null, which callers must expect.
    /// </summary>
    private CharacterControl? Bear(Template? template, float x) =>
        template is null ? null : Spawn(template, new(x, GetGroundLevel() + size_y / 2), interactive: false);
}
