/// <summary>The lift.</summary>
public sealed class GarageLevels : Machine
{
    public const int STATE_GROUND = 0;
    public const int STATE_UP = 1;

    public int state { get; private set; }
}
