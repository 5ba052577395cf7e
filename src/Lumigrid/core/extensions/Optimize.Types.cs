using System.Collections.Frozen;
using System.Reflection;

namespace Velmora.Extensions;

/// <summary>Lets stored data name this class; see <see cref="Optimize.GetDeserializaedTypeName"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StoredByNameAttribute : Attribute;

public static partial class Optimize
{
    private static readonly Lazy<FrozenDictionary<string, Type>> StoredTypes = new(() => typeof(Optimize).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(StoredByNameAttribute)))
        .ToFrozenDictionary(type => type.ToString()));

    /// <summary>
    /// The class of that name, in full or within the base type's namespace. The name comes from a file, so only classes
    /// marked <see cref="StoredByNameAttribute"/> can be found.
    /// </summary>
    public static Type? GetDeserializaedTypeName(string? typeStr, Type baseType) =>
        StoredTypes.Value.GetValueOrDefault(typeStr ?? "") ?? StoredTypes.Value.GetValueOrDefault($"{baseType.Namespace}.{typeStr}");
}
