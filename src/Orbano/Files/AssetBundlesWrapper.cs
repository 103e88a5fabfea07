namespace Orbano;

/// <summary>Loads the asset archives that ship beside the program, in a folder per platform.</summary>
public static class AssetBundlesWrapper
{
    private const string ANDROID_FOLDER = "CustomPlatform";

    public static AssetArchive? LoadAssetBundleSync(string name) => GetAssetBundleSync(ANDROID_FOLDER, name);

    public static Task<AssetArchive?> LoadAssetBundle(string name) => GetAssetBundle(ANDROID_FOLDER, name);

    /// <summary>Null when the file is missing or unreadable.</summary>
    public static AssetArchive? GetAssetBundleSync(string folder, string name) =>
        AssetArchive.Load(Path.Combine(Device.StreamingFolder, "AssetBundles", folder, name));

    public static Task<AssetArchive?> GetAssetBundle(string folder, string name) => Background.Run(() => GetAssetBundleSync(folder, name));
}
