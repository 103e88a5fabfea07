/// <summary>The bell on the market's counter.</summary>
public sealed class MarketBell : FarmComponent
{
    public const int STATE_DISABLED = -1;
    public const int STATE_ENABLED = 0;
    public const int STATE_RING = 1;
    public const int STATE_RING_OVER = 2;

    public int state { get; private set; } = STATE_ENABLED;

    public void StartRing()
    {
        state = STATE_RING;
        animator!.SetTrigger("start_ring");
    }

    /// <summary>
    /// The ended ring stays readable in state until Reset enables the bell or StartRing rings it
    /// again, which it does from any state.
    /// </summary>
    public void RingOver() => state = STATE_RING_OVER;

    public void Reset() => state = STATE_ENABLED;
}
