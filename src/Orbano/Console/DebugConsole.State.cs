namespace Orbano.Utils.Debug.Console;

public sealed partial class DebugConsole
{
    /// <summary>True exactly while the console is shown.</summary>
    public static bool console_open { get; internal set; }
}
