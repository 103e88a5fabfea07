using Engine.UI;

/// <summary>
/// The market's quest: the sign asks for two of a kind, and a gift comes when they lie on the scale. Its node is the scale's pan.
/// </summary>
public sealed partial class Market : FarmComponent
{
    private const int collect_num = 2;
    private const int FIRST_KIND = 1;

    /// <summary>The first few quests ask only for the first few kinds.</summary>
    private const int EASY_QUESTS = 3, EASY_KINDS = 4;

    private const float PAN_TO_GIFT_TIME = 0.5f;
    private const float REWARD_Z = -5;

    private ClickObject? spawned_gift;
    private int res_num, quest_count;
    private float gift_timer;

    public required Animator rez_animator { get; init; }

    public required Animator count_animator { get; init; }

    /// <summary>How many more are wanted.</summary>
    public required WorldText text { get; init; }

    /// <summary>What is wanted.</summary>
    public required SpriteRenderer rez_icon { get; init; }

    /// <summary>It appears at the template's own place.</summary>
    public required Template gift { get; init; }

    public required Template confetti { get; init; }

    public required Template sparkles { get; init; }

    /// <summary>The kinds that can be asked for.</summary>
    public required Template[] resources { get; init; }

    public required Template[] rewards { get; init; }

    public float gift_time { get; init; } = 1;

    public void SetChallenge()
    {
        if (resources.Length == 0) return;
        res_num = quest_count == 0 ? FIRST_KIND : Chance.Whole(0, quest_count < EASY_QUESTS ? EASY_KINDS : resources.Length);
        quest_count++;
        rez_icon.Image = resources[res_num].Prototype.Sprite.Image;
        objects_on_scales.RemoveAll(control => !IsWanted(control));
    }

    public void Success()
    {
        var node = gift.Create();
        spawned_gift = node.Need<ClickObject>();
        confetti.Create(node.Position);
        sparkles.Create(node.Position);
        touch_controller.AddClickObject();
        ConsumeAll();
        camera_movement.MoveCameraTo(node.X, PAN_TO_GIFT_TIME);
        SetChallenge();
        GoogleAnalytics.TrackEvent(INTERACTION, "Market Gift Given");
        sound_manager.PlaySound(sound_manager.confetti);
        sound_manager.PlaySound(sound_manager.gift_appears);
    }

    /// <summary>Takes the delivery off the scale, from the top of its stacks down.</summary>
    public void ConsumeAll()
    {
        foreach (var control in objects_on_scales.Concat(stacked).Where(IsWanted).Reverse().Take(collect_num)) control.Remove();
    }

    public void SpawnResource(float x, float y, float z)
    {
        Chance.Pick(rewards).Create(new Vector2(x, y), z).Need<CharacterControl>().SetToSave();
        touch_controller.AddTouchObject();
    }

    protected override void OnStart()
    {
        start_pos = Node.Position;
        SetChallenge();
        ShowStillWanted();
    }

    protected override void OnUpdate()
    {
        Weigh();
        MoveScale();
        if (!spawned_gift.Exists()) AwaitDelivery();
        else if (spawned_gift.state == ClickObject.STATE_CLICKED) Open(spawned_gift.Node);
    }

    private bool IsWanted(CharacterControl control) =>
        control.sprite_ren.Image == rez_icon.Image && control.state != CharacterControl.STATE_ANIM_OUT;

    private void ShowStillWanted() => text.Text = $"{collect_num - num_on_scales}";

    private void NudgeSign()
    {
        if (!rez_animator.IsIn("idle") || !count_animator.IsIn("idle")) return;
        rez_animator.SetTrigger("play");
        count_animator.SetTrigger("play");
    }

    private void AwaitDelivery()
    {
        if (num_on_scales < collect_num || (gift_timer += Clock.Delta) <= gift_time) return;
        gift_timer = 0;
        Success();
    }

    private void Open(Node tapped_gift)
    {
        sound_manager.PlaySound(sound_manager.gift_open);
        SpawnResource(tapped_gift.X, tapped_gift.Y, REWARD_Z);
        effects_list.smoke_explode.Create(tapped_gift.Position);
        tapped_gift.Destroy();
    }
}
