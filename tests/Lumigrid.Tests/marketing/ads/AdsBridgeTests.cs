/*
 * Runs the ads bridge against a fake of the native modules and checks the exact calls it sends and
 * the states it reports back. FakeModules must exist before Started() builds and initializes an
 * AdsManager, because initialization already calls into it. TakeCalls returns the calls so far as
 * one space-separated string and empties the log, so a test takes them once after setup to leave
 * only those it means to check.
 */
using Lumigrid.Tests.Platform;
using Velmora;
using Velmora.Ads;

namespace Lumigrid.Tests.Advertising;

public sealed class AdsBridgeTests
{
    [Theory]
    [InlineData("3.27.0", """AdsInit({"logs":False})""", "CrossPromoInit()")]
    [InlineData("3.12", """AdsInit({"logs":False})""", """CrossPromoInit({"logs":False})""")]
    [InlineData("3.11", """AdsInit({"engineObject": "VelAds","logs":False})""", """CrossPromoInit({"engineObject": "VelAds","logs":False})""")]
    public void ModulesStartOnceInTheirVersionsWords(string version, string adsInit, string crossPromoInit)
    {
        using var modules = new FakeModules(version);
        Native.Register("com.velmora.engine.AltEngineMessage", modules);
        VelDispatcherAndroid.Initialize();
        modules.TakeCalls();

        var ads = Started();
        // Started() has initialized once already, so neither this second call nor the second
        // switch to true may add another init call.
        ads.Initialize(version, isLog: false);
        Array.ForEach([true, false, true], isOn => ads.IsCrossPromoEnable = isOn);

        Assert.Equal($"{adsInit} {crossPromoInit}", modules.TakeCalls());
    }

    [Fact]
    public void SwitchesAreSentOnlyWhenTheyChange()
    {
        using var modules = new FakeModules();
        var ads = Started();
        modules.Answers["IsInterstitialCached"] = _ => true;
        Assert.False(ads.IsInterstitialReady("game_win"));
        modules.TakeCalls();

        // The banner starts switched off, so the first false and the repeated true send nothing:
        // four assignments give one enable and one disable.
        Array.ForEach([false, true, true, false], isOn => ads.IsBannerEnable = isOn);
        ads.IsInterstitialEnable = true;

        Assert.Equal("EnableBanner() DisableBanner() EnableInterstitial()", modules.TakeCalls());
        Assert.True(ads.IsInterstitialReady("game_win"));
    }

    [Fact]
    public void StatesReachTheMainThreadWithOneCloseForEachAcceptedShow()
    {
        using var modules = new FakeModules();
        var ads = Started();
        List<AdState> heard = [];
        ads.RewardedStateChanged += heard.Add;

        Assert.False(ads.ShowRewardedVideo("bank"));
        // No show has been accepted yet, so this close must reach no listener.
        Send("closed");
        modules.Frames();
        modules.Answers["ShowRewarded"] = _ => true;
        Assert.True(ads.ShowRewardedVideo("bank"));
        // These come from another thread and wait for the next frame; of the repeated completions
        // and closes, one each gets through.
        FakeModules.OffMainThread(() => Send("Completed", "5", "completed", "closed", "closed"));
        VelDispatcherAndroid.OnMessage("VARewardedStateChanged", "not json");
        Assert.Equal([AdState.showing], heard);

        modules.Frames();
        Assert.Equal([AdState.showing, AdState.completed, AdState.closed], heard);

        static void Send(params string[] states) => Array.ForEach(states, state => FakeModules.SendState("VARewardedStateChanged", state));
    }

    private static AdsManager Started()
    {
        var ads = new AdsManager();
        ads.Initialize("3.27.0", isLog: false);
        return ads;
    }
}
