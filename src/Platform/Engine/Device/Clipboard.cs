namespace Engine;

/// <summary>The host's clipboard.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard for a host that has none.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}

/// <summary>The text that was last copied. Main thread only.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => Device.Setup.Clipboard.Text;
        set => Device.Setup.Clipboard.Text = value;
    }
}
