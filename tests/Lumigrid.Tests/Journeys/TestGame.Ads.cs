using Lumigrid.Device;

namespace Lumigrid.Tests;

public sealed partial class TestGame
{
    /// <summary>Sits through the video that is starting, and collects its reward.</summary>
    public TestGame WatchVideo()
    {
        this.See("Rewarded video");
        Skip(TimeSpan.FromSeconds(VideoCountdown.Seconds));
        return CloseAd("Collect video reward");
    }

    /// <summary>Closes the video that is starting, which earns nothing.</summary>
    public TestGame CloseVideo() => CloseAd("Skip video");

    /// <summary>
    /// A test's game shows no interstitial until this is called. Then the next request gets one, and the usual gap follows.
    /// </summary>
    public TestGame AllowInterstitial()
    {
        DesktopDevice.Current.Ads.GapStart = double.NegativeInfinity;
        return this;
    }

    public TestGame DismissInterstitial() => this.See("Interstitial ad").CloseAd("Close ad");

    private static void HoldBackInterstitials() => DesktopDevice.Current.Ads.GapStart = double.PositiveInfinity;

    // The close crosses the message channel and the main-thread queue, and may then unload the pop-up's scene.
    private TestGame CloseAd(string button)
    {
        this.Tap(button).Frames(4);
        return this.Settle();
    }
}
