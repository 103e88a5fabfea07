using System.Text;
using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>Rewrites a label in every frame without allocating: <c>label.SetText(LiveText.Begin().Append($"..."))</c>.</summary>
public static class LiveText
{
    private static readonly StringBuilder sb = new(256);

    /// <summary>The one builder, emptied.</summary>
    public static StringBuilder Begin() => sb.Clear();

    public static void SetText(this Label label, StringBuilder text)
    {
        var characters = text.Length <= 512 ? stackalloc char[text.Length] : new char[text.Length];
        text.CopyTo(0, characters, text.Length);
        label.SetText(characters);
    }
}
