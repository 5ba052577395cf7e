using Velmora.DailyChallenge.Tutorial;
using Velmora.DailyChallenge.View;

namespace Velmora.DailyChallenge.Controller;

/// <summary>The calendar's own slides, for a host that has no tutorial pop-up.</summary>
public sealed class DCTutorController : BaseController
{
    private static readonly RunLocal<Action<bool>?> Switched = new();
    private static readonly RunLocal<int> _TutorsCount = new();

    private int _pageNumber;
    private int _selectedPage;
    private float _lastTimeStamp;

    public static event Action<bool> OnTutorSwitch
    {
        add => Handlers.Add(ref Switched.Value, value);
        remove => Handlers.Remove(ref Switched.Value, value);
    }

    public event Action? OnTutorialClickedNext;

    public event Action? OnTutorialClosed;

    /// <summary>Raised with the slide left, the slide reached, both counted from 1, and the seconds spent.</summary>
    public event Action<int, int, float>? OnDCCalendarInfoTap;

    public static bool TutorIsOpened => _TutorsCount.Value > 0;

    public required CompositeScroll _scroll { get; init; }
    public required Paginator _paginator { get; init; }
    public required TutorPage[] _pages { get; init; }
    public required TutorButton tutorButton { get; init; }
    public required Node pageSize { get; init; }
    public required Label txtTitle { get; init; }
    public FontSizePerTier[] titleSizesPerTier { get; init; } = [];

    private TutorContentPage[] Content => dcData.dailyConfig.tutorContent.pages;

    private float SecondsOnPage => (float)Time.Now - _lastTimeStamp;

    public void OpenView()
    {
        Node.SetActive(true);
        _TutorsCount.Value++;
        _selectedPage = 0;
        (OnTutorialClosed, OnDCCalendarInfoTap, OnTutorialClickedNext) = (null, null, null);
        _pageNumber = Content.Length;
        InitTutorButton();
        InitPages();
        _lastTimeStamp = (float)Time.Now;
        txtTitle.FontSize = Array.Find(titleSizesPerTier, size => size.id == CanvasConfig.currentTier?.id)?.fontSize
            ?? txtTitle.FontSize;
        StartRoutine(MoveToFirstPage());
        Switched.Value?.Invoke(true);
    }

    public void OpenNextPage()
    {
        OnPageChangeRequested(1);
        masterController.soundController.PlayClick();
    }

    public void OnPageChangeRequested(int direction)
    {
        var (left, wanted) = (_selectedPage, _selectedPage + direction);
        if (wanted >= 0 && wanted < _pageNumber)
        {
            _selectedPage = wanted;
            AnnounceTurn(left);
        }

        _scroll.MoveTo(_pages[_selectedPage]);
        _paginator.SetPage(_selectedPage);
        InitTutorButton();
        _lastTimeStamp = (float)Time.Now;
    }

    public void CloseTutorial()
    {
        Array.ForEach(_pages, page => page.ClearPage());
        _scroll.InstantMove(_pages[0]);
        Node.SetActive(false);
        _TutorsCount.Value--;
        OnTutorialClosed?.Invoke();
        Switched.Value?.Invoke(false);
        OnDCCalendarInfoTap?.Invoke(_selectedPage + 1, _selectedPage + 1, SecondsOnPage);
        _lastTimeStamp = (float)Time.Now;
        masterController.soundController.PlayClick();
    }

    public void InitTutorButton()
    {
        // With no slide at all the first press closes the view: a continue that turns to nothing would hold the player
        // there, as the calendar ignores the back key while the view is open.
        var isLast = _selectedPage + 1 >= _pageNumber;
        tutorButton.Init(DCData.GetValueByKey(isLast ? "dc_ok" : "dc_button_continue"), isLast ? CloseTutorial : OpenNextPage);
    }

    public void LoadTutorSprites()
    {
        for (var page = 0; page < Content.Length; page++)
        {
            dcData.textureProvider.GetTutuorSprite(Content[page].spriteSAPath, page, null);
        }
    }

    public void DebugPressTutorButton() => tutorButton.ClickTutorButton();

    protected override void OnCreate() => _scroll.OnSelectedPageChanged += OnPageChangeRequested;

    protected override void OnDestroy() => _scroll.OnSelectedPageChanged -= OnPageChangeRequested;

    private void InitPages()
    {
        // Never shown here: the slides come with the game, so dots once hidden belong to a tutorial that never has more.
        if (_pageNumber <= 1)
        {
            _paginator.Node.SetActive(false);
        }

        Layout.Flush();
        foreach (var (index, page) in _pages.Index())
        {
            page.Node.SetActive(index < _pageNumber);
            if (index < _pageNumber)
            {
                page.InitPage(dcData, index, pageSize);
            }
        }

        _paginator.Init(_pageNumber);
    }

    // In step with the slides, which show what they hold from the frame after they are filled.
    private IEnumerator<Wait> MoveToFirstPage()
    {
        yield return Wait.NextFrame;
        _scroll.InstantMove(_pages[0]);
        yield return Wait.NextFrame;
    }

    private void AnnounceTurn(int left)
    {
        try
        {
            OnTutorialClickedNext?.Invoke();
            OnDCCalendarInfoTap?.Invoke(left + 1, _selectedPage + 1, SecondsOnPage);
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
        }
    }

    public sealed record FontSizePerTier(string id, int fontSize);
}
