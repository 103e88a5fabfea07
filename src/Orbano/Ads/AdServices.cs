/*
 * Holds the mediator's one current state and announces each change of it to subscribers.
 */
namespace Orbano;

/// <summary>The advert mediator.</summary>
public static partial class AdServices
{
    public const int STATE_DISABLED = 0;
    public const int STATE_LOADING_CONFIG = 1;
    public const int STATE_WAITING_FOR_PRIVACY_SETTINGS = 2;
    public const int STATE_ENABLED = 3;
    public const int STATE_SHOWING_AD = 4;

    public static event Action<int>? OnStateChange;

    public static int state
    {
        get;
        set
        {
            // Repeating a value raises nothing; otherwise the field is stored first, so handlers
            // read the new state.
            if (field == value) return;
            field = value;
            OnStateChange?.Invoke(value);
        }
    }
}
