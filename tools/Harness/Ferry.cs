/*
 * Rebuilds a delegate, and whatever it has captured, out of the sandbox's own copies of the types.
 * Carry walks the objects by reflection, TwinOf finds the matching type, and twins remembers each
 * pair. CarryBack uses those pairs, so it belongs after the script has run, on the same Ferry that
 * carried it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>
/// Carries a script into a sandbox. Objects of shared types go as they are; all others are rebuilt there, field by field.
/// </summary>
internal sealed class Ferry(Sandbox sandbox)
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, so two equal but separate objects each get their own twin, and one
    /// reached twice gets one.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public object? Carry(object? value)
    {
        if (value is null) return null;
        if (value is Delegate call) return CarryDelegate(call);
        if (value is Type named) return TwinOf(named);
        var type = TwinOf(value.GetType());
        // The type is its own twin, so it is shared and the object goes over as it is.
        if (type == value.GetType()) return value;
        if (type.IsEnum) return Enum.ToObject(type, value);
        if (twins.TryGetValue(value, out var known)) return known;
        if (value is Array array) return CarryArray(array, type);

        // The twin is noted before its fields are filled, so an object that leads back to itself
        // finds it and the walk ends. No constructor runs.
        var twin = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (own, theirs) in FieldsOf(value.GetType()).Zip(FieldsOf(type))) theirs.SetValue(twin, Carry(own.GetValue(value)));
        return twin;
    }

    /// <summary>Copies back what the script has assigned to its captured variables.</summary>
    public void CarryBack()
    {
        // Only compiler-made classes, such as those that hold captured variables, are copied back,
        // and only fields whose type is the same on both sides. A captured int returns; a captured
        // object of a copied type does not.
        foreach (var (value, twin) in twins.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))))
        {
            foreach (var (own, theirs) in FieldsOf(value.GetType()).Zip(FieldsOf(twin.GetType())))
            {
                if (own.FieldType == theirs.FieldType && !own.FieldType.IsAssignableTo(typeof(Delegate)))
                {
                    own.SetValue(value, theirs.GetValue(twin));
                }
            }
        }
    }

    /// <summary>
    /// Ordering by token gives both copies the same sequence, which the Zip calls rely on. Base
    /// types are walked one by one, because private fields are not inherited by reflection.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).OrderBy(field => field.MetadataToken).Concat(FieldsOf(type.BaseType));

    private Array CarryArray(Array array, Type type)
    {
        var twin = Array.CreateInstanceFromArrayType(type, array.Length);
        // Noted before the elements are carried, since one of them may lead back to the array.
        twins[array] = twin;
        for (var i = 0; i < array.Length; i++) twin.SetValue(Carry(array.GetValue(i)), i);
        return twin;
    }

    private Delegate CarryDelegate(Delegate call)
    {
        var owner = TwinOf(call.Method.DeclaringType!);
        // The token picks out the same method in the other copy, even among overloads.
        var method = owner.GetMethods(OwnFields | BindingFlags.Static).First(m => m.MetadataToken == call.Method.MetadataToken);
        if (method.IsGenericMethodDefinition) method = method.MakeGenericMethod([.. call.Method.GetGenericArguments().Select(TwinOf)]);
        return method.CreateDelegate(TwinOf(call.GetType()), Carry(call.Target));
    }

    /// <summary>
    /// Arrays and generic types are taken apart first, because a shared list may hold a copied
    /// type: the list's definition stays and only its argument changes. A plain type is then found
    /// by its token in the sandbox's copy of the assembly.
    /// </summary>
    private Type TwinOf(Type type)
    {
        if (type.IsArray) return TwinOf(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
        {
            return TwinOf(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(TwinOf)]);
        }
        var assembly = type.Assembly.GetName();
        return Sandbox.IsCopied(assembly) ? sandbox.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken) : type;
    }
}
