/*
 * Builds objects from parsed JSON by recursion. ReadValue picks a reader by the element's kind and
 * the wanted type, and the list, table and record readers call it back for each part. A reader
 * returns null for a value that does not fit, which ReadValue turns into a JsonException. The
 * containers skip JSON nulls beforehand, so only a null at the root fails there.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Engine;

public static partial class Json
{
    private static object ReadValue(JsonElement element, Type type, string name)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        var isScalar = type == typeof(string) || type.IsPrimitive || type.IsEnum;
        var isList = typeof(IList).IsAssignableFrom(type);
        // The guarded object arm must precede the general one, or an object found where a number
        // or list is wanted would go to ReadRecord.
        var value = element.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.Array => isList ? ReadList(element, type, name) : null,
            JsonValueKind.Object when isScalar || isList => null,
            JsonValueKind.Object => typeof(IDictionary).IsAssignableFrom(type) ? ReadTable(element, type) : ReadRecord(element, type),
            JsonValueKind.String => ReadScalar(element.GetString()!, type),
            _ => ReadScalar(element.GetRawText(), type),
        };
        return value ?? throw new JsonException($"Expected {type.Name} for {name}, found {element.ValueKind}.");
    }

    /// <summary>
    /// Quoted and bare values both arrive as text, so "12" and 12 read alike, and a string field
    /// given 1.50 holds "1.50".
    /// </summary>
    private static object? ReadScalar(string text, Type type)
    {
        var invariant = CultureInfo.InvariantCulture;
        if (type == typeof(string)) return text;
        if (type == typeof(bool)) return text switch { "true" or "1" => true, "false" or "0" => false, _ => null };
        if (type.IsEnum) return Enum.TryParse(type, text, out var member) ? member : null;
        if (!type.IsPrimitive || !double.TryParse(text, NumberStyles.Float, invariant, out var number)) return null;
        if (type == typeof(double)) return number;
        if (type == typeof(float)) return float.Parse(text, invariant);
        try
        {
            // Trying long first keeps whole numbers beyond 2^53 exact; 2.9 goes through the double
            // and becomes 2, while 300 for a byte overflows.
            return Convert.ChangeType(long.TryParse(text, invariant, out var whole) ? whole : checked((long)number), type, invariant);
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    private static object ReadList(JsonElement array, Type type, string name)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        // An array's length is known only once nulls are skipped: [1,null,2] gives two items.
        var items = type.IsArray ? new ArrayList() : (IList)Activator.CreateInstance(type)!;
        foreach (var item in array.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Null) items.Add(ReadValue(item, itemType, name));
        }
        return items is ArrayList loose ? loose.ToArray(itemType) : items;
    }

    private static IDictionary ReadTable(JsonElement source, Type type)
    {
        var table = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var entry in source.EnumerateObject())
        {
            // A repeated key keeps its last value that is not null.
            if (entry.Value.ValueKind != JsonValueKind.Null)
                table[entry.Name] = ReadValue(entry.Value, type.GenericTypeArguments[1], entry.Name);
        }
        return table;
    }

    private static object ReadRecord(JsonElement source, Type type)
    {
        // Held as an object, so that SetValue changes this boxed copy when the type is a struct.
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in FieldsOf(type))
        {
            if (source.TryGetProperty(field.Name, out var value) && value.ValueKind != JsonValueKind.Null)
                field.SetValue(record, ReadValue(value, field.FieldType, field.Name));
        }
        return record;
    }
}
