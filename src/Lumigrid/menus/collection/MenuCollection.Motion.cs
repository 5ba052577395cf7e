/*
 * Animates the collection screen and keeps its grid still meanwhile. HideScreen and DisableScreen
 * set IsScreenHiding before the base code runs, so a change of size on the way out does not lay
 * the grid out again, and OnUnblock clears it.
 */
namespace Lumigrid;

// The screen slides the way that its tab lies from its neighbours.
public sealed partial class MenuCollection
{
    public override float AnimateAppear()
    {
        var below = Screens.ScreenBelowAnimation;
        return GetAnimationTime(
            AnimationSlideOn(animFader, below is VelCrossPromoScreen ? -Vector2.UnitX : Vector2.UnitX, below?.panel));
    }

    /// <summary>
    /// Above the main menu, the motion is left to that screen, which receives this one.
    /// </summary>
    public override float AnimateDisappear() =>
        Screens.ScreenBelowAnimation is MenuMain start ? start.AnimateAppearFromLeft(this) : base.AnimateDisappear();

    public override void ApplySafeArea(Rect area)
    {
        base.ApplySafeArea(area);
        _tabBar.ApplySafeArea(area);
    }

    public override void OnUnblock() => _levelsList.IsScreenHiding = false;

    public override void HideScreen()
    {
        _levelsList.IsScreenHiding = true;
        base.HideScreen();
    }

    public override void DisableScreen()
    {
        _levelsList.IsScreenHiding = true;
        base.DisableScreen();
    }
}
