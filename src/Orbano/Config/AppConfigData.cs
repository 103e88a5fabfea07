namespace Orbano;

/// <summary>
/// The configuration document. In all its records a JSON key is a field's name, and a missing key leaves the default; but a
/// document without <see cref="info"/> is no configuration at all.
/// </summary>
public sealed class AppConfigData
{
    public AppConfigInfo? info;
    public List<AppConfigLocation> ads = [];
    public AppConfigSettings settings = new();
    public List<AppConfigAdNetwork> ad_networks = [];
}

/// <summary>Whom a configuration was made for.</summary>
public sealed class AppConfigInfo
{
    public string bundle_id = "";
    public string title = "";
    public string updated = "";
    public string updated_readable = "";
    public string production_app_id = "";
    public string app_id = "";
    public string app_version = "";
    public string platform = "";

    /// <summary>Two letters; "XX" when the embedded copy is in use.</summary>
    public string country = "";
}
