/// <summary>
/// A young plant in the garden. It grows only for a moment after each watering, and bears its vegetable when it is full grown.
/// </summary>
public sealed class Seedling : FarmComponent
{
    public const int STATE_GROWING = 0;
    public const int STATE_GROWED = 1;
    public const int STATE_HIDING = 3;

    public const string GROW_CLIP = "seedling_grow";

    private const float GROW_TIME = 0.2f;
    private const float CLIP_SPEED = 2;

    private CharacterControl? veggie_control;
    private float timer, grow_timer;
    private bool grow_veggie;

    public int state { get; private set; } = STATE_GROWING;

    /// <summary>What it will bear.</summary>
    public Template veggie { get; set; } = null!;

    /// <summary>The length of the clip in which it grows.</summary>
    public float ANI_TIME { get; set; }

    public void Grow() => (grow_veggie, grow_timer) = (true, 0);

    public void AddVeggie()
    {
        if (state != STATE_GROWING) return;
        var height = veggie.Prototype.Sprite.Image!.Size.Y;
        veggie_control = veggie.Create(Node.Position + new Vector2(0, height / 2)).Need<CharacterControl>();
        veggie_control.MoveToLayer(LayerNames.Produce);
        veggie_control.AddToTouchController();
        state = STATE_GROWED;
        sound_manager.PlayLocalSound(sound_manager.item_from_garden, Node);
    }

    /// <summary>Gives up the vegetable that it has borne, and withdraws.</summary>
    public CharacterControl HandOver()
    {
        state = STATE_HIDING;
        animator!.SetTrigger("remove");
        return veggie_control!;
    }

    /// <summary>The event at the end of the clip in which it withdraws.</summary>
    public void Remove() => Node.Destroy();

    protected override void OnUpdate()
    {
        if (state != STATE_GROWING || !grow_veggie) return;
        timer += CLIP_SPEED * Clock.Delta;
        grow_timer += Clock.Delta;
        if (timer < ANI_TIME) animator!.Play(GROW_CLIP, timer / ANI_TIME);
        else AddVeggie();
        grow_veggie = grow_timer <= GROW_TIME;
    }
}
