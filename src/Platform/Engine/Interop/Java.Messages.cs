using System.Reflection;

namespace Engine.Interop;

public static partial class Java
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// From any thread: in a coming frame, paused or not, calls each method of that name that takes one text on the components
    /// of the node named <paramref name="nodeName"/>.
    /// </summary>
    public static void SendMessage(string nodeName, string method, string text) => MainThread.Post(() => Deliver(nodeName, method, text));

    private static void Deliver(string nodeName, string method, string text)
    {
        var delivered = false;
        foreach (var component in Stage.Find(nodeName)?.Components.ToArray() ?? [])
        {
            if (component.GetType().GetMethod(method, AnyInstanceMethod, [typeof(string)]) is not { } receiver) continue;
            receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [text], null);
            delivered = true;
        }
        if (!delivered) Log.Error($"The message {method} found no receiver on \"{nodeName}\".");
    }
}
