namespace Engine.Interop;

/// <summary>The player's activity, as a library receives it.</summary>
public sealed class PlayerActivity
{
    private readonly ApplicationContext context = new();

    internal PlayerActivity()
    {
    }

    public ApplicationContext getApplicationContext() => context;
}

/// <summary>The application's context, as a library receives it.</summary>
public sealed class ApplicationContext
{
    internal ApplicationContext()
    {
    }

    /// <summary>The path of a file that a library keeps between runs.</summary>
    public string FilePath(string name) => Path.Combine(Device.LibraryFolder, name);
}
