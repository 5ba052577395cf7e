/*
 * Brings the screen in after OnActivate, in one pass or, around an advert, in two. The two "must
 * appear" flags stay set through a pass that only prepares, so the full pass still knows what to
 * animate, and then they are cleared. Once hearts and controls are on their way, one thing
 * follows: the finish of a board already solved, a lesson that is due, or else the win rate.
 */
using Controllers.Feature.Rates.Config;

namespace Quiltor;

// What follows an activation and its interstitial: hearts and controls come in, then a lesson or the win rate.
public partial class GameController
{
    private bool _heartsMustAppear;
    private bool _controlsMustAppear;
    private string? _lastShowedWinRate;
    private Sequence? _heartAnimation;
    private Sequence? _controlsAnimation;

    private bool IsCursorLessonDue => Game is { IsCursorActivated: true, CursorTutorShown: 0, IsCursorOn: true } && IsLargeBoard;

    private bool IsStarsLessonDue =>
        Tournaments is { HasVisibleTournament: true, NeedShowTutorial: true } && Data is { starsPositions.Count: > 0 };

    /// <param name="prepareOnly">Only hides what will come in once the advert has gone.</param>
    private void OnScreenAppear(bool prepareOnly)
    {
        // The advert's callback can come late, when the screen has been closed or hidden.
        if (IsApplicationQuit || !IsAlive || !Node.IsActive)
        {
            return;
        }

        if (_heartsMustAppear)
        {
            AppearHearts(prepareOnly);
        }

        // Carries a slide still under way to its end, so that the controls are not left halfway
        // when the next sequence starts.
        _controlsAnimation?.Kill(complete: true);
        if (prepareOnly)
        {
            Controls.Group.Alpha = _controlsMustAppear ? 0 : Controls.Group.Alpha;
            return;
        }

        // With no slide due, a plain wait of 0.7 takes its place, so there is a sequence for the
        // win rate to follow in both cases.
        _controlsAnimation = _controlsMustAppear ? Controls.SlideIn() : Tween.Sequence().AppendInterval(0.7);
        _controlsMustAppear = false;
        if (grid.IsSolved && !IsResult)
        {
            StartRoutine(FinishingOnceShown());
        }
        else if (!RunTutorialIfNeed())
        {
            _controlsAnimation.AppendCallback(ShowWinRate);
        }
    }

    // A mistake on the last cell saves a board that is solved but was never finished.
    private IEnumerator<Wait> FinishingOnceShown()
    {
        // CheckFinish opens the win screen, so it waits until the game screen has fully appeared
        // and no menu is still moving.
        yield return Wait.Until(() =>
            Screens.CurrentScreen is MenuGame { HasAppeared: true } && MenuScreen.RunningAnimationsCount == 0);
        CheckFinish();
    }

    private void AppearHearts(bool prepareOnly)
    {
        BonusHearts?.EnableBonusLives(false);
        if (prepareOnly)
        {
            Hearts.Shrink();
            return;
        }

        _heartsMustAppear = false;
        _heartAnimation?.Kill();
        _heartAnimation = Hearts.PopIn();
        if (CanUseBonusLives && BonusHearts is { } bonus)
        {
            _heartAnimation.AppendCallback(ShowBonusLives).Append(bonus.Container.TweenScale(1, 0.1).From(new Vector2(1.5f)));
        }
    }

    private void ShowWinRate()
    {
        // Only the last name is remembered: coming back to the same picture stays silent, but
        // going from A to B and back to A shows the rate three times.
        if (Feature.ShowWinRate.Enabled() && Picture is { } picture && picture.Name != _lastShowedWinRate)
        {
            _lastShowedWinRate = picture.Name;
            WinRatePopup?.Show(RatesData.GetWinRate(picture), instant: false);
        }
    }

    /// <summary>
    /// Answers true when a lesson was handed to the screen, which keeps the win rate from showing
    /// over it.
    /// </summary>
    private bool RunTutorialIfNeed()
    {
        if (Screens.CurrentScreen is not MenuGame screen || LessonDue() is not { } lesson)
        {
            return false;
        }

        screen.RunWhenAppear(lesson);
        return true;
    }

    /// <summary>
    /// The order is the priority, and one appearance gives one lesson at most. A multicolour board
    /// 15 cells wide, with zoom active and neither lesson seen, teaches zoom first and leaves
    /// multicolour due for a later appearance.
    /// </summary>
    private Action? LessonDue() =>
        ZoomEnabled && Game.ZoomTutorShown == 0 && ZoomController is not null ? TeachZoom
        : IsMulticolor && !Game.MulticolorTutorShown ? TeachMulticolor
        : IsCursorLessonDue ? TeachCursor
        : IsStarsLessonDue ? Tournaments.ShowTutorial
        : null;

    private void TeachZoom()
    {
        OpenLesson(MenuCursorTutu.TutorialType.Zoom);
        Game.ZoomTutorShown = 1;
    }

    private void TeachMulticolor()
    {
        OpenLesson(MenuCursorTutu.TutorialType.Multicolor);
        Game.MulticolorTutorShown = true;
    }

    private void TeachCursor()
    {
        // Any value but 0 stops IsCursorLessonDue from asking for this lesson again.
        Game.CursorTutorShown = 3;
        OpenLesson(MenuCursorTutu.TutorialType.Cursor);
        Report("g_cursor_popup");
    }

    private void OpenLesson(MenuCursorTutu.TutorialType type) =>
        Screens.OpenGetMenu<MenuCursorTutu>("Cursor Info")?.Init(type, true, this);
}
