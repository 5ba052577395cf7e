using Velmora.Localization;
using Velmora.Ui.Utils;

namespace Velmora.Ui;

/// <summary>Opens windows under its canvas by the type of their controller. It is independent of the screen stack.</summary>
public sealed partial class WindowsManager : Component, IWindowsManager
{
    private INavigationStack<IWindowController>? _stack;
    private CanvasScalerUtil? _canvasScalerUtil;
    private IDeviceTypeProvider _deviceTypeProvider = new DeviceTypeProvider();
    private ILocalizationListener? _localizationProvider;

    public event WindowEventHandler? WindowClosed;
    public event Action<VelScreenOrientation>? OrientationChanged;

    public UiSceneSettings Settings { get; set; } = new();
    public VelScreenOrientation Orientation { get; private set; }
    public Canvas Canvas => Node.Require<Canvas>();

    /// <summary>Runs on the back key instead of going back, until the next opening or return.</summary>
    public Action? OnEscape { get; set; }

    private static VelScreenOrientation DisplayOrientation =>
        Display.IsLandscape ? VelScreenOrientation.Landscape : VelScreenOrientation.Portrait;

    private INavigationStack<IWindowController> Stack =>
        _stack ?? throw new InvalidOperationException("The window manager has not been initialised.");

    public void Initialize(ILocalizationListener? localizationListener) =>
        Initialize(Settings, new DeviceTypeProvider(), localizationListener);

    /// <summary>Destroys whatever was made before. Absent helpers are looked for on the manager's own node.</summary>
    public void Initialize(
        UiSceneSettings settings,
        IDeviceTypeProvider deviceTypeProvider,
        ILocalizationListener? localizationListener,
        INavigationStack<IWindowController>? stack = null,
        CanvasScalerUtil? canvasScalerUtil = null,
        IBackButtonListener? backButtonListener = null)
    {
        UnloadPrevious();
        (Settings, _deviceTypeProvider, _localizationProvider) = (settings, deviceTypeProvider, localizationListener);
        Orientation = DisplayOrientation;
        _canvasScalerUtil = canvasScalerUtil ?? Node.Get<CanvasScalerUtil>();
        _stack = stack ?? new NavigationStack(this);
        _stack.WindowClosed = window => WindowClosed?.Invoke(window);
        (backButtonListener ?? Node.Get<IBackButtonListener>())?.BackClick = HandleBack;
    }

    protected override void OnRectChanged()
    {
        if (_stack is null || Orientation == DisplayOrientation)
        {
            return;
        }

        Orientation = DisplayOrientation;
        _canvasScalerUtil?.ApplyReferenceResolution();
        Layout.Flush();
        OrientationChanged?.Invoke(Orientation);
    }

    // Without a window there is nothing to go back from, and the press is left to the screens.
    private void HandleBack()
    {
        if (OnEscape is not null)
        {
            BackKey.Consume();
            OnEscape();
        }
        else if (GetTop() is not null)
        {
            BackKey.Consume();
            Back();
        }
    }
}
