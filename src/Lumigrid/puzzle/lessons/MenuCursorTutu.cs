using ScrollExtensions;
using VZ;

namespace Quiltor;

/// <summary>
/// A few slides on the cursor, the zoom or multicolour pictures: a pop-up over the game, or a page of the settings.
/// </summary>
public sealed partial class MenuCursorTutu : MenuPoPup
{
    /// <summary>How much taller the card grows for a caption of more than one line.</summary>
    public const float LongCaptionGrowth = 50;

    public enum TutorialType
    {
        Cursor,
        Zoom,
        Multicolor,
    }

    public required SnapScrollRect scroller { get; init; }

    /// <summary>The slides' container.</summary>
    public required Node content { get; init; }

    /// <summary>The number of slides the container's width is laid out for.</summary>
    public int contentCountReference { get; init; } = 4;
    public required SlideData[] slides { get; init; }
    public required SlideData[] zoomSlides { get; init; }
    public required SlideData[] multicolorOldSlides { get; init; }

    public int currentIndex { get; private set; }

    private double startTime;
    private TutorialType _type;
    private GameController? _gameController;
    private bool _isPopup;

    public IReadOnlyList<SlideData> Slides => _type switch
    {
        TutorialType.Zoom => zoomSlides,
        TutorialType.Multicolor => multicolorOldSlides,
        _ => slides,
    };
    public string CaptionLocale => $"settings_htp_start_{TypeName}";

    private string TypeName => _type.ToString().ToLowerInvariant();
    private bool IsMulticolorHowTo => _type == TutorialType.Multicolor && !_isPopup;

    /// <summary>A later call replaces the slides of an earlier one.</summary>
    public void Init(TutorialType type, bool popup, GameController? gameController)
    {
        (_type, _isPopup, _gameController) = (type, popup, gameController);
        ShowSlides();
        caption.SetLocalizationKey(IsMulticolorHowTo ? CaptionLocale + "_2" : CaptionLocale);
        Report("open", _type == TutorialType.Cursor ? null : _gameController);
        if (_isPopup)
        {
            GrowForLongCaption();
        }

        if (IsMulticolorHowTo)
        {
            GameData.Instance.MulticolorPlayed = true;
        }
    }

    public void OnClickNext()
    {
        if (currentIndex < Slides.Count - 1)
        {
            scroller.MoveNext();
            return;
        }

        var seconds = (int)(Time.Real - startTime);
        Report("closed", _type == TutorialType.Cursor ? seconds : (_gameController, seconds));
        Close();
    }

    public void Close()
    {
        var game = GameData.Instance;
        if (IsMulticolorHowTo)
        {
            game.MulticolorTutorShown = true;
        }

        if (IsMulticolorHowTo && Feature.MulticolorPractice.Enabled())
        {
            LeavePuzzleUnderSettings();
            game.HasMulticolorBasic = true;
            (game.IsMulticolorBasic, game.CurrentDifficulty) = (true, GameData.Difficulty.multicolor);
            MenuController.Instance.StartNewGame();
        }
        else
        {
            CloseMenu();
        }
    }

    public override float AnimateAppear() => AppearAnimation == ScreenAnimation.PopUp || IsDelaySkipped
        ? base.AnimateAppear()
        : GetAnimationTime(AnimationSlideOn(animFader, Vector2.UnitX, MenuController.Instance.ScreenBelowAnimation?.panel));

    public override float AnimateDisappear()
    {
        onAction.Remove(OnClickNext);
        scroller.OnItemCentered -= OnTutorIndex;
        scroller.OnItemVisible -= OnTutorIndexVis;
        return IsDelaySkipped ? 0
            : AppearAnimation == ScreenAnimation.PopUp ? base.AnimateDisappear()
            : GetAnimationTime(AnimationSlideOut(animFader, Vector2.UnitX, MenuController.Instance.ScreenBelowAnimation?.panel));
    }

    // A puzzle left open would go on in the practice's place, and be saved and counted as one of its pictures.
    private static void LeavePuzzleUnderSettings()
    {
        if (MenuController.Instance.IsScreenOpened(PuzzleSetup.GameScreen))
        {
            MenuController.Instance.CloseScreensUnderCurrent(ScreenName.MainMenu);
            GameController.ResetGameType();
        }
    }

    /// <summary>A caption that wraps gives the card room below it.</summary>
    private void GrowForLongCaption()
    {
        // A new text has no lines until it is measured, and measured before the layout has given it room, it would
        // shrink into the one line that the last layout left and never report a second.
        if (caption.ArrangedLineCount == 0)
        {
            Layout.Flush();
        }

        if (caption.LineCount > 1 && panel?.Get<LayoutGroup>() is { } card)
        {
            card.Padding = card.Padding with { Bottom = card.Padding.Bottom + LongCaptionGrowth };
        }
    }

    private void Report(string moment, object? link)
    {
        if (_isPopup && (_type == TutorialType.Cursor || _gameController is not null))
        {
            Marketing.Instance.FireAutoEvent($"g_{TypeName}_popup_{moment}", link);
        }
    }
}
