using Velmora.DailyChallenge.View;

namespace Velmora.DailyChallenge.DCDebug;

/// <summary>Tells how the display was classed, and which tier it got.</summary>
public sealed class DebugPanel : Component
{
    private const float BelowNotch = -50;

    public required Canvas canvasScaler { get; init; }
    public required Label txtDevice { get; init; }

    public void UpdateStatus()
    {
        Node.AnchoredPosition = new Vector2(0, DeviceInfo.IsSafeArea ? BelowNotch : 0);
        txtDevice.Text = $"Device type: {DeviceInfo.deviceSceen}, safeAreea: {DeviceInfo.IsSafeArea}, "
            + $"orientation: {(DeviceInfo.IsLandscape ? "landscape" : "portrait")}, "
            + $"canvas resolution: ({canvasScaler.ReferenceSize?.X}, {canvasScaler.ReferenceSize?.Y}), "
            + $"tier: {CanvasConfig.currentTier?.id}";
    }

    // Not at creation: the calendar drops the tier's subscribers when it starts.
    protected override void OnStart()
    {
        UpdateStatus();
        CanvasConfig.OnTierHasChanged += UpdateStatus;
    }

    protected override void OnDestroy() => CanvasConfig.OnTierHasChanged -= UpdateStatus;
}
