namespace Engine;

/// <summary>The fingers on the screen. The host reports them as they come; the application sees them frame by frame.</summary>
public static class Touches
{
    internal const int MostFingers = 16;

    /// <summary>Keeps a speed worked out from a touch finite, however short the frame.</summary>
    private const float ShortestDeltaTime = 1f / 240;

    private static readonly Finger?[] fingers = new Finger?[MostFingers];
    private static readonly Finger[] pool = [.. Enumerable.Range(0, MostFingers).Select(_ => new Finger())];
    private static readonly Touch[] current = new Touch[MostFingers];
    private static int count;

    /// <summary>This frame's touches, by rising index.</summary>
    public static ReadOnlySpan<Touch> All => current.AsSpan(0, count);

    public static bool TryGet(int index, out Touch touch)
    {
        var slot = SlotOf(index);
        touch = slot < 0 ? default : current[slot];
        return slot >= 0;
    }

    /// <summary>Keeps a touch from the world for the rest of its life.</summary>
    public static void Claim(int index)
    {
        if (SlotOf(index) is not (>= 0 and var slot)) return;
        fingers[index]!.Claimed = true;
        current[slot] = current[slot] with { IsClaimed = true };
    }

    public static void Press(long id, Vector2 position)
    {
        Release(id, position);
        if (Array.IndexOf(fingers, null) is >= 0 and var index) fingers[index] = pool[index].Land(id, position);
    }

    public static void Move(long id, Vector2 position) => Down(id)?.Latest = position;

    public static void Release(long id, Vector2 position)
    {
        Move(id, position);
        Down(id)?.Lifted = true;
    }

    /// <summary>Ends every touch where it is, as when the window loses the focus.</summary>
    public static void ReleaseAll()
    {
        foreach (var finger in fingers) finger?.Lifted = true;
    }

    internal static void Advance()
    {
        count = 0;
        for (var index = 0; index < fingers.Length; index++)
        {
            if (fingers[index] is { Phase: TouchPhase.Ended }) fingers[index] = null;
            if (fingers[index] is { } finger) current[count++] = finger.Next(index);
        }
    }

    private static int SlotOf(int index)
    {
        for (var slot = 0; slot < count; slot++)
        {
            if (current[slot].Index == index) return slot;
        }
        return -1;
    }

    private static Finger? Down(long id)
    {
        foreach (var finger in fingers)
        {
            if (finger is { Lifted: false } && finger.Id == id) return finger;
        }
        return null;
    }

    private sealed class Finger
    {
        private Vector2 shown;
        private float sinceMove;

        public long Id { get; private set; }

        public Vector2 Latest { get; set; }

        public bool Lifted { get; set; }

        public bool Claimed { get; set; }

        public TouchPhase? Phase { get; private set; }

        public Finger Land(long id, Vector2 position)
        {
            (Id, Latest, shown, sinceMove, Lifted, Claimed, Phase) = (id, position, position, 0, false, false, null);
            return this;
        }

        public Touch Next(int index)
        {
            var delta = Phase is null ? Vector2.Zero : Latest - shown;
            Phase = Phase is null
                ? TouchPhase.Began
                : Lifted ? TouchPhase.Ended : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            if (Phase != TouchPhase.Began) shown = Latest;
            var elapsed = sinceMove + Clock.RealDelta;
            sinceMove = Phase == TouchPhase.Stationary ? elapsed : 0;
            return new Touch(index, Phase.Value, shown, delta, Math.Max(elapsed, ShortestDeltaTime), Claimed);
        }
    }
}
