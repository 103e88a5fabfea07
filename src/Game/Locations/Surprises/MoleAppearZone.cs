/// <summary>
/// A stretch of ground, as wide as its sprite, where a hidden animal now and then looks out of a hole until it is caught at it.
/// </summary>
public sealed class MoleAppearZone : Surprise
{
    private const string EMPTY_HOLE = "Mole_Hole";
    private const float LEAP = 2;

    private readonly List<ClickObject> mole_holes = new(4);
    private float appear_rate, timer;
    /// <summary>
    /// True from the start if an earlier find was saved, otherwise from the catch on. It stops the
    /// digging.
    /// </summary>
    private bool mole_founded;

    public required Template mole_character { get; init; }

    public required Template mole_animated { get; init; }

    protected override void OnStart()
    {
        mole_founded = WasFound(mole_character);
        WaitForNextHole();
    }

    protected override void OnUpdate()
    {
        // Holes can vanish without being touched, so dead ones go before any state is read.
        mole_holes.RemoveAll(static hole => !hole.Exists());
        if (mole_holes.Find(static hole => hole.state == ClickObject.STATE_TOUCH) is { } touched) Open(touched);
        if (!mole_founded && (timer += Clock.Delta) >= appear_rate) Dig();
        // The zone outlives the find until its last hole is gone, because only its update answers
        // touches on them. If the animal was found before, it goes at its first update.
        if (mole_founded && mole_holes.Count == 0) Node.Destroy();
    }

    private void WaitForNextHole() => (appear_rate, timer) = (Chance.Between(10, 30), 0);

    private void Dig()
    {
        var zone = Node.Sprite.Bounds;
        mole_holes.Add(mole_animated.Create(new Vector2(Chance.Between(zone.Left, zone.Right), Node.Y)).Need<ClickObject>());
        touch_controller.AddClickObject();
        WaitForNextHole();
    }

    private void Open(ClickObject hole)
    {
        // A touch finds nothing, only a puff, while the hole's empty clip plays or once the animal
        // has been caught from another hole.
        if (mole_founded || hole.PlayingAnimation(EMPTY_HOLE)) effects_list.mole_hole_explode.Create(hole.Node.Position);
        else
        {
            mole_founded = true;
            Reveal(mole_character, hole.Node.Position + new Vector2(0, LEAP));
        }
        hole.Node.Destroy();
    }
}
