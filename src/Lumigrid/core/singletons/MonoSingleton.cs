/*
 * Keeps one live component per singleton type. Normally OnCreate registers it through
 * InitInstance; if Instance is read earlier, FindOrCreate searches the scene and, failing that,
 * builds a component on a new node.
 */
namespace Lumigrid;

/// <summary>A component that registers itself when it is created, and outlives scene changes.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    /// <summary>
    /// A static field of a generic class exists once per type argument, so each singleton type has
    /// its own slot.
    /// </summary>
    private static readonly RunLocal<T?> _instance = new();

    /// <summary>
    /// A destroyed instance does not count as known, so the next read looks for a replacement.
    /// </summary>
    public static T Instance => _instance.Value is { IsAlive: true } known ? known : _instance.Value = FindOrCreate();

    public void InitInstance()
    {
        if (!_instance.Value.Exists())
        {
            // The cast holds only if a class names itself as T, which the constraint alone does
            // not ensure.
            _instance.Value = (T)this;
            Scene.KeepAcrossLoads(Node);
        }
        else if (_instance.Value != this)
        {
            Log.Warning($"The singleton instance [{typeof(T)}] already exists. We will destroy a new one");
            // The first one registered wins, and the latecomer's whole node goes, not just this
            // component.
            Node.Destroy();
        }
    }

    protected override void OnCreate() => InitInstance();

    private static T FindOrCreate()
    {
        Log.Warning($"You are trying to access a singleton instance [{typeof(T)}] before it's Awake method. Be careful");
        if (Scene.Find<T>() is { } found)
        {
            return found;
        }

        Log.Warning($"The singleton instance [{typeof(T)}] doesn't exist in the scene. "
            + "We will create a new one. You should know what you are doing");

        // No new() constraint, so that a singleton may have required members for its template.
        var created = Scene.Create(typeof(T).ToString()).Add(Activator.CreateInstance<T>());
        Scene.KeepAcrossLoads(created.Node);
        return created;
    }
}
