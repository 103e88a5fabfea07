namespace Orbano;

/// <summary>What a package that asks the user for consent offers.</summary>
public interface IConsentPackageImplementation
{
    bool CanShowSettingsPopup { get; }

    Action<bool>? OnCanShowSettingsValueChanged { get; set; }

    void ShowConsentPopup();

    void ShowSettingsPopup();
}

/// <summary>The way to an optional consent package; without one, nothing happens.</summary>
public static class ConsentPackage
{
    private static IConsentPackageImplementation? implementation;

    public static event Action<bool> OnCanShowSettingsValueChanged
    {
        add => implementation?.OnCanShowSettingsValueChanged += value;
        remove => implementation?.OnCanShowSettingsValueChanged -= value;
    }

    public static bool CanShowSettingsPopup => implementation?.CanShowSettingsPopup ?? false;

    public static void SetConsentPackageImplementation(IConsentPackageImplementation? value) => implementation = value;

    public static void ShowConsentPopup() => implementation?.ShowConsentPopup();

    public static void ShowSettingsPopup() => implementation?.ShowSettingsPopup();
}
