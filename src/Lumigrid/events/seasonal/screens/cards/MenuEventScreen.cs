/*
 * Runs the carousel of a card event: it makes a page for each card, shows the cards' states and
 * offers the selected level. SetupScreen adds the pages once, and ShowCards then derives each
 * card's state from the one before. The scroller reports the centred page to OnSlideIndex, which
 * moves the selection there and captions the button. RefreshContent rereads progress for the
 * current card and calls SolveCard when that finishes it. CurrentCard is null while there are no
 * cards.
 */
using ScrollExtensions;
using static CustomEvent.EventGrid;

namespace CustomEvent;

/// <summary>A card event's screen: a carousel of cards, each unlocked by the one before.</summary>
public sealed partial class MenuEventScreen : MenuEventBase
{
    public required SnapScrollRect _scroller;
    public required ITemplate<EventGrid> _cardTemplate;
    public required MenuButton _buttonPlay;
    public required ImageGradient _backGradient;

    private EventGrid[] _cards = [];
    private int _currentCardNumber;

    public EventGrid? CurrentCard => _cards.ElementAtOrDefault(_currentCardNumber);

    public void OnClickPlay()
    {
        if (CurrentCard?.Status == GridState.Opened)
        {
            PlayLevel();
        }
        else if (_cards.Length > 1)
        {
            // Leads to the opened card or, with none, to the next page round: on the last of
            // three, (2 + 1) % 3 = 0.
            _scroller.Snap(GetActualCard());
        }
        else
        {
            CloseMenu();
        }
    }

    /// <summary>The card to be played; the next one round when there is none.</summary>
    public int GetActualCard() => FirstOpenedCard() is >= 0 and var opened ? opened : (_currentCardNumber + 1) % Math.Max(1, _cards.Length);

    public void PlayLevel() => OfferLevel(new LevelKey(_currentCardNumber, CurrentCard?.SelectedNum ?? 0));

    public void OnSlideIndex(int index)
    {
        // An index outside the cards, such as one reported before the pages exist, changes
        // nothing.
        if (_cards.ElementAtOrDefault(index) is not { } card)
        {
            return;
        }

        // The same index comes again after a solve, and a card that stays must not be told that it
        // leaves.
        if (index != _currentCardNumber)
        {
            CurrentCard?.OnDisappear();
            CurrentCard?.OnBecameInactive();
        }

        _currentCardNumber = index;
        card.OnAppear();
        // The captions match what OnClickPlay does in each state, so the two have to change
        // together.
        _buttonPlay.Caption.ShowKey(card.Status switch
        {
            GridState.Opened => "ce_play",
            GridState.Closed => "ce_go_active",
            _ => _cards.Length > 1 ? "tutor_cursor_next" : "ce_ok",
        });
    }

    protected override void OnCreate()
    {
        _scroller.OnItemCentered += OnSlideIndex;
        base.OnCreate();
        _backGradient.Apply(_eventData?.WinScreenCustomizer?.BackGradient);
    }

    protected override void OnDestroy()
    {
        _scroller.OnItemCentered -= OnSlideIndex;
        base.OnDestroy();
    }

    protected override void SetupScreen()
    {
        if (_eventData is not CustomSeasonalEventPassport passport)
        {
            return;
        }

        // The pages, the first snap and a late reward belong to the first run; a later run just
        // shows the cards anew.
        var isFirstTime = _cards.Length == 0;
        if (isFirstTime)
        {
            AddPages(passport.Cards.Length);
        }

        var (lastOpened, unrecorded) = ShowCards(passport);
        if (isFirstTime)
        {
            // A card still waiting for its reward goes first, so that its celebration is seen.
            _scroller.Snap(unrecorded ?? lastOpened);
            FitTablet();
            if (unrecorded is { } card)
            {
                SolveCard(card);
            }
        }
    }

    protected override void RefreshContent()
    {
        // Passing over cards that are not opened keeps a finished one from being celebrated again.
        if (CurrentCard is not { Status: GridState.Opened } grid)
        {
            return;
        }

        var state = grid.RefreshContent(ProgressOn(_currentCardNumber));
        grid.OnAppear();
        if (state == GridState.Finished)
        {
            SolveCard(_currentCardNumber);
        }
    }

    /// <summary>
    /// Gives -1 when no card is opened, which both callers test for.
    /// </summary>
    private int FirstOpenedCard() => Array.FindIndex(_cards, card => card.Status == GridState.Opened);

    private Func<int, float> ProgressOn(int card) => level => ProgressOf(new LevelKey(card, level));

    private void AddPages(int count)
    {
        // Setup comes before the pages, since AddPage asks the scroller for each slide's place.
        _scroller.Setup(count, PageWidth);
        _scroller.Paginator?.Node.SetActive(count > 1);
        _cards = [.. Enumerable.Range(0, count).Select(AddPage)];

        EventGrid AddPage(int index)
        {
            var page = _cardTemplate.Instantiate(_scroller.Content);
            page.Edit(node => node.LocalPosition = _scroller.CoordForSlide(index));
            page._lockerTheme.Apply(_eventData?.WinScreenCustomizer?.BackGradient);
            return page;
        }
    }

    /// <returns>The card to play, and one whose levels are all solved although it has not been rewarded.</returns>
    private (int LastOpened, int? Unrecorded) ShowCards(CustomSeasonalEventPassport passport)
    {
        (int LastOpened, int? Unrecorded) found = default;
        // Starting from Finished opens the first card if it is not solved yet.
        var previous = GridState.Finished;
        foreach (var (index, card) in passport.Cards.Index())
        {
            // With only the first of three recorded as solved, the states are Finished, Opened,
            // Closed. If the second then turns out to have all its levels solved, it comes back as
            // Finished and the third opens at once.
            var given = passport.GetContainerIsSolved(index) ? GridState.Finished : previous == GridState.Finished ? GridState.Opened : GridState.Closed;
            previous = _cards[index].SetupWithData(card, given, ProgressOn(index));
            if (given == GridState.Opened)
            {
                // LastOpened moves on to the later card while an unrecorded one is kept: if card 1
                // comes back finished and card 2 stays opened, the result is (2, 1).
                found = (index, previous == GridState.Finished ? index : found.Unrecorded);
            }
        }

        return found;
    }
}
