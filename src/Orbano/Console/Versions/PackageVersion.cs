using System.Globalization;

/// <summary>One line of a package's version list. Only the package's own line, the first, has a date.</summary>
public sealed record PackageVersion(string name, string version, DateOnly? date = null)
{
    public override string ToString() => $"{name}: {version} {date?.ToString("MMMM dd, yyyy", CultureInfo.InvariantCulture)}";
}

/// <summary>A package's version list. The console finds every class that implements this, and asks it once.</summary>
public interface IOnPackageVersionAdd
{
    void OnPackageVersionAdd();
}
