/*
 * Turns a module's text answer into a typed value: simple types through Convert, so "True" reads
 * as a bool, others as JSON.
 */
using System.Globalization;

namespace Velmora;

public static class DispatcherExtensions
{
    public static T? ConvertValue<T>(this string? str) => str switch
    {
        null or "" => default,
        _ when IsSimpleType(typeof(T)) => (T)Convert.ChangeType(str, typeof(T), CultureInfo.InvariantCulture),
        _ => RecordJson.FromJson<T>(str),
    };

    public static bool IsSimpleType(this Type type) => type.IsPrimitive || type == typeof(string);
}
