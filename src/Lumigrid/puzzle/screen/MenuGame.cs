/*
 * Connects the screen's life cycle to the game controller found among its children. OnActivate
 * looks the controller up and activates it, OnOpen initialises it, and OnBlock and OnHide
 * deactivate it through Leave, except for a puzzle tutorial. The advertising banner follows the
 * same path. OnBackButton picks where the player returns to, in most cases by way of an
 * interstitial.
 */
using Controllers.Feature.Goals;
using Quiltor;
using Velmora.DailyChallenge.View;
using Velmora.Utils;

namespace Lumigrid;

/// <summary>A screen that hosts a game: the puzzle, the block game, or the tutorial of either.</summary>
public class MenuGame : MenuScreen
{
    private const string BackPlacement = "game_back";
    private const string CalendarScreen = "DC Screen";

    private IGameController? _gameController;

    /// <summary>
    /// Set on the first appearance and not cleared again here, so from then on RunWhenAppear acts
    /// at once.
    /// </summary>
    public bool HasAppeared { get; private set; }

    private static MenuController Screens => MenuController.Instance;

    /// <summary>The puzzle's tutorial goes on under whatever covers it.</summary>
    private bool HostsPuzzleTutorial => _gameController is GameController { IsTutorial: true };

    public void SwitchBanner(bool show)
    {
        // A missing controller also passes the tutorial test, so the controller has to be looked
        // up before the banner is switched on, or a tutorial would show one.
        var isWanted = show && _gameController is not { IsTutorial: true } && !Marketing.IsAdsRemoved;
        D.Log(D.Tag.Modules, $"<b>BANNER show: {isWanted}</b>");
        if (isWanted)
        {
            Marketing.Instance.ShowBanner();
        }
        else
        {
            Marketing.Instance.HideBanner();
        }
    }

    public void RunWhenAppear(Action? action)
    {
        if (HasAppeared)
        {
            action?.Invoke();
        }
        else
        {
            StartRoutine(Waiting());
        }

        IEnumerator<Wait> Waiting()
        {
            yield return Wait.Until(() => HasAppeared);
            action?.Invoke();
        }
    }

    public override void OnActivate()
    {
        base.OnActivate();
        _gameController = Node.GetInChildren<IGameController>();
        DCData.SetSource(DCSource.GameScreen);
        SwitchBanner(true);
        _gameController?.OnActivate();
    }

    public override void OnOpen()
    {
        _gameController?.Init();
        BackgroundBlurController.Init(this);
    }

    public override void OnAppear()
    {
        base.OnAppear();
        HasAppeared = true;
    }

    public override void OnBlock() => Leave();

    public override void OnHide()
    {
        // Unlike being blocked, being hidden also ends the multicolour basic mode.
        Leave();
        GameData.Instance.IsMulticolorBasic = false;
    }

    public override void DisableScreen()
    {
        // Tested by controller type, so the block game's tutorial leaves HasTutorial as it is.
        if (HostsPuzzleTutorial && GameData.Instance.HasTutorial)
        {
            GameData.Instance.HasTutorial = false;
        }

        base.DisableScreen();
    }

    public override void OnBackButton()
    {
        // The first matching branch wins. A collection game with changes asks before closing; one
        // without changes fails the next test too and reaches the final branch, which closes just
        // this screen.
        var game = GameData.Instance;
        if (_gameController is { IsTutorial: true })
        {
            return;
        }

        if (Feature.TodayGoals.Enabled() && SecretLevelsData.IsSecretLevel)
        {
            AfterAdvert(() => Screens.BackToLastTdgBaseScreen());
        }
        else if (Screens.GetActiveScreen(CalendarScreen) is MenuDCScreen { DailyChallenge.FromStartScreenPanel: false })
        {
            Screens.BackToScreen(CalendarScreen);
        }
        else if (game.IsMyCollectionGame && GameController.Current is { HasChanges: true })
        {
            Screens.OpenPopUp(PuzzleSetup.LostProgressPopUp)?.onAction.Add(CloseAfterAdvert);
        }
        else if (game is { IsMyCollectionGame: false, RunFromMyCollection: false, IsSeasonalEvent: false })
        {
            AfterAdvert(() => Screens.BackToScreen(ScreenName.MainMenu));
        }
        else
        {
            CloseAfterAdvert();
        }
    }

    private void CloseAfterAdvert() => AfterAdvert(() => Screens.CloseCurrentScreen());

    private void AfterAdvert(Action leave)
    {
        // When this returns true, leaving is up to the callback it was given; when false, the
        // player leaves right away.
        if (!ShowInterstitial(BackPlacement, leave))
        {
            leave();
        }
    }

    private void Leave()
    {
        // A puzzle tutorial stays active when covered, yet the banner is hidden either way.
        if (!HostsPuzzleTutorial)
        {
            _gameController?.OnDeactivate();
        }

        SwitchBanner(false);
    }
}
