using System.Globalization;
using Velmora.Extensions;

namespace Velmora.VelAb;

internal static class AbGroupNames
{
    /// <summary>A group is given by its exact name or by its number; anything else is outside the test.</summary>
    public static T Parse<T>(string? group)
        where T : struct, Enum =>
        group.TryParseToEnum(out T member) ? member
        : int.TryParse(group, CultureInfo.InvariantCulture, out var number) ? (T)Enum.ToObject(typeof(T), number)
        : default;
}
