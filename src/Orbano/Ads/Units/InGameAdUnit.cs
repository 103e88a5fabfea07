using Engine.UI;

namespace Orbano;

/// <summary>
/// A spot in a scene where an advert can be drawn inside the world. While it is enabled it asks for one, in every frame until
/// an advert has been found: a scene's spots are enabled with it, long before the configuration has been read.
/// </summary>
public sealed class InGameAdUnit : Component
{
    public enum RenderType { UI, Mesh, Sprite }

    public enum Ratio { Box, Portrait, Landscape, WideLandscape }

    public enum State { Disabled, Enabled, ShowingAd }

    public event Action<InGameAdUnit>? InteractEvent;

    public event Action<InGameAdUnit, bool>? HandleClickStateChangedEvent;

    /// <summary>What marks the spot while a scene is being laid out.</summary>
    public Node? Placeholder { get; set; }

    public RenderType AdRenderType { get; set; }

    public Ratio AdRatio { get; set; }

    public bool InteractableUnit { get; set; } = true;

    public bool deactivatePlaceholderRendererOnAwake { get; init; } = true;

    /// <summary>Whether the unit's click handlers listen.</summary>
    public bool HandleClick
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            HandleClickStateChangedEvent?.Invoke(this, value);
        }
    } = true;

    public AdService? activeService { get; private set; }

    /// <summary>Whether the mediator has found an advert for it since it was enabled.</summary>
    private bool answered;

    public State CurrentState { get; private set; }

    public bool Show() => CurrentState != State.ShowingAd
        && AdServices.ShowAd(AdLocation.KEYWORD_IN_GAME, null, new() { in_game_ad_unit = this });

    public void Reset() => (activeService, CurrentState) = (null, State.Disabled);

    /// <summary>For an adapter that has begun to draw into the unit.</summary>
    public void SetShowing(AdService adService)
    {
        if (CurrentState == State.Enabled) (activeService, CurrentState) = (adService, State.ShowingAd);
    }

    /// <summary>For an adapter whose drawing into the unit has failed: the unit asks again.</summary>
    public void ShowFailed(AdService adService)
    {
        if (CurrentState == State.ShowingAd && activeService == adService) (activeService, CurrentState, answered) = (null, State.Enabled, false);
    }

    public void Interact()
    {
        if (InteractableUnit) InteractEvent?.Invoke(this);
    }

    public void DeactivatePlaceholderRenderer()
    {
        if (!Placeholder.Exists()) return;
        Placeholder.Get<Renderer>()?.Visible = false;
        Placeholder.Get<Widget>()?.Enabled = false;
    }

    protected override void OnCreate()
    {
        if (deactivatePlaceholderRendererOnAwake) DeactivatePlaceholderRenderer();
    }

    protected override void OnEnable()
    {
        AdServices.AddInGameAdUnit(this);
        CurrentState = State.Enabled;
        answered = Show();
    }

    /// <summary>Asks the mediator, which allocates nothing, before it asks for the advert itself.</summary>
    protected override void OnUpdate()
    {
        if (CurrentState == State.Enabled && !answered && AdServices.CanShowAd(AdLocation.KEYWORD_IN_GAME)) answered = Show();
    }

    protected override void OnDisable()
    {
        AdServices.RemoveInGameAdUnit(this);
        Reset();
        answered = false;
    }
}
