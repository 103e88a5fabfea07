namespace Engine.Interop;

/// <summary>Implements a Java interface: a library's calls arrive, on its own thread, at the public methods of the same name.</summary>
public abstract class JavaProxy(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    /// <summary>The library's side of the call.</summary>
    public void Invoke(string method, params object?[] arguments) => Dispatch.Call(GetType(), this, method, arguments);
}
