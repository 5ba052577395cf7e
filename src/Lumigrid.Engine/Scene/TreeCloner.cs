/*
 * Clones a node tree in two passes that share one map from originals to copies. CopyStructure
 * first makes the nodes and blank components and records each pair; CopyValues then fills the
 * components field by field. Remap decides for each value whether it is swapped for its copy,
 * rebuilt or shared with the original. The result has no parent, so it stays dormant until the
 * caller places it.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumigrid.Engine;

/// <summary>
/// Copies a tree. Each component is made anew and takes over what a template can set: public and internal fields,
/// stored properties with such a setter, fields marked <see cref="SerializedAttribute"/>, and the bound handlers of its
/// signals. References into the tree are turned to the copy; private working state and run-time listeners stay behind.
/// </summary>
internal sealed class TreeCloner
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compared by reference, so that two distinct objects that count as equal keep separate
    /// copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Clone(Node original)
    {
        var cloner = new TreeCloner();
        var copy = cloner.CopyStructure(original);
        // Runs only once the structure is complete, because a field may point to a component
        // anywhere in the tree. Inactive nodes are included, as they were copied too.
        foreach (var component in original.GetAllInChildren<Component>(includeInactive: true))
        {
            cloner.CopyValues(component, cloner.copies[component]);
        }

        return copy;
    }

    /// <summary>
    /// Climbs the base types one by one, since reflection does not return the private fields of a
    /// base type from the derived one.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    private static bool IsAuthored(FieldInfo field)
    {
        // An auto-property's backing field is judged by its setter: "<Speed>k__BackingField" has
        // '>' at index 6, so the range 1..6 gives "Speed". An internal setter counts only outside
        // the engine's own module.
        var property = field.Name is ['<', ..] ? field.DeclaringType?.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) : null;
        return property is null
            ? field.IsPublic || field.IsAssembly || field.IsDefined(typeof(SerializedAttribute))
            : property.SetMethod is { IsPublic: true } || (property.SetMethod is { IsAssembly: true } && field.Module != typeof(Node).Module);
    }

    private Node CopyStructure(Node original)
    {
        var copy = new Node(original.Name);
        copy.SetActive(original.ActiveSelf);
        copy.CopyRectFrom(original);
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            // The component type needs a parameterless constructor, of any visibility, or this
            // throws.
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }

        return copy.Containing([.. original.Children.Select(CopyStructure)]);
    }

    private void CopyValues(object original, object copy)
    {
        foreach (var field in FieldsOf(original.GetType()))
        {
            if (field.GetValue(original) is ISignal signal && field.GetValue(copy) is ISignal fresh)
            {
                // The copy keeps its own signal object and takes only the bound handlers, whatever
                // the field's visibility.
                fresh.Bound = (Delegate?)Remap(signal.Bound);
            }
            else if (IsAuthored(field))
            {
                field.SetValue(copy, Remap(field.GetValue(original)));
            }
        }
    }

    /// <summary>
    /// The order of the arms matters: the map is asked first, so a closure shared by two handlers
    /// is copied once. Arrays and lists are not recorded, so two fields that share a list end up
    /// with one each. What no arm matches is shared with the original.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]),
        Array { Rank: 1 } array => RemapItems((IList)array.Clone()),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            RemapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        ITuple => RemapFields(value),
        _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => RemapFields(value),
        _ when value.GetType().Assembly != typeof(object).Assembly && value.GetType().IsDefined(typeof(SerializableAttribute)) =>
            RemapFields(value),
        _ => value,
    };

    private Delegate Retarget(Delegate handler) =>
        handler.Target is null ? handler : Delegate.CreateDelegate(handler.GetType(), Remap(handler.Target), handler.Method);

    private IList RemapItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Remap(items[i]);
        }

        return items;
    }

    private object RemapFields(object original)
    {
        // Recorded before its fields are filled, so that an object that leads back to itself finds
        // this copy and the recursion ends. No constructor runs; every instance field is carried
        // over, without the IsAuthored test.
        var copy = copies[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        foreach (var field in FieldsOf(original.GetType()))
        {
            field.SetValue(copy, Remap(field.GetValue(original)));
        }

        return copy;
    }
}
