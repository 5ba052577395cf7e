using System.Runtime.CompilerServices;

namespace Lumigrid.Catalogue;

/// <summary>Reads the object that an event was fired with.</summary>
internal static class EventLink
{
    /// <summary>Any other kind of link fails the event.</summary>
    public static T Require<T>(object? link) =>
        link is T value
            ? value
            : throw new ArgumentException($"The event needs a {typeof(T).Name}, not \"{link}\".", nameof(link));

    /// <summary>The items of a link that must be a tuple.</summary>
    public static object?[] Items(object? link)
    {
        var tuple = Require<ITuple>(link);
        return [.. Enumerable.Range(0, tuple.Length).Select(index => tuple[index])];
    }
}
