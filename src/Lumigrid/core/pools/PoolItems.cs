/*
 * Finds, takes, names and activates items for the list pools. Renamed and Activated return the
 * item, so that a pool can chain them after taking or instantiating it.
 */
using Velmora.Extensions;

namespace Velmora.Pool;

/// <summary>The steps that the list pools share.</summary>
internal static class PoolItems
{
    /// <summary>
    /// Leaves out a component on the parent itself, since pooling it would deactivate the parent
    /// and hide every child.
    /// </summary>
    public static IEnumerable<T> Under<T>(Node? parent)
        where T : Component => parent?.GetAllInChildren<T>(includeInactive: true).Where(item => item.Node != parent) ?? [];

    public static T? TakeLastItem<T>(this List<T> idle)
        where T : Component => idle.GetLastAndRemove();

    public static T Renamed<T>(this T item, string? name)
        where T : Component
    {
        item.Node.Name = string.IsNullOrEmpty(name) ? item.Name : name;
        return item;
    }

    /// <summary>
    /// False leaves the state as it is rather than switching the item off: an idle item stays
    /// inactive, but a new one that starts active stays active.
    /// </summary>
    public static T Activated<T>(this T item, bool isActivate)
        where T : Component
    {
        item.Node.SetActive(isActivate || item.Node.ActiveSelf);
        return item;
    }
}
