using Orbano.Utils.Debug.Console;

namespace Harness;

public sealed partial class Player
{
    /// <summary>The phrase behind the shipped digest.</summary>
    public const string DevelopmentPhrase = "open the barn";

    public void TapHotSpot(int times = DebugConsole.CLICK_THRESHOLD)
    {
        for (; times > 0; times--) TapScreen(Screen.Bounds.Size - new Vector2(40));
    }

    /// <summary>Enters a line in the console's field.</summary>
    public void Command(string line)
    {
        Type(DebugConsole.instance!.input_field, line);
        PressKey(KeyCode.Enter);
    }

    /// <summary>Opens the console as a tester does, unless it is open.</summary>
    public void OpenConsole()
    {
        Frame();
        if (DebugConsole.console_open) return;
        TapHotSpot();
        Command(DevelopmentPhrase);
    }

    /// <summary>Opens the console and its menu if need be, and returns the tab's page.</summary>
    public ConsolePage OpenTab(string name)
    {
        OpenConsole();
        var host = DebugConsole.instance!.console;
        if (!host.buttons_enabled) Click("Menu");
        Click(host.GetButtonForTab(name) ?? throw new InvalidOperationException($"The console has no tab \"{name}\"."));
        Frame();
        return host.Node.Child("Tab-" + name).Need<ConsolePage>();
    }
}
