using Engine.UI;

/// <summary>The game's on-screen trace line, which is switched off: tracing writes nothing.</summary>
public sealed class LogConsole : Component
{
    public static Label? log_text { get; private set; }

    public required Label text_obj { get; init; }

    public static void Trace(string text) { }

    protected override void OnCreate() => log_text = text_obj;
}
