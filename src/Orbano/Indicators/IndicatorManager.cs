namespace Orbano.Indicators;

/// <summary>The user's switches. A member's name is part of its saved key.</summary>
public enum IndicatorType { Music, Sounds, Vibration, Notifications }

/// <summary>Holds the one controller of each switch.</summary>
public static class IndicatorManager
{
    private static Dictionary<IndicatorType, IndicatorController> indicators => field ??= new()
    {
        [IndicatorType.Music] = new(IndicatorType.Music),
        [IndicatorType.Sounds] = new(IndicatorType.Sounds),
        [IndicatorType.Vibration] = new(IndicatorType.Vibration, IndicatorController.IndicatorSaveFlags.value),
        [IndicatorType.Notifications] = new(IndicatorType.Notifications),
    };

    public static IndicatorController GetController(IndicatorType indicator) =>
        indicators.GetValueOrDefault(indicator) ?? throw new KeyNotFoundException("Indicator not added to list");
}
