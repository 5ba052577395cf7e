/*
 * Holds a scene's services by type. On creation it asks ProjectContext to choose the current scene
 * context, and the chosen one is initialized from there; on destruction it withdraws itself.
 */
namespace Lumigrid;

/// <summary>The services of one scene. It belongs on the scene's root.</summary>
public abstract class SceneContext : Component
{
    private readonly Dictionary<Type, object> _managers = [];

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The key is the type argument, not the service's class, so look it up by the same type. A
    /// second binding of one type throws.
    /// </summary>
    public void Bind<T>(T service)
        where T : class => _managers.Add(typeof(T), service);

    public T? GetInstance<T>()
        where T : class => (T?)_managers.GetValueOrDefault(typeof(T));

    public void Initialize()
    {
        if (!IsInitialized)
        {
            // Set before InitContainer, so a nested call does not bind everything twice.
            IsInitialized = true;
            InitContainer();
        }
    }

    /// <summary>Binds the services.</summary>
    protected abstract void InitContainer();

    protected override void OnCreate() => ProjectContext.Instance.UpdateSceneContext();

    protected override void OnDestroy()
    {
        // Reading Instance with no project context alive would find or instantiate one during
        // teardown, hence the check.
        if (ProjectContext.IsProjectContext)
        {
            ProjectContext.Instance.DestroySceneContext(this);
        }
    }
}
