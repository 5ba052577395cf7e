/*
 * Chooses the tier that fits the display and shares it through static state. Creation and each
 * rect change run AutoDetectTier, which checks the tiers against DeviceInfo and passes matches to
 * SwitchTier. That stores the tier, resizes the canvas and raises the event, on which DCView reads
 * currentTier to place its rects.
 */
namespace Velmora.DailyChallenge.View;

/// <summary>Gives the calendar's canvas the reference size of the tier that fits the display.</summary>
public sealed class CanvasConfig : Component
{
    private static readonly RunLocal<bool> IsTablet = new();
    private static readonly RunLocal<CanvasTier?> Tier = new();
    private static readonly RunLocal<Action?> TierChanged = new();

    public static event Action OnTierHasChanged
    {
        add => Handlers.Add(ref TierChanged.Value, value);
        remove => Handlers.Remove(ref TierChanged.Value, value);
    }

    public static bool isAdnroidTab { get => IsTablet.Value; set => IsTablet.Value = value; }

    public static bool longAndroidTab => isAdnroidTab && DeviceInfo.Elongation > DeviceInfo.LongestTablet;

    public static CanvasTier? currentTier => Tier.Value;

    /// <summary>
    /// The default vector until a first tier has been chosen.
    /// </summary>
    public static Vector2 canvasResolution => currentTier?.referenceResolution ?? default;

    public required Canvas canvasScaler { get; init; }

    /// <summary>The last that matches wins; the first serves when none does.</summary>
    public required CanvasTier[] tiers { get; init; }

    public bool isIpad { get; init; }

    public bool forceAndroidLongTab { get; init; }

    public static void ClearSubscribers() => TierChanged.Value = null;

    public void AutoDetectTier()
    {
        var screen = isAdnroidTab || isIpad ? DeviceSceen.Tablet : DeviceInfo.deviceSceen;
        var isLong = longAndroidTab || forceAndroidLongTab;
        // Every match is switched to in turn, so if tiers 1 and 3 match, subscribers hear of both
        // and 3 stays. Index 0 stands in for no match, so tiers must not be empty.
        Enumerable.Range(0, tiers.Length)
            .Where(index => tiers[index].Check(screen, DeviceInfo.screenOrientation, DeviceInfo.IsSafeArea, isLong))
            .DefaultIfEmpty(0).ToList().ForEach(SwitchTier);
    }

    public void SwitchTier(int index)
    {
        // Stored first, because canvasResolution and the subscribers read it.
        Tier.Value = tiers[index];
        canvasScaler.ReferenceSize = canvasResolution;
        TierChanged.Value?.Invoke();
    }

    protected override void OnCreate() => AutoDetectTier();

    protected override void OnRectChanged() => AutoDetectTier();
}
