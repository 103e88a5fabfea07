/// <summary>A chick, which looks like its parent and walks after it.</summary>
public sealed class ChildAnimalControl : Component
{
    public const string NAME = "ChildAnimal";

    private const float MAX_DIST = 2;
    private const float SPEED = 2;

    private CharacterControl char_control = null!;
    private Node? big_daddy;
    /// <summary>
    /// Drawn once in OnStart and added to the constants, so each chick keeps its own following
    /// distance and pace for life.
    /// </summary>
    private float dist_random, speed_random;
    private bool walk_ani;

    /// <summary>The animals that have chicks, in the order of <see cref="skins"/> and <see cref="eyes"/>.</summary>
    public static string[] Birds { get; } = ["Chicken", "Duck", "Crow"];

    public required Animator kid_animator { get; init; }

    public required Sprite[] skins { get; init; }

    public required Sprite[] eyes { get; init; }

    public required SpriteRenderer skin_ren { get; init; }

    public required SpriteRenderer eyes_ren { get; init; }

    public void Init(Node parent)
    {
        big_daddy = parent;
        SetSkin(parent.Name);
    }

    protected override void OnStart() =>
        (char_control, dist_random, speed_random) = (Node.Need<CharacterControl>(), Chance.Between(0, 4), Chance.Between(0, 4));

    protected override void OnUpdate()
    {
        if (!big_daddy.Exists()) return;
        var gap = big_daddy.X - Node.X;
        // Only the horizontal gap counts. With dist_random at 1.5 the chick stands until its
        // parent is more than 3.5 away, then stops again once the gap is back to 3.5.
        var walks = char_control.IsResting && Math.Abs(gap) > dist_random + MAX_DIST;
        if (walks)
        {
            Node.X += Math.Sign(gap) * (speed_random + SPEED) * Clock.Delta;
            // A parent to the right gives a scale of -1, which mirrors the sprite. Sign cannot be
            // 0 here, since walking needs a gap above MAX_DIST.
            Node.LocalScale = new(-Math.Sign(gap), 1);
        }
        if (walks != walk_ani) kid_animator.SetBool("walk", walk_ani = walks);
    }

    private void SetSkin(string big_daddy_name)
    {
        // "Duck" is at index 1 and so takes skins[1] and eyes[1]; a name outside Birds leaves both
        // images as they are.
        if (Array.IndexOf(Birds, big_daddy_name) is >= 0 and var bird) (skin_ren.Image, eyes_ren.Image) = (skins[bird], eyes[bird]);
    }
}
