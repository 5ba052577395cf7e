namespace Lumigrid;

/// <summary>The services of the whole run. Those of the active scene's <see cref="SceneContext"/> take precedence.</summary>
public abstract class ProjectContext : Component
{
    private static readonly RunLocal<ProjectContext?> _Instance = new();

    private readonly Dictionary<Type, object> _managers = [];
    private SceneContext? _sceneContext;

    public event Action? SceneContextInitialized;

    public event Action? ProjectContextInitialized;

    public static bool IsProjectContext => _Instance.Value.Exists();

    public static ProjectContext Instance => _Instance.Value is { IsAlive: true } known
        ? known
        : Scene.Find<ProjectContext>() ?? FindTemplate().Instantiate();

    public bool IsInited { get; private set; }

    public void Bind<T>(T service)
        where T : class => _managers.Add(typeof(T), service);

    public T? GetInstance<T>()
        where T : class => _sceneContext?.GetInstance<T>() ?? (T?)_managers.GetValueOrDefault(typeof(T));

    public void Init()
    {
        if (IsInited)
        {
            return;
        }

        IsInited = true;
        Node.Name = nameof(ProjectContext);
        InitContainer();
        UpdateSceneContext();
        ProjectContextInitialized?.Invoke();
    }

    /// <summary>Each scene context calls this as it wakes, so scene loads need no watching.</summary>
    public void UpdateSceneContext()
    {
        // Roots are listed oldest first, so a scene loaded beside the active one does not take over.
        var first = Scene.Roots.Select(root => root.Get<SceneContext>()).FirstOrDefault(context => context.Exists());
        if (first == _sceneContext)
        {
            return;
        }

        _sceneContext = first;
        if (first is not null)
        {
            first.Initialize();
            SceneContextInitialized?.Invoke();
        }
    }

    public void DestroySceneContext(SceneContext context)
    {
        if (_sceneContext == context)
        {
            _sceneContext = null;
        }
    }

    /// <summary>Binds the services.</summary>
    protected abstract void InitContainer();

    protected override void OnCreate()
    {
        if (IsProjectContext && _Instance.Value != this)
        {
            Node.Destroy();
            return;
        }

        _Instance.Value = this;
        Scene.KeepAcrossLoads(Node);
        Init();
    }

    private static ITemplate<ProjectContext> FindTemplate() =>
        Assets.FindAll<ITemplate<ProjectContext>>().FirstOrDefault(template => template.Name == nameof(ProjectContext))
        ?? throw new InvalidOperationException($"No template named \"{nameof(ProjectContext)}\" is registered.");
}
