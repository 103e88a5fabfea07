namespace Engine.Interop;

/// <summary>A handle on a Java class. Results that are objects come back as <see cref="JavaObject"/>.</summary>
public class JavaClass
{
    private readonly Type type;

    internal JavaClass(Type type) => this.type = type;

    public void CallStatic(string method, params object?[] arguments) => Dispatch.Call(type, null, method, arguments);

    public T? CallStatic<T>(string method, params object?[] arguments) =>
        Dispatch.Result<T>(Dispatch.Call(type, null, method, arguments), method);

    /// <summary>Makes an object with the class's no-argument constructor.</summary>
    public JavaObject New() => new(Activator.CreateInstance(type)!);
}

/// <summary>A handle on a Java object, and through it on its class.</summary>
public sealed class JavaObject : JavaClass
{
    internal JavaObject(object target) : base(target.GetType()) => Target = target;

    internal object Target { get; }

    public T? Call<T>(string method, params object?[] arguments) =>
        Dispatch.Result<T>(Dispatch.Call(Target.GetType(), Target, method, arguments), method);

    public void Set<T>(string field, T value)
    {
        var found = Target.GetType().GetField(field);
        if (found?.FieldType != typeof(T)) throw new JavaException($"No such field: {typeof(T).Name} {Target.GetType().Name}.{field}");
        found.SetValue(Target, value);
    }
}
