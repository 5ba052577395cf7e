/*
 * Runs the block game's start screen: it offers to continue or start a game, and promotes another
 * through two buttons and a sliding banner. OnCreate links the promotion buttons once, while each
 * OnActivate replays the banner, sets up the game buttons and opens the tutorial until it is
 * passed.
 */
using KwadriGameCore;
using Kwadrino.Temp.DI;
using Menu;

namespace Lumigrid;

/// <summary>The block game's start screen, which stands in for the main menu while that game is the active one.</summary>
public sealed class MenuMainKwadrino : MenuScreen
{
    private const string ContinueKey = "cross_promo_start_scr_btn_continue";
    private const string PlayGameKey = "cross_promo_start_scr_btn_play";
    private const string NewGameKey = "cross_promo_start_scr_btn_new_game";
    private const float BannerRise = 500;
    private const float BannerSeconds = 0.6f;

    public required ButtonsSet buttonsSet;
    public required Button velGamesButton;
    public required Button getGameButton;
    public required CanvasGroup bannerCanvasGroup;

    /// <summary>
    /// Set by OnOpen and not cleared here. Until then a "Closing" parameter is ignored, so the
    /// first activation still opens an unpassed tutorial.
    /// </summary>
    private bool _isOpen;

    private static ExtendedGameConditionController Conditions => KwadrinoContext.GetInstance<ExtendedGameConditionController>()!;
    private static IPromoController Promotion => GameData.Instance.VelGamesCrossPromoController;

    public override void OnActivate()
    {
        base.OnActivate();
        SlideBannerIn();
        ConfigureButtons();

        // While the whole stack is being closed, reopening the tutorial would keep it from ever emptying.
        var isClosing = _isOpen && MenuController.Instance.ParamToOpenScreen == "Closing";
        if (!KwadrinoTutorial.IsPassed && !isClosing)
        {
            // At once: this screen is itself still opening, so there is nothing to slide over.
            MenuController.Instance.OpenMenu(BlockGameSetup.TutorialScreen, immediately: true);
        }
    }

    public override void OnOpen() => _isOpen = true;

    public override void OnBackButton() => GameLoader.QuitGame();

    public override void OnReturnToScreen() => OnAppear();

    protected override void OnCreate()
    {
        base.OnCreate();
        velGamesButton.Clicked.Add(() => Promotion.TryShowPromo(PromoPlacement.StartScreen));
        getGameButton.Clicked.Add(GetGame);
    }

    private static void GetGame()
    {
        // Without a custom gameplay model the press does nothing.
        if (GameData.CustomGameplayModel is { } game)
        {
            Promotion.TryGetGame(game);
        }
    }

    private void SlideBannerIn()
    {
        // A slide still running from an earlier activation would compete with the new one for the
        // same position and alpha.
        bannerCanvasGroup.KillTweens();
        // The banner climbs from 500 below its place to 0 in 0.6 seconds, slightly overshooting,
        // while it fades in.
        Tween.Sequence()
            .Append(bannerCanvasGroup.Node.TweenAnchoredY(0, BannerSeconds).From(-BannerRise).WithEase(Ease.OutBack))
            .Join(bannerCanvasGroup.TweenAlpha(1, BannerSeconds).From(0))
            .WithTarget(bannerCanvasGroup);
    }

    private void ConfigureButtons()
    {
        // With a game to continue there are two buttons, a blue continue and a white new game;
        // without one, a single blue play button.
        var isContinued = Conditions.IsContinueGame;
        if (isContinued)
        {
            buttonsSet.AddButton(ContinueSavedGame, ContinueKey).SetupColors(ColorsScheme.Blue);
        }

        buttonsSet.AddButton(TryToStartNewGame, isContinued ? NewGameKey : PlayGameKey)
            .SetupColors(isContinued ? ColorsScheme.White : ColorsScheme.Blue);
        buttonsSet.Done();
    }

    private void ContinueSavedGame() => OpenMenu(BlockGameSetup.GameScreen);

    private void TryToStartNewGame()
    {
        // Discarding comes first: both buttons open the same screen with no argument, so only the
        // stored state tells a new game from a continued one.
        Conditions.DiscardGame();
        OpenMenu(BlockGameSetup.GameScreen);
    }
}
