using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Harness;

/// <summary>A load context with its own copy of the engine and of every assembly that stands on it. All others are shared.</summary>
internal sealed class Sandbox() : AssemblyLoadContext(isCollectible: true)
{
    private const string HoldingKey = "Harness.HoldUnloads";

    /// <summary>A sandbox that something still holds on to never goes: after this many collections, it is no longer waited for.</summary>
    private const int LongestUnload = 10;

    private static readonly string engine = typeof(App).Assembly.GetName().Name!;
    private static readonly ConcurrentDictionary<string, bool> standsOnEngine = new();

    private static readonly Lock unloading = new();
    private static readonly List<Sandbox> heldBack = [];
    private static readonly List<WeakReference> leaving = [];
    private static int holders;

    static Sandbox()
    {
        // Each sandbox has its own copy of this class, and holds unloads through the one in the default context, which unloads.
        if (GetLoadContext(typeof(Sandbox).Assembly) == Default) AppContext.SetData(HoldingKey, (Func<IDisposable>)HoldHere);
    }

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
        Leave(sandbox);
        failure?.Throw();
    }

    /// <summary>
    /// Holds back the unloading of sandboxes until the answer is disposed, once those unloaded before have gone. Each sandbox
    /// that the collector takes away makes the runtime empty the cache of its type checks, and whichever thread checks a type
    /// next fills it again, some 100 KB: what one thread allocates can be counted only while none goes. Callable in a sandbox.
    /// </summary>
    public static IDisposable HoldUnloads() => (AppContext.GetData(HoldingKey) as Func<IDisposable> ?? HoldHere)();

    public static bool IsCopied(AssemblyName assembly) => standsOnEngine.GetOrAdd(assembly.Name!, name =>
        name == engine || (File.Exists(PathOf(name)) && Default.LoadFromAssemblyName(assembly).GetReferencedAssemblies().Any(IsCopied)));

    protected override Assembly? Load(AssemblyName name) => IsCopied(name) ? LoadFromAssemblyPath(PathOf(name.Name!)) : null;

    private static IDisposable HoldHere()
    {
        lock (unloading) holders++;
        for (var collections = 0; collections < LongestUnload && AnyLeaving(); collections++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        return new Hold();
    }

    private static bool AnyLeaving()
    {
        lock (unloading)
        {
            leaving.RemoveAll(static sandbox => !sandbox.IsAlive);
            return leaving.Count > 0;
        }
    }

    private static void Leave(Sandbox sandbox)
    {
        lock (unloading)
        {
            if (holders > 0) heldBack.Add(sandbox);
            else Unload(sandbox);
        }
    }

    private static void Unload(Sandbox sandbox)
    {
        sandbox.Unload();
        leaving.Add(new WeakReference(sandbox));
    }

    private static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, name + ".dll");

    private sealed class Hold : IDisposable
    {
        private bool released;

        public void Dispose()
        {
            lock (unloading)
            {
                if (released) return;
                released = true;
                if (--holders > 0) return;
                foreach (var sandbox in heldBack) Unload(sandbox);
                heldBack.Clear();
            }
        }
    }
}
