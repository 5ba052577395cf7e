/*
 * Turns JSON text back into records. The text is parsed into tokens, and Read picks by token and
 * wanted type how each becomes a value, coming back to itself for list entries and fields. A null
 * from Read means that nothing fitted, and the caller decides what to use instead. Which fields
 * count and how a blank record is made come from the helpers that writing uses, so both keep to
 * one format.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumigrid.Engine;

public static partial class RecordJson
{
    /// <summary>An empty text gives the default. A missing or mistyped member keeps the value the record was made with.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static T? FromJson<T>(string? json) => FromJson(json, typeof(T)) is T record ? record : default;

    /// <inheritdoc cref="FromJson{T}(string)"/>
    public static object? FromJson(string? json, Type type) => string.IsNullOrWhiteSpace(json) ? null : Read(Parse(json), type);

    private static JObject Parse(string json)
    {
        // A text that looks like a date would otherwise become a date token and might not come
        // back letter for letter.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var members = JObject.Load(reader);
        return reader.Read() ? throw new JsonReaderException("There is more text after the object.") : members;
    }

    private static object? Read(JToken token, Type type) => token switch
    {
        JValue { Value: { } value } when IsSimple(type) => ReadSimple(value, type),
        JArray items when ItemType(type) is { } item => ReadList(items, type, item),
        JObject o when type == typeof(Vector2) => new Vector2(Number(o, "x"), Number(o, "y")),
        JObject o when type == typeof(Vector2Int) => new Vector2Int((int)Number(o, "x"), (int)Number(o, "y")),
        JObject o when type == typeof(Color) => new Color(Number(o, "r"), Number(o, "g"), Number(o, "b"), Number(o, "a")),
        JObject members when !IsSimple(type) && ItemType(type) is null => ReadFields(members, Create(type)),
        _ => null,
    };

    /// <summary>
    /// A missing or mistyped part counts as 0: {"x": 3} gives the vector (3, 0), whatever the field
    /// held before.
    /// </summary>
    private static float Number(JObject members, string name) => members[name] is { } token && Read(token, typeof(float)) is float number ? number : 0;

    private static object? ReadSimple(object value, Type type)
    {
        try
        {
            return type.IsEnum
                ? Enum.ToObject(type, Convert.ToInt64(value, CultureInfo.InvariantCulture))
                : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            // Reached by 300 for a byte, or by an enum given by name.
            return null;
        }
    }

    private static object? ReadList(JArray tokens, Type type, Type item)
    {
        var items = Array.CreateInstance(item, tokens.Count);
        for (var i = 0; i < tokens.Count; i++)
        {
            // An unreadable entry is replaced and not skipped, so later ones keep their index: [1,
            // "x", 3] as ints gives 1, 0, 3.
            items.SetValue(Read(tokens[i], item) ?? (item == typeof(string) ? "" : Create(item)), i);
        }

        return type.IsArray ? items : Activator.CreateInstance(type, (IEnumerable)items);
    }

    /// <summary>
    /// Goes by the type's fields, so unknown members are passed over. Nested records are made anew,
    /// and their hooks run before this one's.
    /// </summary>
    private static object ReadFields(JObject members, object record)
    {
        foreach (var field in FieldsOf(record.GetType()))
        {
            if (members[field.Name] is { } token && Read(token, field.FieldType) is { } value)
            {
                field.SetValue(record, value);
            }
        }

        (record as ISerializationHooks)?.OnAfterDeserialize();
        return record;
    }
}
