/// <summary>
/// A place on a tree for one fruit. It holds the fruit to its swaying branch, and is ready for the next a while after that is
/// picked.
/// </summary>
public sealed class GrowPoint : Component
{
    public const int STATE_EMPTY = 0;
    public const int STATE_READY = 1;
    public const int STATE_FULL = 2;

    private CharacterControl? fruit_control;

    public int state { get; private set; } = STATE_EMPTY;

    /// <summary>For how long it has been empty. A scene may give it a head start.</summary>
    public float timer { get; set; }

    /// <summary>Hangs a fruit here, if the place is ready for one.</summary>
    public void Init(Template fruit)
    {
        if (state != STATE_READY) return;
        fruit_control = fruit.Create(Node.Position).Need<CharacterControl>();
        fruit_control.MoveToLayer(LayerNames.Produce);
        fruit_control.on_tree = true;
        fruit_control.AddToTouchController();
        state = STATE_FULL;
    }

    protected override void OnUpdate()
    {
        if (state == STATE_EMPTY && (timer += Clock.Delta) >= Config.FRUIT_GROW_TIME) state = STATE_READY;
        if (fruit_control is null) return;
        if (fruit_control.on_tree)
        {
            fruit_control.Node.Position = Node.Position;
            return;
        }
        fruit_control.SetToSave();
        (fruit_control, state, timer) = (null, STATE_EMPTY, 0);
    }
}
