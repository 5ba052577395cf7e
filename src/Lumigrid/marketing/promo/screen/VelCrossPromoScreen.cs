using Velmora.DailyChallenge.View;

namespace Lumigrid;

/// <summary>The list of the maker's games. What a row says and does is the promotion policy's business.</summary>
public sealed partial class VelCrossPromoScreen : MenuScreen
{
    public const string TemplateName = "VelCrossPromoScreen";

    private const float TabBarInset = 136;

    public required TabBarView TabBar { get; init; }
    public required Button CancelButton { get; init; }

    private static MenuController Screens => MenuController.Instance;

    private static Vector2 Side =>
        Feature.CrossPromoV3InTabBar.Enabled() && GameData.CustomGameplayModel is null ? Vector2.UnitX : -Vector2.UnitX;

    /// <summary>Goes to the start screen of an embedded game, or with none to this game's own.</summary>
    public static void LeaveFor(VelGameItemModel? embeddedGame)
    {
        GameData.CustomGameplayModel = embeddedGame;
        var isStartScreenOpen = Screens.IsScreenOpened(ScreenName.MainMenu);

        // The tabs can leave one game's start screen stacked under the other's.
        Screens.CloseScreensUnderCurrent(ScreenName.MainMenu);
        if (isStartScreenOpen || Screens.IsScreenOpened(TemplateName))
        {
            Screens.CloseCurrentScreen();
        }

        if (!isStartScreenOpen)
        {
            Screens.OpenMainMenu();
        }
    }

    public static void CloseCrossPromo() => LeaveFor(embeddedGame: null);

    public override void OnActivate()
    {
        base.OnActivate();
        _games.ForEach(row => row.Activate());
        var hasTabBar = Feature.CrossPromoV3InTabBar.Enabled();
        TabBar.Node.SetActive(hasTabBar);
        if (hasTabBar)
        {
            TabBar.Set(TabBarView.TabBarState.VelmoraGames);
        }

        CancelButton.Node.SetActive(Feature.CrossPromoV3SessionBased.Enabled());
        Scroll.Node.SetOffsets(new Vector2(0, hasTabBar ? TabBarInset : 0), Vector2.Zero);
    }

    public override void OnAppear()
    {
        base.OnAppear();
        Screens.CloseScreensUnderCurrent(ScreenName.MainMenu);
        MenuDCScreen.Current?.Destroy();
    }

    // At start-up the list opens over the splash, which is no screen to go back to.
    public override void OnBackButton() => LeaveFor(GameData.CustomGameplayModel);

    public override float AnimateAppear() =>
        GetAnimationTime(AnimationSlideOn(animFader, Side, Screens.ScreenBelowAnimation?.panel));

    public override float AnimateDisappear() =>
        GetAnimationTime(AnimationSlideOut(animFader, Side, Screens.ScreenBelowAnimation?.panel));
}
