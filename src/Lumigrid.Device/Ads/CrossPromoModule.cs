namespace Lumigrid.Device;

/// <summary>The ads module's own promotion of the maker's other game.</summary>
internal sealed class CrossPromoModule(AdsModule ads)
{
    private bool isStarted;

    public string GetModuleVersion() => DesktopDevice.ModuleVersion;

    public void CrossPromoInit() => isStarted = true;

    public bool CrossPromoShow() =>
        isStarted && ads.ShowCard("VCrossPromoCallbackChanged", close => HouseAds.Card(ads.NextAd(""), "House card", close));
}
