using Quiltor;
using Velmora.DailyChallenge.Controller;

namespace Velmora.DailyChallenge.View;

/// <summary>The calendar as one of the tab bar's screens.</summary>
public sealed class MenuDCScreen : TieredScreen
{
    public const string ScreenKey = "DC Screen";

    private const float LingerSeconds = 0.5f;

    private static readonly RunLocal<Node?> Lingering = new();

    private Vector2? _tabBarSize;

    /// <summary>The hidden calendar that still awaits its destruction.</summary>
    public static Node? Current => Lingering.Value is { IsAlive: true } node ? node : null;

    public required LumigridDCController DailyChallenge { get; init; }

    public required TabBarView TabBar { get; init; }

    public bool OpenTutorialOnAppear { get; set; }

    public override string AnalyticsName => DCTutorController.TutorIsOpened ? "dctutor" : Name;

    public override bool AllowPopUpInterruption => DailyChallenge.DcController.AllowPopup;

    private static MenuScreen? Below => MenuController.Instance.ScreenBelowAnimation;

    public override void OnActivate()
    {
        base.OnActivate();
        DailyChallenge.Activate();
        TabBar.Set(TabBarView.TabBarState.DailyChallenge);
        SetTabBarSize();
    }

    public override void OnAppear()
    {
        base.OnAppear();
        if (OpenTutorialOnAppear)
        {
            DailyChallenge.DcController.OpenTutorial(DCData.source.ToString());
            OpenTutorialOnAppear = false;
        }
    }

    public override void OnBackButton()
    {
        if (!DCTutorController.TutorIsOpened)
        {
            base.OnBackButton();
        }
    }

    public override float AnimateAppear()
    {
        var isFromLeft = Below is MenuGameFinished or VelCrossPromoScreen or { Name: "Collection" };
        return GetAnimationTime(AnimationSlideOn(animFader, isFromLeft ? -Vector2.UnitX : Vector2.UnitX, Below?.panel));
    }

    public override float AnimateDisappear()
    {
        if (Below is not MenuMain start)
        {
            return GetAnimationTime(AnimationSlideOut(animFader, Vector2.UnitX, Below?.panel));
        }

        panel.KillTweens();
        Node.Destroy(LingerSeconds);
        return start.AnimateAppearFromLeft(this);
    }

    // The puzzle that closes with the calendar still saves through it.
    public override void DisableScreen()
    {
        Node.SetActive(false);
        Current?.Destroy();
        Node.Destroy(LingerSeconds);
        Lingering.Value = Node;
    }

    public override void ApplySafeArea(Rect area)
    {
        base.ApplySafeArea(area);
        TabBar.ApplySafeArea(area);
    }

    /// <summary>Keeps the bar as large as on the other tabs, whatever the tier's reference size.</summary>
    public void SetTabBarSize()
    {
        // The tier in use now, not the one the screen was opened on: a phone's tiers are not one size turned, so the
        // reference of the upright tier would leave a calendar turned to landscape with a bar a third too small.
        var reference = CanvasConfig.canvasResolution;
        if (reference == default)
        {
            return;
        }

        var side = MenuController.IsLandscape ? Math.Max(reference.X, reference.Y) : Math.Min(reference.X, reference.Y);
        TabBar.Node.SizeDelta = (_tabBarSize ??= TabBar.Node.SizeDelta) * side / MenuController.GetReferenceResolution().X;
    }

    protected override void OnRectChanged()
    {
        base.OnRectChanged();
        SetTabBarSize();
    }
}
