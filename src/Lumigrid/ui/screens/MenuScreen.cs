using VZ;

namespace Lumigrid;

/// <summary>The base of every screen and pop-up. The frames of <see cref="Kit"/> wire its panel, fader and safe area.</summary>
public partial class MenuScreen : Component
{
    /// <summary>What the animations move and scale. Its parent carries the backdrop.</summary>
    public Node panel = new("Panel");

    public Node? safeAreaZone;

    /// <summary>The shade over the screen below during a slide.</summary>
    public Graphic? animFader;

    public ScreenAnimation AppearAnimation;
    public StatusBarColor _statusBarColor;

    /// <summary>The screen hides all that is under it, so the one below is deactivated once this has appeared.</summary>
    public bool disableElementUnderIt;

    /// <summary>Never reported as the screen the player came from.</summary>
    public bool dontTrackParamFrom;

    public bool dontAddSoundsForEveryButton;

    /// <summary>Whether timed pop-ups of other features may open over this screen.</summary>
    public bool allowPopupInterruption;

    public bool allowSystemBackButton = true;

    public enum StatusBarColor
    {
        Default,
        Light,
        DontChange,
    }

    /// <summary>The name the screen is opened and found by; unless set, its template's.</summary>
    public new string Name { get => field ?? Node.Name; set; }

    public Canvas canvas => field ??= Node.GetInParents<Canvas>() ?? Node.Add(new Canvas { SortingOrder = 0 });
    public Canvas Scaler => canvas;
    public ScreenRaycaster raycaster => field ??= new ScreenRaycaster(canvas);

    public int SortingOrder
    {
        get => canvas.SortingOrder ?? 0;
        set => canvas.SortingOrder = value;
    }

    public virtual string AnalyticsName => Name;
    public virtual bool AllowPopUpInterruption => allowPopupInterruption;
    public bool DontAddSoundsForEveryButton => dontAddSoundsForEveryButton;

    public void OpenMenu(string name) => MenuController.Instance.OpenMenu(name);

    public void OpenPopUp(string name) => MenuController.Instance.OpenPopUp(name);

    public void CloseMenu() => MenuController.Instance.CloseCurrentScreen();

    public bool ShowInterstitial(string placement, Action? onFinish = null) =>
        Marketing.Instance.TryShowInterstitial(this, placement, onFinish);

    public void RefreshSafeArea()
    {
        if (safeAreaZone is not null)
        {
            ApplySafeArea(VelmoraUtils.GetSafeArea());
        }
    }

    /// <param name="area">In display pixels.</param>
    public virtual void ApplySafeArea(Rect area)
    {
        safeAreaZone?.AnchorMin = area.Min / Display.Size;
        safeAreaZone?.AnchorMax = area.Max / Display.Size;
    }

    public void AddSoundsForEveryButtonIfNeeded()
    {
        foreach (var button in dontAddSoundsForEveryButton ? [] : Node.GetAllInChildren<Button>(includeInactive: true))
        {
            button.Node.GetOrAdd<ClickSound>();
        }
    }

    protected override void OnCreate() => RefreshSafeArea();

    protected override void OnRectChanged()
    {
        Scaler.ReferenceSize = MenuController.GetReferenceResolution();
        RefreshSafeArea();
    }
}
