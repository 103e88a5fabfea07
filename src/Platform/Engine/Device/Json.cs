using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;

namespace Engine;

/// <summary>
/// JSON for plain records: public fields under their own names, lists, arrays and tables with text keys. It maps by plain
/// reflection, since the library's serialiser takes longer to warm up than the first frame can wait.
/// </summary>
public static partial class Json
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fields = new();
    private static readonly JsonDocumentOptions Relaxed = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Unknown keys are ignored; a missing key or a null leaves the field's default; a number or a flag may come in quotes.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or a value cannot be what its field is.</exception>
    public static T Read<T>(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'), Relaxed);
            return (T)ReadValue(document.RootElement, typeof(T), "the text");
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text ?? "")!;
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    private static FieldInfo[] FieldsOf(Type type) => fields.GetOrAdd(type, static type => Array.FindAll(
        type.GetFields(BindingFlags.Public | BindingFlags.Instance), field => !field.IsDefined(typeof(NonSerializedAttribute))));
}
