namespace Orbano;

/// <summary>A note that one of the maker's applications has promoted another.</summary>
public sealed class InstallTrackerData
{
    /// <summary>Seconds since 1970, UTC.</summary>
    public long timestamp;
    public string keyword = "";

    /// <summary>The bundle id of the promoting application.</summary>
    public string source = "";

    /// <summary>The bundle id of the promoted one.</summary>
    public string target = "";
    public string referrer = "";

    public InstallTrackerData()
    {
    }

    public InstallTrackerData(string? keyword, string? target, string? referrer)
    {
        timestamp = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
        source = SystemUtils.GetBundleID();
        (this.keyword, this.target, this.referrer) = (keyword ?? "", target ?? "", referrer ?? "");
    }
}
