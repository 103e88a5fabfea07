using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Harness;

/// <summary>A load context with its own copy of the engine and of every assembly that stands on it. All others are shared.</summary>
internal sealed class Sandbox() : AssemblyLoadContext(isCollectible: true)
{
    private static readonly string engine = typeof(App).Assembly.GetName().Name!;
    private static readonly ConcurrentDictionary<string, bool> standsOnEngine = new();

    /// <summary>Runs a delegate's twin in a new sandbox, on a thread of its own.</summary>
    public static void Run(Action action)
    {
        var sandbox = new Sandbox();
        var ferry = new Ferry(sandbox);
        var twin = (Action)ferry.Carry(action)!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                using var scope = sandbox.EnterContextualReflection();
                twin();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        ferry.CarryBack();
        sandbox.Unload();
        failure?.Throw();
    }

    public static bool IsCopied(AssemblyName assembly) => standsOnEngine.GetOrAdd(assembly.Name!, name =>
        name == engine || (File.Exists(PathOf(name)) && Default.LoadFromAssemblyName(assembly).GetReferencedAssemblies().Any(IsCopied)));

    protected override Assembly? Load(AssemblyName name) => IsCopied(name) ? LoadFromAssemblyPath(PathOf(name.Name!)) : null;

    private static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, name + ".dll");
}
