namespace Lumigrid.Device;

internal sealed partial class AdsModule
{
    private (string Placement, bool IsAtTop, int Offset)? wantedBanner;
    private Node? banner;
    private HouseAd? bannerAd;

    private bool HasBanner => isBannerEnabled && HasFill;

    /// <summary>In pixels, whether or not it is showing, so that a screen can keep its place free.</summary>
    public int GetBannerHeight() => HasBanner ? (int)MathF.Ceiling(HouseAds.BannerHeight * PanelKit.PixelsPerUnit) : 0;

    public void ShowBanner(string placement, string position) => ShowBanner(placement, position, 0);

    public void ShowBanner(string placement, string position, int verticalOffset)
    {
        wantedBanner = (placement, position == "top", verticalOffset);
        RefreshBanner();
    }

    public void HideBanner()
    {
        wantedBanner = null;
        RefreshBanner();
    }

    private void SetBannerEnabled(bool isEnabled)
    {
        isBannerEnabled = isEnabled;
        RefreshBanner();
    }

    private void RefreshBanner()
    {
        banner?.DestroyNow();
        banner = null;
        if (HasBanner && wantedBanner is var (placement, isAtTop, offset))
        {
            // A banner keeps its ad while it may, so that a screen that is built again reads as before.
            bannerAd = bannerAd is { } kept && !kept.IsInside(placement) ? kept : NextAd(placement);
            banner = Scene.Add(HouseAds.Banner(bannerAd, isAtTop, offset / PanelKit.PixelsPerUnit));
            Scene.KeepAcrossLoads(banner);
        }
    }
}
