namespace Lumigrid;

/// <summary>Keeps the banner's place in a layout.</summary>
public sealed class BannerSimulator : Component
{
    protected override void OnUpdate()
    {
        var (_, scaleFactor) = MenuController.GetBannerHeightAndScaleFactor();
        Node.SizeDelta = MenuController.GetBannerSize();
        Node.Scale = new Vector2(scaleFactor);
    }
}
