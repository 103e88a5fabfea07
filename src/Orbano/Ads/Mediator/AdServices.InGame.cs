namespace Orbano;

// The register of the in-game units that are enabled, for adapters that draw into them.
public static partial class AdServices
{
    private static readonly HashSet<InGameAdUnit> in_game_ad_units = [];
    private static Camera? mainCamera;

    public static event Action<InGameAdUnit>? OnAddInGameAdUnit;

    public static event Action<InGameAdUnit>? OnRemoveInGameAdUnit;

    public static event Action<Camera?>? OnCameraChange;

    /// <summary>The camera that sees the units: the main one, unless another was set.</summary>
    public static Camera? MainCamera
    {
        get => mainCamera.Exists() ? mainCamera : Camera.Main;
        set
        {
            mainCamera = value;
            OnCameraChange?.Invoke(value);
        }
    }

    public static IReadOnlySet<InGameAdUnit> GetInGameAdUnits() => in_game_ad_units;

    public static void AddInGameAdUnit(InGameAdUnit unit)
    {
        if (in_game_ad_units.Add(unit)) OnAddInGameAdUnit?.Invoke(unit);
    }

    public static void RemoveInGameAdUnit(InGameAdUnit unit)
    {
        if (in_game_ad_units.Remove(unit)) OnRemoveInGameAdUnit?.Invoke(unit);
    }
}
