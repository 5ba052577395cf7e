/*
 * Holds the top nodes of the run and offers searches, messages and delayed destruction over the
 * trees below them. Searches go through Nodes, which walks the live lists lazily, so a caller that
 * may change the tree has to copy the result first. Doom only notes a target and its due time;
 * DestroyDoomed carries the destruction out.
 */
using System.Reflection;

namespace Lumigrid.Engine;

/// <summary>The live tree of the run.</summary>
public static partial class Scene
{
    private static readonly RunLocal<List<Node>> TopNodes = new(() => []);
    private static readonly RunLocal<List<(ISceneObject Target, double Due)>> Doomed = new(() => []);

    public static IReadOnlyList<Node> Roots => RootList;

    internal static List<Node> RootList => TopNodes.Value;

    /// <summary>Wakes a tree at the top of the scene.</summary>
    public static Node Add(Node node)
    {
        // A node already in the scene is unlinked first, so adding it again moves it to the end of
        // the top nodes.
        node.SetParent(null);
        return node;
    }

    /// <summary>A new empty node, already live.</summary>
    public static Node Create(string name) => Add(new Node(name));

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => Nodes(includeInactive: false).FirstOrDefault(node => node.Name == name);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) =>
        Nodes(includeInactive).SelectMany(node => node.GetAll<T>());

    /// <summary>Calls the method of that name, taking one text, on the components of the named node.</summary>
    public static void Send(string nodeName, string method, string text)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var received = false;
        foreach (var component in Find(nodeName)?.GetAll<Component>() ?? [])
        {
            if (component.GetType().GetMethod(method, Any, [typeof(string)]) is { } target)
            {
                // Set before the call, so a handler that throws still counts as a receiver.
                // DoNotWrapExceptions hands the guard the handler's own exception, not a
                // TargetInvocationException.
                received = true;
                Log.Guard(() => target.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [text], null));
            }
        }

        if (!received)
        {
            Log.Warning($"The message \"{method}\" found no receiver on \"{nodeName}\".");
        }
    }

    internal static void Broadcast(Action<Component> notify)
    {
        // The array is a snapshot, since a notified component may change the tree. The check below
        // then passes over those that an earlier one destroyed or switched off.
        foreach (var component in FindAll<Component>().ToArray())
        {
            if (component.IsAlive && component.Node.IsActive)
            {
                Log.Guard(component, notify);
            }
        }
    }

    internal static void Doom(ISceneObject target, double afterSeconds = 0) => Doomed.Value.Add((target, Time.Now + afterSeconds));

    internal static void DestroyDoomed()
    {
        var doomed = Doomed.Value;
        // By index, as a destroy hook may doom more targets while the list is walked. With a delay
        // of 2 at time 10 an entry is due at 12 and stays listed until a pass at or after that.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Time.Now)
            {
                doomed[i].Target.DestroyNow();
            }
        }

        // Goes by life, not by due time, so entries whose target was destroyed some other way are
        // dropped too.
        doomed.RemoveAll(static entry => !entry.Target.IsAlive);
    }

    // Newest first, so that screens go before the services they lean on.
    internal static void DestroyAll() => Array.ForEach([.. Roots.Reverse()], root => root.DestroyNow());

    /// <summary>
    /// Roots are filtered here because Tree yields its starting node without looking at its switch.
    /// </summary>
    private static IEnumerable<Node> Nodes(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.Tree(includeInactive));
}
