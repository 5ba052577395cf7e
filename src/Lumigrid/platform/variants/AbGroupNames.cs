using Velmora.Extensions;

namespace Velmora.VelAb;

internal static class AbGroupNames
{
    /// <summary>A group is given by its exact name or by the number of one; anything else is outside the test.</summary>
    public static T Parse<T>(string? group)
        where T : struct, Enum => group.TryParseToEnum(out T member, takesNumber: true) ? member : default;
}
