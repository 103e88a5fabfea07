using Engine.Interop;

namespace Orbano.Tools;

/// <summary>Receives the tools library's messages on its thread and hands them to the main thread.</summary>
public sealed class IVireoListener(Action<string?>? listener) : JavaProxy("com.orbano.tools.vireo.IVireoListener")
{
    public void sendToVireo(string? data) => MainThreadExecutor.Execute(() => listener?.Invoke(data));
}
