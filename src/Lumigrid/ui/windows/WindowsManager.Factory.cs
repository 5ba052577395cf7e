/*
 * Hands out controllers and views, making each on first request and keeping it until
 * UnloadPrevious. GetController either instantiates a template that is its own view, or creates a
 * plain controller and gives it a view from GetWindow. A missing template is logged and thrown as
 * an exception.
 */
namespace Velmora.Ui;

// A controller is made once for each type, and a view once for each type and orientation.
public sealed partial class WindowsManager : IControllersFactory
{
    private readonly List<AbstractWindowView> _childrenWindow = [];
    private readonly Dictionary<Type, IWindowController> _windowControllers = [];

    public T GetController<T>()
        where T : class, IWindowController
    {
        if (!_windowControllers.TryGetValue(typeof(T), out var controller))
        {
            var isOwnView = typeof(T).IsAssignableTo(typeof(IWindowViewController));
            // A plain controller needs a public constructor without parameters. It is made before
            // its view because ViewType is read from it.
            controller = isOwnView ? GetViewController(typeof(T)) : Activator.CreateInstance<T>();
            controller.Init(this, isOwnView ? null : GetWindow(controller.ViewType), _localizationProvider);
            // Stored only after Init has returned, so a failure on the way leaves no half-made
            // controller in the cache.
            _windowControllers[typeof(T)] = controller;
        }

        return (T)controller;
    }

    public T GetView<T>()
        where T : AbstractWindowView => (T)GetWindow(typeof(T));

    public void UnloadPrevious()
    {
        // The stack is unloaded while its windows still exist, and only then are their nodes
        // destroyed.
        Unload();
        // Plain controllers have no node of their own and are simply dropped with the dictionary.
        foreach (var made in _windowControllers.Values.OfType<Component>().Concat(_childrenWindow))
        {
            made.Node.Destroy();
        }

        _childrenWindow.Clear();
        _windowControllers.Clear();
    }

    private static InvalidOperationException Missing(string message)
    {
        Log.Error(message);
        return new InvalidOperationException(message);
    }

    private AbstractWindowView GetWindow(Type type)
    {
        if (_childrenWindow.Find(made => made.GetType() == type && made.Orientation.HasFlag(Orientation)) is { } reused)
        {
            return reused;
        }

        var source = Settings.GetView(type, _deviceTypeProvider.IsTablet(), Orientation)
            ?? throw Missing($"[VelUI] No prefab of type: {type.Name} for orientation: {Orientation}");
        var view = source.Template.Instantiate(Node);
        // A portrait template used in landscape for want of a better one becomes 1 | 2 = 3, so the
        // search above finds it next time instead of making a second view.
        view.Orientation = source.Orientation | Orientation;
        _childrenWindow.Add(view);
        view.Init();
        return view;
    }

    private IWindowController GetViewController(Type type) =>
        Settings.GetViewController(type, _deviceTypeProvider.IsTablet())?.Instantiate(Node)
            ?? throw Missing($"[VelUI] No prefab of type: {type.Name}");
}
