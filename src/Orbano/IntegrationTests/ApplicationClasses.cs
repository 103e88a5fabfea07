using System.Reflection;
using Sdks;

namespace Orbano;

/// <summary>The classes that a build carries: the base package's, the SDKs' and those of its optional packages.</summary>
public sealed class ApplicationClasses(IEnumerable<IOrbanoPackage> packages)
{
    private readonly Assembly[] assemblies =
        [typeof(Orbano).Assembly, typeof(StandIn).Assembly, .. packages.Select(package => package.GetType().Assembly)];

    public Type? Find(string fullName)
    {
        try
        {
            return assemblies.Select(assembly => assembly.GetType(fullName)).FirstOrDefault(type => type is not null);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
