/*
 * Shows a map event as one scrolling map on which the first unsolved level can be played.
 * RefreshContent loads the map when there is none yet, hands it progress and awards, and scrolls
 * to the active level; SetupScreen does the same and then checks the medals. A marker's click goes
 * through OnClickLevel to PlayLevel, which decides whether the level may be offered. Levels are
 * keyed under card 0, and a progress of 1 or more counts as solved.
 */
namespace CustomEvent;

/// <summary>A map event's screen. Its levels are played in order, and its awards stand in for cards.</summary>
public sealed partial class MenuEventMap : MenuEventBase
{
    private const int LongMapLevels = 50;

    public required ScrollView _scroll;
    public required ITemplate<SeasonalEventMapInfo> _mapMapToLoad_Def;
    public required ITemplate<SeasonalEventMapInfo> _mapMapToLoad_50;

    public UniversalSeasonalEventPassport? UniversalData => _eventData as UniversalSeasonalEventPassport;

    public SeasonalEventMapInfo? MapInfo { get; private set; }

    private int LevelsCount => UniversalData?.LevelsCount ?? 0;

    /// <summary>The first unsolved level; one past the last when all are solved.</summary>
    public LevelKey GetActiveLevel() => new(0, Enumerable.Range(0, Math.Max(0, LevelsCount)).TakeWhile(IsSolved).Count());

    public void OnClickLevel(int level)
    {
        MenuController.PlayButtonSound();
        PlayLevel(new LevelKey(0, level));
    }

    public void PlayLevel(LevelKey key)
    {
        // With just levels 0 to 2 solved, 3 passes, 2 is done already and 4 has to wait for 3.
        if (!IsSolved(key.Level) && (key.Level == 0 || IsSolved(key.Level - 1)))
        {
            OfferLevel(key);
        }
    }

    /// <summary>Brings the level's marker to the middle of the view. It always jumps, even when asked to glide.</summary>
    public void ScrollToLevel(int level, bool animated = false)
    {
        if (MapInfo is not null)
        {
            var (view, content) = (_scroll.Viewport.Height, _scroll.Content.Height);
            // In a view of 1000 over a content of 3000, a level at 1500 gives (1500 - 500) / 2000
            // = 0.5. Levels near either end fall outside 0 to 1 and are clamped, and the 1 guards
            // against dividing by zero before there is a layout.
            var share = (MapInfo.GetLevelPosition(level).Y - (view / 2)) / Math.Max(1, Math.Max(view, content - view));
            _scroll.NormalizedPosition = new Vector2(0, Maths.Clamp01(share));
        }
    }

    public override void HandleBackButton()
    {
        MenuController.PlayButtonSound();
        base.HandleBackButton();
    }

    protected override void SetupScreen()
    {
        RefreshContent();
        CheckMedals();
    }

    protected override void RefreshContent()
    {
        var map = LoadMap();
        if (UniversalData is not { } passport)
        {
            return;
        }

        // Markers are generated once; later refreshes update the ones there are.
        if (!map.IsGenerated)
        {
            map.GenerateLevels(LevelsCount);
        }

        map.SetupWithData(level => ProgressOf(new LevelKey(0, level)), passport.Awards);
        ScrollToLevel(GetActiveLevel().Level);
    }

    protected override void FixLayout()
    {
        // Differences up to 0.1 are ignored, so rounding alone does not set the height again.
        if (MapInfo?.FixLayoutAndGetHeight() is { } height && Math.Abs(height - _scroll.Content.Height) > 0.1f)
        {
            _scroll.Content.Height = height;
        }
    }

    // Only now does the view know its height.
    protected override void OnStart() => ScrollToLevel(GetActiveLevel().Level);

    protected override void OnRectChanged()
    {
        base.OnRectChanged();
        FixLayout();

        // The map runs on under the system's bar.
        if (safeAreaZone is not null && _scroll.Node.Height > 0)
        {
            // The bottom inset is a share of the whole node and has to become a share of the
            // scroll view: 0.04 of 2000 is 80, which in a view 1600 high lowers the anchor to
            // -0.05.
            _scroll.Viewport.AnchorMin = new Vector2(0, -safeAreaZone.AnchorMin.Y * Node.Height / _scroll.Node.Height);
        }
    }

    protected override void OnDestroy()
    {
        if (MapInfo is { } map)
        {
            map.OnLevelClicked -= OnClickLevel;
            map.Node.Destroy();
            // With this null, a late FixLayout or ScrollToLevel does nothing.
            MapInfo = null;
        }

        base.OnDestroy();
    }

    private bool IsSolved(int level) => ProgressOf(new LevelKey(0, level)) >= 1;

    private SeasonalEventMapInfo LoadMap()
    {
        if (MapInfo is null)
        {
            // Exactly 50 levels take the long map, whose template lays out 50 places. The choice
            // stands as long as MapInfo is kept, and the click handler is added once with it.
            MapInfo = (LevelsCount == LongMapLevels ? _mapMapToLoad_50 : _mapMapToLoad_Def).Instantiate(_scroll.Content);
            MapInfo.OnLevelClicked += OnClickLevel;
        }

        return MapInfo;
    }
}
