/*
 * Shows today's puzzle on the start screen and decides what a tap does. Init comes first: it fixes
 * the date and the stage that the other methods rely on, then draws the banner through UpdateView.
 * A tap on a solved puzzle opens the calendar, and any other tap starts or resumes the game
 * through the calendar screen.
 */
using System.Globalization;
using Velmora.DailyChallenge.View;
using VZ;

namespace Lumigrid;

/// <summary>The start screen's banner for today's puzzle.</summary>
public sealed class DCStartScreenPanel : BannerView
{
    private const float DateAlpha = 0.6f;

    private DateTime _currentDate;
    private Stage _state;

    /// <summary>
    /// The numeric values are indexes into _topElements and _bottomElements, so the order here must
    /// match the order in which the template fills both arrays.
    /// </summary>
    private enum Stage
    {
        NotStarted,
        InProgress,
        Solved,
    }

    public required Label _caption { get; init; }
    public required Label _dateLabel { get; init; }

    /// <summary>The day of the month, on the calendar leaf of a puzzle not yet started.</summary>
    public required Label _dayLabel { get; init; }

    /// <summary>One for each stage.</summary>
    public required Node[] _topElements { get; init; }

    /// <inheritdoc cref="_topElements"/>
    public required Node[] _bottomElements { get; init; }

    public required Image _picIcon { get; init; }
    public required CalendarDay _calendarDay { get; init; }

    public override Label Caption => _caption;

    public static void OpenCalendar()
    {
        // Set before the menu opens, so that code running during the opening already reads the new
        // source.
        DCData.SetSource(DCSource.Main);
        MenuController.Instance.OpenMenu(MenuDCScreen.ScreenKey);
    }

    public void Init()
    {
        _currentDate = DateUtils.Today;
        var progress = LumigridDCController.DailyProgress.GetLevelProgress(_currentDate);
        // Completion is tested first, so a puzzle that is both started and complete counts as
        // solved. Null progress matches neither pattern and gives NotStarted.
        _state = progress switch
        {
            { IsComplete: true } => Stage.Solved,
            { IsStarted: true } => Stage.InProgress,
            _ => Stage.NotStarted,
        };
        UpdateView(progress, picture: null);
    }

    public void UpdateView(IDailyLevelProgress? progress, Sprite? picture)
    {
        _dateLabel.SetTextValue(LumigridDCController.GetDateString(_currentDate));
        (_dateLabel.Alpha, _caption.Alpha, _dayLabel.Text) =
            (DateAlpha, 1, _currentDate.Day.ToString(CultureInfo.InvariantCulture));
        // Index numbers each array from 0 on its own, so one part of each stays visible:
        // InProgress is 1 and shows the second top and the second bottom element.
        foreach (var (index, part) in _topElements.Index().Concat(_bottomElements.Index()))
        {
            part.SetActive(index == (int)_state);
        }

        if (_state == Stage.Solved)
        {
            // A picture from the caller wins. Init passes null, which falls back to the icon of
            // the level assigned to the date, or to null when no level is assigned.
            _picIcon.Sprite = picture ?? LumigridDCController.DailyProgress.GetAssignedLevel(_currentDate)?.GetLevelIcon();
        }
        else if (_state == Stage.InProgress)
        {
            _calendarDay.Init(DCData.LoafDailyConfig(), _currentDate, _currentDate, onSelect: null, info: null, progress);
        }
    }

    public void HandleBannerClick()
    {
        // Played here for every tap, which is why the template silences the card and its buttons.
        MenuController.PlayButtonSound();
        if (_state == Stage.Solved)
        {
            OpenCalendar();
        }
        else
        {
            StartGame();
        }
    }

    public void StartGame()
    {
        // Checked before the source and the screen are touched, so a refusal leaves both as they
        // were.
        if (!NoInternetChecker.CanLoadLevel(DateUtils.Today.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture)))
        {
            return;
        }

        DCData.SetSource(DCSource.Banner);
        var calendar = MenuController.Instance.SilentOpenScreen(MenuDCScreen.ScreenKey) as MenuDCScreen;
        // Set only around the start of the level, so that code running inside that call sees the
        // main menu as the forced screen; it is cleared right after.
        Marketing.Instance.ScreenFromForced = ScreenName.MainMenu;
        // When the opened screen is not a MenuDCScreen, calendar is null and no level starts. For
        // an unfinished puzzle, isContinue is false at NotStarted and true at InProgress.
        calendar?.DailyChallenge.RunLevelForToday(isContinue: _state != Stage.NotStarted);
        Marketing.Instance.ScreenFromForced = null;
    }
}
