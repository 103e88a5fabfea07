using System.Diagnostics.CodeAnalysis;
using Orbano;

/// <summary>The campaign that led to this installation, as the store reported it.</summary>
public sealed class InstallRefererData
{
    public const string NAME_KEY = "utm_campaign";
    public const string MEDIUM_KEY = "utm_medium";
    public const string SOURCE_KEY = "utm_source";
    public const string SAVED_DATA_KEY = "install_referrer_json";

    public string name = "";
    public string medium = "";
    public string source = "";

    /// <summary>Reads the referrer text, passing over what is no name=value pair, and saves the record. Null saves nothing.</summary>
    public InstallRefererData(string? referrerData)
    {
        if (referrerData is null) return;
        var parts = Uri.UnescapeDataString(referrerData).Split('&').Select(part => part.Split('=')).Where(part => part.Length > 1).ToList();
        (name, medium, source) = (ValueOf(NAME_KEY), ValueOf(MEDIUM_KEY), ValueOf(SOURCE_KEY));
        SavedData.SetJSON(SAVED_DATA_KEY, Json.Write(this));

        string ValueOf(string key) => parts.Find(part => part[0] == key)?[1] ?? "";
    }

    // For the JSON reader.
    private InstallRefererData()
    {
    }

    public static bool TryGetFromSavedData([NotNullWhen(true)] out InstallRefererData? data)
    {
        data = null;
        return SavedData.HasKey(SAVED_DATA_KEY) && Json.TryRead(SavedData.GetJSON(SAVED_DATA_KEY), out data);
    }

    public override string ToString() => $"Name: '{name}', medium: '{medium}', source: '{source}'";
}
