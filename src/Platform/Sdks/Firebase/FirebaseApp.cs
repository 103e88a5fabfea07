using Sdks;

namespace Firebase;

/// <summary>Whether the device has what the SDK needs.</summary>
public enum DependencyStatus { Available = 0, Unavailable = 1 }

/// <summary>Stands in for the SDK's application object.</summary>
public sealed class FirebaseApp
{
    private const double CheckSeconds = 0.1;

    private FirebaseApp()
    {
    }

    /// <summary>Governs the dependency check.</summary>
    public static StandInMode Mode { get; set; }

    public static FirebaseApp Default { get; } = new();

    /// <summary>Answers later, on the main thread.</summary>
    public static void CheckAndFixDependencies(Action<DependencyStatus> answer)
    {
        if (Mode == StandInMode.Stalls) return;
        var status = Mode == StandInMode.Works ? DependencyStatus.Available : DependencyStatus.Unavailable;
        Clock.AfterRealTime(CheckSeconds, () => answer(status));
    }
}
