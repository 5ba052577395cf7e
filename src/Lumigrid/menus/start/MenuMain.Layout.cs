using Controllers.Feature.Goals;

namespace Lumigrid;

public sealed partial class MenuMain
{
    private const float TabletCarouselWidth = 1649;
    private const float TabletLogoY = -55;
    // Into the top bar by no more than the margin under its buttons, so that the strip never takes their presses.
    private const float CarouselLift = Space.Small;

    private VerticalGroup ButtonsLayout => field ??= _buttonsSet.Node.Require<VerticalGroup>();

    public override void ApplySafeArea(Rect area)
    {
        base.ApplySafeArea(area);
        _tabBar.ApplySafeArea(area);
    }

    protected override void OnRectChanged()
    {
        base.OnRectChanged();
        if (MenuController.IsIPad)
        {
            // Turned, a tablet keeps its low head for the banners, the goals and the buttons.
            ShowLogo(!MenuController.IsLandscape);
            FitCarousel();
        }
    }

    private void LayOutHead()
    {
        var hasGoals = GoalsController.Instance.IsActive;
        if (MenuController.IsIPad)
        {
            _bannerSystem.scroll.Node.Require<Mask>().Enabled = false;
            if (hasGoals)
            {
                _logo.Node.AnchoredPosition = new Vector2(0, TabletLogoY);
            }
        }
        else if (hasGoals)
        {
            _logo.Enabled = true;
            if (MenuController.IsSmallScreen())
            {
                // A phone no taller than 16:9 gives the logo's room to the goals.
                ShowLogo(false);
            }
            else
            {
                _bannerSystem.Node.AnchoredPosition = new Vector2(0, CarouselLift);
                FitCarousel();
            }
        }
    }

    // A hidden logo takes its room with it, so that the column closes up under the banners.
    private void ShowLogo(bool isShown)
    {
        _logo.Node.SetActive(isShown);
        _logo.Node.Parent?.SetActive(isShown);
    }

    private void FitCarousel()
    {
        // A tablet does not clip the banners, so a fourth would hang out on one side.
        if (MenuController.IsIPad)
        {
            _bannerSystem.At(Anchor.Top).Wide(Math.Max(TabletCarouselWidth, Math.Min(_bannerSystem.FullWidth, Node.Width)));
        }

        // An empty carousel leaves its room to the logo.
        _bannerSystem.Node.Parent?.High(
            _bannerSystem.IsEmpty ? 0 : _bannerSystem.Node.Height - _bannerSystem.Node.AnchoredPosition.Y);
    }

    // The height is what the column takes where there is room; on a full screen it keeps to its buttons.
    private void FixButtonsLayout()
    {
        var isLong = _buttonsSet.Count >= 4;
        ButtonsLayout.Alignment = isLong ? Anchor.Bottom : Anchor.Center;
        ButtonsLayout.Spacing = isLong && MenuController.IsSmallScreen() ? 30 : 50;
        ButtonsLayout.Padding = ButtonsLayout.Padding with { Bottom = _buttonsSet.Count < 3 ? -30 : 10 };
        ButtonsLayout.AtMost(height: isLong ? 1013 : 630);
        if (_logo.Enabled)
        {
            _logo.Refresh();
        }
    }
}
