/// <summary>The tyre rack. A touch pulls a tyre out into the hand; those above drop down, and a new one follows.</summary>
public sealed class TyreSelect : Component
{
    private const int MAX_ITEMS_ON_STAGE = 3;
    private const int NONE = -1;

    private readonly List<CharacterControl> added_items = [];
    private Animator[] animators = [];
    private SpriteRenderer[] sprite_rends = [];
    private int picked_num = NONE;
    private int next_sprite;

    /// <summary>The designs, more of them than there are slots.</summary>
    public required Sprite[] tyre_sprites { get; init; }

    /// <summary>The slots from the bottom up, each with a sprite and an animator. The last only feeds the others.</summary>
    public required ClickObject[] click_objects { get; init; }

    public required Template tyre_template { get; init; }

    private int LastSlot => click_objects.Length - 1;

    protected override void OnStart()
    {
        animators = [.. click_objects.Select(slot => slot.Node.Need<Animator>())];
        sprite_rends = [.. click_objects.Select(slot => slot.Node.Sprite)];
        foreach (var slot in sprite_rends) slot.Image = NextDesign();
    }

    protected override void OnUpdate()
    {
        if (picked_num != NONE && animators[picked_num + 1].IsIn("wheel_down")) Refill();
        for (var slot = 0; slot < LastSlot && picked_num == NONE; slot++)
        {
            if (click_objects[slot].state == ClickObject.STATE_TOUCH && animators[slot].IsIn("wheel_static")) Pick(slot);
        }
    }

    private void Pick(int slot)
    {
        picked_num = slot;
        TriggerSlotsAbove("drop");
        click_objects[slot].state = ClickObject.STATE_ENABLED;
        ShowPickedSlot(false);

        var tyre = CharacterControl.Spawn(tyre_template, click_objects[slot].Node.Position, interactive: false);
        tyre.sprite_ren.Image = sprite_rends[slot].Image;
        tyre.StartTouch(click_objects[slot].GetTouchIndex());
        Keep(tyre);
    }

    private void Keep(CharacterControl tyre)
    {
        added_items.Add(tyre);
        added_items.RemoveAll(static item => !item.Exists());
        if (added_items.Count <= MAX_ITEMS_ON_STAGE) return;
        added_items[0].Remove();
        added_items.RemoveAt(0);
    }

    /// <summary>The dropped slots jump back up and hand their designs down, which looks as if nothing had moved.</summary>
    private void Refill()
    {
        ShowPickedSlot(true);
        for (var slot = picked_num; slot < LastSlot; slot++) sprite_rends[slot].Image = sprite_rends[slot + 1].Image;
        sprite_rends[LastSlot].Image = NextDesign();
        TriggerSlotsAbove("static");
        foreach (var slot in click_objects) slot.state = ClickObject.STATE_ENABLED;
        picked_num = NONE;
    }

    private Sprite NextDesign() => tyre_sprites[next_sprite++ % tyre_sprites.Length];

    private void TriggerSlotsAbove(string trigger)
    {
        for (var slot = picked_num + 1; slot <= LastSlot; slot++) animators[slot].SetTrigger(trigger);
    }

    private void ShowPickedSlot(bool shown)
    {
        sprite_rends[picked_num].Visible = shown;
        sprite_rends[picked_num].Node.Find("tyre")?.Sprite.Visible = shown;
    }
}
