namespace Orbano;

/// <summary>The ad networks' attribution ids by mediation, which only other platforms' builds fill.</summary>
public sealed class SkadNetworkData
{
    public Skadnetworks skadnetworks = new();

    public sealed class Skadnetworks
    {
        public List<Mediation> mediations = [];
    }

    public sealed class Mediation
    {
        public string name = "";
        public List<AdNetwork> ad_networks = [];
    }

    public sealed class AdNetwork
    {
        public string name = "";
        public List<string> ids = [];
    }
}

/// <summary>Install attribution through the operating system, which this platform does not have.</summary>
public static class AdNetworksAttribution
{
    public static void Register() { }

    public static void UpdateConversionValue(int value) { }
}

/// <summary>The tracking-permission prompt. This platform has none, so a callback is kept and never called.</summary>
public static class ATTRequest
{
    public static Action<string>? Callback { get; private set; }

    public static void Request(Action<string> callback) => Callback = callback;

    public static void GetStatus(Action<string> callback) => Callback = callback;
}
