namespace Velmora.DailyChallenge.View;

/// <summary>Shares the calendar's height between the cup above and the month below.</summary>
public sealed class DCView : Component
{
    private static readonly RunLocal<Action?> LayoutUpdated = new();

    /// <summary>Raised after every change of tier.</summary>
    public static event Action OnLayoutUpdate
    {
        add => Handlers.Add(ref LayoutUpdated.Value, value);
        remove => Handlers.Remove(ref LayoutUpdated.Value, value);
    }

    /// <summary>The areas above and below the split.</summary>
    public required (Node Upper, Node Lower) bannerAndRest { get; init; }

    public required VerticalGroup calendarAligner { get; init; }

    public required RectByTier[] rectsForUpdating { get; init; }

    public Node[] debugObjects { get; set; } = [];

    public bool isDebugMode { get; set; }

    public bool isDebugOn { get; private set; }

    public CanvasTier? curTier { get; private set; }

    /// <summary>The split depends on the tier alone, not on the model.</summary>
    public void Init(DCData data)
    {
        OnTierHasChanged();
        CanvasConfig.OnTierHasChanged += OnTierHasChanged;
        TurnDebug(true);
    }

    public void OnTierHasChanged()
    {
        curTier = CanvasConfig.currentTier;
        UpdateLayoutsTDG();
        UpdateLayouts(curTier?.id);
    }

    public void UpdateLayouts(string? tier)
    {
        Array.ForEach(rectsForUpdating, rect => rect.ApplyRect(tier));
        LayoutUpdated.Value?.Invoke();
    }

    public void UpdateLayoutsTDG()
    {
        if (MenuController.IsIPad)
        {
            var (width, top) = MenuController.IsLandscape ? (1578, 0) : (1473, 55);
            calendarAligner.Wide(width).Padding = new Insets(0, top, 0, 0);
        }

        SetCalendarHeight(MenuController.IsIPad ? 0.65f : 0.695f);
        SetCalendarHeightOffset(0);
        Layout.Rebuild(bannerAndRest.Lower);
    }

    public void SetCalendarHeight(float fraction) =>
        (bannerAndRest.Upper.AnchorMin, bannerAndRest.Lower.AnchorMax) = (new Vector2(0, fraction), new Vector2(1, fraction));

    /// <summary>Takes that much from the upper area for the lower one.</summary>
    public void SetCalendarHeightOffset(float units) =>
        (bannerAndRest.Upper.SizeDelta, bannerAndRest.Lower.SizeDelta) = (new Vector2(0, -units), new Vector2(0, units));

    /// <summary>The trophy moves with the calendar's controls; the split itself stays where it is.</summary>
    public void AnimateTrophy(float delay)
    {
    }

    public void TurnDebug() => TurnDebug(!isDebugOn);

    public void TurnDebug(bool on)
    {
        isDebugOn = on && isDebugMode;
        Array.ForEach(debugObjects, part => part.SetActive(isDebugOn));
    }

    protected override void OnDestroy() => CanvasConfig.OnTierHasChanged -= OnTierHasChanged;
}
