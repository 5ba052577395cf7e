namespace Velmora.Ui;

/// <summary>The window templates for each kind of device. What one kind lacks is taken from the other.</summary>
public sealed class UiSceneSettings
{
    public DeviceViews Phone { get; } = new();
    public DeviceViews Tablet { get; } = new();

    public ITemplate<AbstractWindowViewController>? GetViewController(Type type, bool isTablet) =>
        Search(isTablet, views => views.ViewControllers.Find(template => template.Type == type));

    /// <summary>A template for another orientation serves when the device kind has none for this one.</summary>
    public ViewTemplate? GetView(Type type, bool isTablet, VelScreenOrientation orientation) => Search(isTablet, views =>
        views.Windows.Find(view => view.Template.Type == type && (view.Orientation & orientation) != 0)
            ?? views.Windows.Find(view => view.Template.Type == type));

    public ITemplate<T>? GetPrefab<T>(bool isTablet)
        where T : Component => Search(isTablet, views => views.UiPrefabs.Find(template => template.Type == typeof(T)) as ITemplate<T>);

    private T? Search<T>(bool isTablet, Func<DeviceViews, T?> find)
        where T : class => find(isTablet ? Tablet : Phone) ?? find(isTablet ? Phone : Tablet);

    public sealed record ViewTemplate(
        ITemplate<AbstractWindowView> Template, VelScreenOrientation Orientation = VelScreenOrientation.Everything);

    public sealed class DeviceViews
    {
        public List<ViewTemplate> Windows { get; } = [];
        public List<ITemplate<AbstractWindowViewController>> ViewControllers { get; } = [];
        public List<ITemplate<Component>> UiPrefabs { get; } = [];
    }
}
