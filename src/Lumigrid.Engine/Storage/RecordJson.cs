using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumigrid.Engine;

/// <summary>
/// JSON for plain records: public and <see cref="SerializedAttribute"/> fields in declaration order, base class first.
/// Properties, dictionaries, dates and read-only fields are left out, enums are numbers, and null is never written.
/// </summary>
public static partial class RecordJson
{
    // An absent record is written as a new one, which would never end for a type that contains itself.
    private const int DeepestDefault = 7;

    public static string ToJson(object? record, bool indented = false) =>
        record is null ? "" : Write(record, record.GetType(), 0).ToString(indented ? Formatting.Indented : Formatting.None);

    private static JToken Write(object? value, Type type, int depth) => value switch
    {
        null when type == typeof(string) => "",
        null when ItemType(type) is not null => new JArray(),
        null => depth < DeepestDefault ? Write(Create(type), type, depth) : new JObject(),
        Enum => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        char letter => (int)letter,
        Vector2 vector => new JObject { ["x"] = vector.X, ["y"] = vector.Y },
        Vector2Int cell => new JObject { ["x"] = cell.X, ["y"] = cell.Y },
        Color color => new JObject { ["r"] = color.R, ["g"] = color.G, ["b"] = color.B, ["a"] = color.A },
        _ when IsSimple(type) => new JValue(value),
        IList list when ItemType(type) is { } item => new JArray(list.Cast<object?>().Select(entry => Write(entry, item, depth + 1))),
        _ => WriteFields(value, depth),
    };

    private static JObject WriteFields(object record, int depth)
    {
        (record as ISerializationHooks)?.OnBeforeSerialize();
        return new JObject(FieldsOf(record.GetType())
            .Select(field => new JProperty(field.Name, Write(field.GetValue(record), field.FieldType, depth + 1))));
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(type
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => (field.IsPublic || field.IsDefined(typeof(SerializedAttribute))) && !field.IsInitOnly)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)) && IsStorable(ItemType(field.FieldType) ?? field.FieldType))
            .OrderBy(field => field.MetadataToken));

    private static bool IsSimple(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    private static bool IsStorable(Type type) => IsSimple(type) || type == typeof(Vector2)
        || !(type.IsAbstract || type.IsArray || type.Namespace?.Split('.')[0] == nameof(System)
            || type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(ISceneObject)));

    private static Type? ItemType(Type type) => type switch
    {
        { IsSZArray: true } => type.GetElementType(),
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => type.GenericTypeArguments[0],
        _ => null,
    };

    private static object Create(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);
}
