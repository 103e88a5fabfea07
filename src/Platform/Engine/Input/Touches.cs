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

    /// <summary>
    /// A finger that lands again before its last touch has been shown ending keeps its number: the new touch waits its turn,
    /// so that two quick clicks in one long frame are two touches of the same finger, one after the other.
    /// </summary>
    public static void Press(long id, Vector2 position)
    {
        Release(id, position);
        if (Showing(id) is { } finger) finger.Queue(position);
        else if (Array.IndexOf(fingers, null) is >= 0 and var index) fingers[index] = pool[index].Land(id, position);
    }

    public static void Move(long id, Vector2 position) => Down(id)?.Move(position);

    public static void Release(long id, Vector2 position)
    {
        var finger = Down(id);
        finger?.Move(position);
        finger?.Lift();
    }

    /// <summary>Ends every touch where it is, as when the window loses the focus.</summary>
    public static void ReleaseAll()
    {
        foreach (var finger in fingers) finger?.LiftAll();
    }

    internal static void Advance()
    {
        count = 0;
        for (var index = 0; index < fingers.Length; index++)
        {
            if (fingers[index] is { Phase: TouchPhase.Ended } ended && !ended.TryLandQueued()) fingers[index] = null;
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
        var finger = Showing(id);
        return finger is { IsDown: true } ? finger : null;
    }

    private static Finger? Showing(long id)
    {
        foreach (var finger in fingers)
        {
            if (finger is not null && finger.Id == id) return finger;
        }
        return null;
    }

    private sealed class Finger
    {
        /// <summary>Bounds what a flood of clicks in one stalled frame can leave to be shown afterwards.</summary>
        private const int MostQueued = 8;

        /// <summary>Touches that began while this one was still to be shown, oldest first.</summary>
        private readonly List<Stroke> queued = new(MostQueued);

        private Vector2 shown;
        private float sinceMove;

        public long Id { get; private set; }

        public Vector2 Latest { get; private set; }

        public bool Lifted { get; private set; }

        public bool Claimed { get; set; }

        public TouchPhase? Phase { get; private set; }

        /// <summary>Whether its newest touch, shown or queued, is still held.</summary>
        public bool IsDown => queued.Count > 0 ? !queued[^1].Lifted : !Lifted;

        public Finger Land(long id, Vector2 position)
        {
            Id = id;
            queued.Clear();
            Begin(new(position, position, Lifted: false));
            return this;
        }

        public void Queue(Vector2 position)
        {
            if (queued.Count < MostQueued) queued.Add(new(position, position, Lifted: false));
        }

        public void Move(Vector2 position)
        {
            if (queued.Count > 0) queued[^1] = queued[^1] with { Latest = position };
            else Latest = position;
        }

        public void Lift()
        {
            if (queued.Count > 0) queued[^1] = queued[^1] with { Lifted = true };
            else Lifted = true;
        }

        public void LiftAll()
        {
            Lifted = true;
            for (var i = 0; i < queued.Count; i++) queued[i] = queued[i] with { Lifted = true };
        }

        /// <summary>Starts the oldest queued touch, once the one before it has been shown ending.</summary>
        public bool TryLandQueued()
        {
            if (queued.Count == 0) return false;
            Begin(queued[0]);
            queued.RemoveAt(0);
            return true;
        }

        private void Begin(Stroke stroke) =>
            (Latest, shown, sinceMove, Lifted, Claimed, Phase) = (stroke.Latest, stroke.Landed, 0, stroke.Lifted, false, null);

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

        private readonly record struct Stroke(Vector2 Landed, Vector2 Latest, bool Lifted);
    }
}
