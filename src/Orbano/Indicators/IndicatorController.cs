namespace Orbano.Indicators;

/// <summary>One of the user's switches: whether it is offered, and whether it is on, saved together as one int.</summary>
public sealed class IndicatorController
{
    public const string INDICATOR_SAVE_PREFIX = "PimoIndicator_";
    public const IndicatorSaveFlags DEFAULT_STATE = IndicatorSaveFlags.enabled | IndicatorSaveFlags.value;

    private readonly string saved_data_key;
    private IndicatorSaveFlags state;

    public IndicatorController(IndicatorType type, IndicatorSaveFlags defaultValue = DEFAULT_STATE)
    {
        saved_data_key = INDICATOR_SAVE_PREFIX + type;
        state = (IndicatorSaveFlags)SavedData.GetInt(saved_data_key, (int)defaultValue);
    }

    public event Action<bool>? OnValueChanged;

    public event Action<bool>? OnEnabledChanged;

    /// <summary>The bits of the saved int.</summary>
    [Flags]
    public enum IndicatorSaveFlags { enabled = 1, value = 2 }

    public bool Enabled
    {
        get => state.HasFlag(IndicatorSaveFlags.enabled);
        set
        {
            if (SetFlag(IndicatorSaveFlags.enabled, value)) OnEnabledChanged?.Invoke(value);
        }
    }

    public bool Value
    {
        get => state.HasFlag(IndicatorSaveFlags.value);
        set
        {
            if (SetFlag(IndicatorSaveFlags.value, value)) OnValueChanged?.Invoke(value);
        }
    }

    /// <summary>True when that was a change, which is then saved.</summary>
    public bool SetFlag(IndicatorSaveFlags flag, bool value)
    {
        if (state.HasFlag(flag) == value) return false;
        state = value ? state | flag : state & ~flag;
        SavedData.SetInt(saved_data_key, (int)state);
        return true;
    }
}
