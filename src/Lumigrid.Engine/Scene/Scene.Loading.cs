namespace Lumigrid.Engine;

public static partial class Scene
{
    private static readonly RunLocal<Dictionary<string, Func<Node>>> Recipes = new(() => []);
    private static readonly RunLocal<List<(string Name, Node Root)>> Loaded = new(() => []);
    private static readonly RunLocal<HashSet<Node>> Kept = new(() => []);

    public static void Register(string name, Func<Node> build) => Recipes.Value[name] = build;

    public static bool IsRegistered(string name) => Recipes.Value.ContainsKey(name);

    /// <summary>Builds a registered scene, beside what is there or in place of all that is not kept.</summary>
    public static Node Load(string name, bool additive = false)
    {
        var build = Recipes.Value[name];
        if (!additive)
        {
            Array.ForEach([.. Roots.Except(Kept.Value)], root => root.DestroyNow());
        }

        var scene = build();
        Loaded.Value.RemoveAll(entry => !entry.Root.IsAlive);
        Loaded.Value.Add((name, scene));
        return Add(scene);
    }

    public static bool IsLoaded(string name) => Loaded.Value.Exists(entry => entry.Name == name && entry.Root.IsAlive);

    /// <summary>Destroys the scene at the end of the frame.</summary>
    public static void Unload(string name) => Loaded.Value.FindAll(entry => entry.Name == name).ForEach(entry => entry.Root.Destroy());

    /// <summary>A new empty node, already live, that outlasts scene loads.</summary>
    public static Node CreateKept(string name)
    {
        var node = Create(name);
        KeepAcrossLoads(node);
        return node;
    }

    /// <summary>Lifts the node to the top of the scene, where it outlives every load.</summary>
    public static void KeepAcrossLoads(Node node)
    {
        if (node.Parent is not null)
        {
            node.SetParent(null, inPlace: true);
        }

        Kept.Value.Add(node);
    }
}
