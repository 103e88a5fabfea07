namespace Orbano;

/// <summary>What identifies this build.</summary>
public static class GeneratorConstants
{
    public const string PRODUCTION_APP_ID = "1452";
    public const string APP_ID = "814";
    public const string SHARED_DATA_NAME = "group.com.quellhaven.shared";
    public const string GENERATOR_NAME = "production";
    public const string BRANCH_NAME = "master";

    /// <summary>
    /// The commit that the build came from: given as <c>-p:CommitId=...</c>, or read from the checkout; all zeros where there is no git.
    /// </summary>
    public static string COMMIT_ID => commit_id.Value;

    private static readonly Lazy<string> commit_id = new(() =>
    {
        using var stamp = typeof(GeneratorConstants).Assembly.GetManifestResourceStream("CommitId")!;
        return new StreamReader(stamp).ReadToEnd().Trim();
    });
}

/// <summary>The same, for code that must not depend on <see cref="GeneratorConstants"/>.</summary>
public static class GeneratorConstantsProxy
{
    public const string PRODUCTION_APP_ID = GeneratorConstants.PRODUCTION_APP_ID;
    public const string APP_ID = GeneratorConstants.APP_ID;
    public const string SHARED_DATA_NAME = GeneratorConstants.SHARED_DATA_NAME;
    public const string GENERATOR_NAME = GeneratorConstants.GENERATOR_NAME;
    public const string BRANCH_NAME = GeneratorConstants.BRANCH_NAME;

    public static string COMMIT_ID => GeneratorConstants.COMMIT_ID;
}
