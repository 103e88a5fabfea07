using System.Reflection;

namespace Orbano;

/// <summary>Finds the version lists of the base package and of the optional ones.</summary>
public static class PackageVersions
{
    private static readonly List<Assembly> assemblies = [typeof(PackageVersions).Assembly];

    public static void Register(IEnumerable<IOrbanoPackage> packages) =>
        assemblies.AddRange(packages.Select(package => package.GetType().Assembly));

    /// <summary>Lets each list add its row to the console.</summary>
    public static void Init()
    {
        foreach (var type in assemblies.Distinct().SelectMany(assembly => assembly.GetExportedTypes()))
        {
            if (type.IsAbstract || !type.IsAssignableTo(typeof(IOnPackageVersionAdd))) continue;
            ((IOnPackageVersionAdd)Activator.CreateInstance(type)!).OnPackageVersionAdd();
        }
    }
}
