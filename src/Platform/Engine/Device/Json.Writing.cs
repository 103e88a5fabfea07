/*
 * Turns an object graph into JSON text. Each Write makes one Writer, whose Value method chooses
 * the form by runtime type and, for tables, lists and records, goes through Group, which calls
 * back into Value for each item. The nested calls share the Text buffer and the depth, which sets
 * the indentation and stops endless nesting. Strings pass through AppendEscaped, as they do in
 * Quote.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Engine;

public static partial class Json
{
    /// <summary>Fields are written in the order of their declaration; a text field without a value as empty text.</summary>
    public static string Write(object? value, bool indented = false)
    {
        var writer = new Writer(indented);
        writer.Value(value);
        return writer.Text.ToString();
    }

    /// <summary>The text as a JSON string, quotes included.</summary>
    public static string Quote(string text) => new StringBuilder().Append('"').AppendEscaped(text).Append('"').ToString();

    /// <summary>Appends the inside of a JSON string. Only quotes, backslashes and control characters change.</summary>
    public static StringBuilder AppendEscaped(this StringBuilder json, string text)
    {
        foreach (var letter in text)
        {
            // The two strings run in parallel: a line feed is at index 4 in the first, and index 4
            // of the second is 'n'.
            var shortForm = "\"\\\b\f\n\r\t".IndexOf(letter);
            if (shortForm >= 0) json.Append('\\').Append("\"\\bfnrt"[shortForm]);
            else if (letter < ' ') json.Append($"\\u{(int)letter:x4}");
            else json.Append(letter);
        }
        return json;
    }

    private sealed class Writer(bool indented)
    {
        private const int Indent = 4;
        private const int MaximumDepth = 64;
        private int depth;

        public StringBuilder Text { get; } = new();

        public void Value(object? value)
        {
            // Order matters: a string and a dictionary are enumerable too, so both must be matched
            // before the list case, and non-finite numbers before the other primitives.
            switch (value)
            {
                case null: Text.Append("null"); break;
                case string text: Text.Append('"').AppendEscaped(text).Append('"'); break;
                case bool flag: Text.Append(flag ? "true" : "false"); break;
                // Written as its number, which Enum.TryParse accepts on reading.
                case Enum member: Text.Append(member.ToString("D")); break;
                // JSON has no form for NaN or infinity, so they read back as 0.
                case double number when !double.IsFinite(number): Text.Append('0'); break;
                case float number when !float.IsFinite(number): Text.Append('0'); break;
                case var number when value.GetType().IsPrimitive: Text.Append(CultureInfo.InvariantCulture, $"{number}"); break;
                // A key that is not a string fails the cast.
                case IDictionary table: Group('{', table.Keys, key => Member((string)key, table[key]), '}'); break;
                case IEnumerable items: Group('[', items, Value, ']'); break;
                default: Group('{', FieldsOf(value.GetType()), field => Field((FieldInfo)field, value), '}'); break;
            }
        }

        /// <summary>
        /// Only a record's field gets this default; a null string inside a list or table is written
        /// as null.
        /// </summary>
        private void Field(FieldInfo field, object record) =>
            Member(field.Name, field.GetValue(record) ?? (field.FieldType == typeof(string) ? "" : null));

        private void Member(string name, object? value)
        {
            Value(name);
            Text.Append(indented ? ": " : ":");
            Value(value);
        }

        private void Group(char open, IEnumerable items, Action<object> write, char close)
        {
            // The 65th nested group throws, since a cycle would otherwise recurse until the stack
            // overflows, which cannot be caught.
            if (++depth > MaximumDepth) throw new JsonException("The record holds itself.");
            Text.Append(open);
            var count = 0;
            foreach (var item in items)
            {
                if (count++ > 0) Text.Append(',');
                NewLine();
                write(item);
            }
            // Lowered before the last line break, so that the closing bracket lines up with its
            // opener's line; an empty group stays on one line as [] or {}.
            depth--;
            if (count > 0) NewLine();
            Text.Append(close);
        }

        private void NewLine()
        {
            if (indented) Text.Append('\n').Append(' ', depth * Indent);
        }
    }
}
