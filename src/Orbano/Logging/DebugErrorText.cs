using Engine.UI;
using Orbano.Utils.Debug.Console;

namespace Orbano.Utils.Debug;

/// <summary>A red line at the bottom of the screen that sends a tester to the console. A player never sees it.</summary>
public sealed class DebugErrorText : Component
{
    private static readonly TextStyle labelStyle = new() { Size = 48, Bold = true, Color = new(1, 0, 0), Align = Anchor.BottomLeft };
    private static string labelError = "Check console for errors!";

    /// <summary>Added to the root object on first use.</summary>
    public static DebugErrorText Instance => field ??= (Orbano.instance?.Node ?? Stage.Kept).Add(new DebugErrorText { Enabled = false });

    /// <summary>Does nothing while the console is closed. Without a text, the last one shows again.</summary>
    public static void Show(string? text = null)
    {
        if (!DebugConsole.console_open) return;
        labelError = text ?? labelError;
        Instance.Enabled = true;
    }

    public static void Close() => Instance.Enabled = false;

    protected override void OnUpdate() => GUIUtils.OutlinedLabel(Screen.Bounds.Grown(-12), labelError, labelStyle, Color.Black);
}
