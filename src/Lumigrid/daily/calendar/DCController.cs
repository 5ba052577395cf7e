/*
 * Sets the calendar up, opens and closes it, and links the model, the month deck and the
 * sub-controllers. Initialize has to run first, because Data, Deck and analytics throw until their
 * fields are set. Open and Close then pair up around the deck's requests to unload cup sprites,
 * and Deactivate releases the sprites and the deck. If a level completion was ordered beforehand,
 * Open leaves the deck as it is and has CompleteLevel run after a short delay.
 */
using Velmora.DailyChallenge;
using Velmora.DailyChallenge.Controller;
using Velmora.DailyChallenge.View;

namespace Lumigrid;

/// <summary>Runs the calendar. It knows the model and the views, and nothing of the puzzle.</summary>
public sealed partial class DCController : Component
{
    private const float FlightDelay = 0.1f;

    private DCData? _dcData;
    private MonthDeck? _monthDeck;
    private DailyAnalytics? _analytics;
    private Routine? _unloadCupsRoutine;

    public required DCView dCView { get; init; }
    public required MasterController Master { get; init; }
    public required CompositeScroll scroller { get; init; }
    public required MonthController[] calendarMonth { get; init; }
    public required MonthInfoPanel monthBanner { get; init; }

    public DailyAnalytics analytics => _analytics ?? throw new InvalidOperationException("The calendar is not initialised.");

    public bool isOpened { get; private set; }

    /// <summary>Whether a pop-up may open by itself.</summary>
    public bool AllowPopup { get; private set; }

    private DCData Data => _dcData ?? throw new InvalidOperationException("The calendar is not initialised.");

    internal MonthDeck Deck => _monthDeck ?? throw new InvalidOperationException("The calendar is not initialised.");

    public void Initialize(DCData data)
    {
        // Comes first: called further down, it would also drop whatever the steps below had just
        // subscribed.
        CanvasConfig.ClearSubscribers();
        (_dcData, _analytics) = (data, new DailyAnalytics());
        // Needs the assignment above, since the analytics argument is read through the property
        // that throws while its field is null.
        _monthDeck =
            new MonthDeck(data, calendarMonth, Master, monthBanner, analytics, scroller, CanvasConfig.canvasResolution.X);
        Master.Init(data);
        Master.winController.OnLevelCompletedRelease += HandleCompletedLevel;
        Master.winController.OnQuitFromWinscreen += OnQuitFromWinScreen;
        Master.rewardedController.OnMonthTrophyCollected += OnMonthTrophyCollected;
        dCView.Init(data);
    }

    /// <summary>The tutorial opens when the screen has appeared, so <paramref name="openTutorial"/> changes nothing here.</summary>
    public void Open(bool restoreSelection, bool openTutorial = false)
    {
        // Taken before CalculateCalendar, which can reach HandleCompletedLevel, so that the rest
        // of the method goes by the state it started with.
        var isOrdered = _isCompleteionOrdered;
        isOpened = true;

        // The solved day keeps its old look until its picture lands in it.
        if (!isOrdered)
        {
            CalculateCalendar(restoreSelection);
        }

        Deck.OnUnloadCupsRequest += UnloadCupsBesides;
        Deck.UpdateScroller();
        var (screen, control) = DCData.source switch
        {
            DCSource.GameScreen => ("dcWinScreen", "buttonContinue"),
            DCSource.Banner => ("startScreen", "promoBanner"),
            _ => ("startScreen", "tabBar"),
        };
        if (isOrdered)
        {
            CallAfter(FlightDelay, CompleteLevel);
        }
        else
        {
            Master.winController.Hide();
        }

        // One order serves one opening. Pop-ups stay shut while a completion is still to be shown.
        _isCompleteionOrdered = false;
        AllowPopup = !isOrdered;
        analytics.DCCalendarShow(screen, control);
    }

    /// <summary>
    /// Dropping the subscription here keeps a later Open from handling each unload request twice.
    /// </summary>
    public void Close()
    {
        isOpened = false;
        Deck.OnUnloadCupsRequest -= UnloadCupsBesides;
        Data.textureProvider.UnloadTutorSprites();
    }

    /// <summary>
    /// Goes by the fields instead of Data and Deck, which would throw before Initialize; called
    /// that early, it does nothing.
    /// </summary>
    public void Deactivate()
    {
        if (_dcData is not null)
        {
            _dcData.textureProvider.UnloadAllCupSprites();
            TextureProvider.UnloadBacks();
            _dcData.textureProvider.UnloadTutorSprites();
        }

        _monthDeck?.Destroy();
    }

    /// <summary>Plays the selected day.</summary>
    public void RequestPlaying()
    {
        var day = Master.calendarController.selectedDay;
        // Sent before ApplyDate, so the report reads the day's progress as it stands before the
        // day is applied.
        Log.Guard(() => analytics.DCCalendarPlay(Data, day, Deck.selectedMonth.firstDate));
        Data.ApplyDate(day);
    }

    public void UnloadCupsBesides(float delay, int[] kept)
    {
        // A new request replaces one still waiting: of two that come within the delay, only the
        // second list of kept cups is used.
        _unloadCupsRoutine?.Stop();
        _unloadCupsRoutine = StartRoutine(UnloadCupsRoutine(delay, kept));
    }

    private IEnumerator<Wait> UnloadCupsRoutine(float delay, int[] kept)
    {
        yield return Wait.Seconds(delay);
        Data.textureProvider.UnloadCupSpritesBesides(kept);
    }
}
