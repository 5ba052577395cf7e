/*
 * Writes records as JSON text and holds the type rules that reading shares. ToJson starts Write at
 * depth 0. Write chooses a form by the value and its declared type and hands records to
 * WriteFields, which calls Write one level deeper for each field. FieldsOf settles which fields
 * take part and keeps the answer per type for the whole process. A null field is written as an
 * empty text, an empty list or a new record, so it does not come back as null.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Lumigrid.Engine;

/// <summary>
/// JSON for plain records: public and <see cref="SerializedAttribute"/> fields in declaration order, base class first.
/// Properties, dictionaries, dates and read-only fields are left out, enums are numbers, and null is never written.
/// </summary>
public static partial class RecordJson
{
    // An absent record is written as a new one, which would never end for a type that contains itself.
    private const int DeepestDefault = 7;

    // What reflection answers about a type is the same in every run.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    /// <remarks>
    /// Written straight to lent buffers, as the values' own tokens would write themselves: a board saves every few
    /// strokes, and a tree of tokens for the record would cost several times the text.
    /// </remarks>
    public static string ToJson(object? record, bool indented = false)
    {
        if (record is null)
        {
            return "";
        }

        using var text = new LentText();
        var formatting = indented ? Formatting.Indented : Formatting.None;
        // Closing the writer must leave the text open: disposing it gives its buffer back and sets
        // its length to 0, and ToString below would find nothing.
        using (var writer = new JsonTextWriter(text) { Formatting = formatting, ArrayPool = LentText.Pool, CloseOutput = false })
        {
            Write(writer, record, record.GetType(), 0);
        }

        return text.ToString();
    }

    private static void Write(JsonWriter writer, object? value, Type type, int depth)
    {
        switch (value)
        {
            case null when type == typeof(string):
                writer.WriteValue("");
                break;
            case null when ItemType(type) is not null:
                writer.WriteStartArray();
                writer.WriteEndArray();
                break;
            // Only absent records are bounded by depth. For a type with a field of itself, new
            // records are written at depths 1 to 6, and depth 7 gets {}. A record that is there is
            // followed at any depth, so it must not reach itself through its fields.
            case null when depth < DeepestDefault:
                Write(writer, Create(type), type, depth);
                break;
            case null:
                writer.WriteStartObject();
                writer.WriteEndObject();
                break;
            case Enum:
                writer.WriteValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            // A letter goes out as its number, 'A' as 65, and reading converts it back.
            case char letter:
                writer.WriteValue((int)letter);
                break;
            case Vector2 vector:
                Members(writer, ("x", vector.X), ("y", vector.Y));
                break;
            case Vector2Int cell:
                Members(writer, ("x", cell.X), ("y", cell.Y));
                break;
            case Color color:
                Members(writer, ("r", color.R), ("g", color.G), ("b", color.B), ("a", color.A));
                break;
            case var _ when IsSimple(type):
                writer.WriteValue(value);
                break;
            case IList list when ItemType(type) is { } item:
                writer.WriteStartArray();
                foreach (var entry in list)
                {
                    // The item type goes along so that a null entry can still be written as an
                    // empty text or a new item.
                    Write(writer, entry, item, depth + 1);
                }

                writer.WriteEndArray();
                break;
            default:
                // Writes the fields of the value's own type, while reading creates the field's
                // declared type and passes over members that type lacks.
                WriteFields(writer, value, depth);
                break;
        }
    }

    private static void Members<T>(JsonWriter writer, params ReadOnlySpan<(string Name, T Value)> members)
    {
        writer.WriteStartObject();
        foreach (var (name, member) in members)
        {
            writer.WritePropertyName(name);
            writer.WriteValue(member);
        }

        writer.WriteEndObject();
    }

    /// <summary>
    /// The hook runs before any field is read, so what it fills in is written too.
    /// </summary>
    private static void WriteFields(JsonWriter writer, object record, int depth)
    {
        (record as ISerializationHooks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var field in FieldsOf(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            Write(writer, field.GetValue(record), field.FieldType, depth + 1);
        }

        writer.WriteEndObject();
    }

    /// <summary>
    /// The cached array is handed to each caller as it is, so none may change it.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type => [.. DeclaredFieldsOf(type)]);

    /// <summary>
    /// Each level lists only its own fields, which also finds a base class's private ones.
    /// Reflection promises no order, so the metadata token gives that of declaration. A list is
    /// judged by its item type.
    /// </summary>
    private static IEnumerable<FieldInfo> DeclaredFieldsOf(Type? type) => type is null
        ? []
        : DeclaredFieldsOf(type.BaseType).Concat(type
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => (field.IsPublic || field.IsDefined(typeof(SerializedAttribute))) && !field.IsInitOnly)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)) && IsStorable(ItemType(field.FieldType) ?? field.FieldType))
            .OrderBy(field => field.MetadataToken));

    private static bool IsSimple(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    /// <summary>
    /// Simple types pass first, or string would fall to the System rule, as decimal, DateTime and
    /// Dictionary do. Since a list arrives here as its item, a list of lists is refused.
    /// </summary>
    private static bool IsStorable(Type type) => IsSimple(type) || type == typeof(Vector2)
        || !(type.IsAbstract || type.IsArray || type.Namespace?.Split('.')[0] == nameof(System)
            || type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(ISceneObject)));

    /// <summary>
    /// Only one-dimensional arrays and List itself count as lists; int[,] gives null, and so does a
    /// class derived from List.
    /// </summary>
    private static Type? ItemType(Type type) => type switch
    {
        { IsSZArray: true } => type.GetElementType(),
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => type.GenericTypeArguments[0],
        _ => null,
    };

    /// <summary>
    /// Without a parameterless constructor the object is made with zeroed fields, and no
    /// initializer runs. A string cannot be made this way, so callers deal with it first.
    /// </summary>
    private static object Create(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);
}
