/// <summary>
/// The sponge, which leaves a trail of soap bubbles on the animals that it is rubbed over. Its collider senses what is wettable.
/// </summary>
public sealed class RozuriVez : Component
{
    private const float DIFF = 0.5f;
    private const int MAX_BUBBLES = 40;
    private const int BUBBLE_ORDER = 100;

    private readonly List<Collider> collisions = new(8);
    private Vector2 prev_pos;

    public required Template bubbles { get; init; }

    public required Sound bubbles_sound { get; init; }

    public required AudioSource audio_source { get; init; }

    public required CharacterControl tool { get; init; }

    protected override void OnStart() => (prev_pos, audio_source.Clip, audio_source.Loop) = (Node.Position, bubbles_sound, true);

    protected override void OnContactEnter(Collider other)
    {
        if (other is PolygonCollider) collisions.Add(other);
    }

    protected override void OnContactExit(Collider other) => collisions.Remove(other);

    protected override void OnUpdate()
    {
        if (!tool.IsHeld || collisions.Count == 0)
        {
            audio_source.Stop();
            return;
        }
        if (!audio_source.IsPlaying) audio_source.Play();
        if (Vector2.Distance(prev_pos, Node.Position) <= DIFF) return;
        prev_pos = Node.Position;

        // Of an animal's head and body, the bubble sticks to the nearer.
        Lather(collisions.MinBy(part => Vector2.Distance(part.Bounds.Centre, prev_pos))!.Node);
    }

    private void Lather(Node part)
    {
        if (part.GetInParents<CharacterControl>() is not { bubbles.Count: < MAX_BUBBLES } animal) return;
        var bubble = bubbles.Create(parent: part);
        bubble.Position = Node.Position;
        (bubble.Sprite.Leader, bubble.Sprite.Order) = (animal.sprite_ren, BUBBLE_ORDER);
        animal.bubbles.Add(bubble.Need<Animator>());
    }
}
