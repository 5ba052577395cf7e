namespace Velmora.DailyChallenge.View;

/// <summary>A screen whose reference size comes from a <see cref="CanvasConfig"/>, and not from the screen service.</summary>
public class TieredScreen : MenuScreen
{
    protected override void OnRectChanged() => RefreshSafeArea();
}
