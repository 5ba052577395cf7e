/*
 * Plays interstitial requests through a running game and checks when an ad shows, what refuses it
 * and how often the game is told to go on. Ask() requests an ad and returns whether it was
 * accepted, and its continuation adds one to finished, so that count stands for the times the game
 * continued. Tests that expect an ad call AllowInterstitial first and move the game's clock rather
 * than wait.
 */
using Lumigrid.Device;

namespace Lumigrid.Tests.Advertising;

public sealed class InterstitialJourneys
{
    private int finished;

    [Fact]
    public void AnInterstitialBlocksTheScreenAndComesAtMostOnceInThreeMinutes()
    {
        using var game = TestGame.PastTutorial().AllowInterstitial();

        Assert.True(Ask());
        game.Settle().Screenshot("ad-interstitial");
        Assert.True(Marketing.Instance.IsAdsPlaying);
        game.DismissInterstitial();
        Assert.Equal((1, false), (finished, Marketing.Instance.IsAdsPlaying));

        // After 170 seconds the request is still refused; ten more make 180, the full three
        // minutes, and it is accepted.
        game.Skip(TimeSpan.FromSeconds(170));
        Assert.False(Ask());
        game.Skip(TimeSpan.FromSeconds(10));
        Assert.True(Ask());
        game.Settle().Back();
        Assert.Equal(2, finished);
    }

    // The in-play delay is a plain difference of local times: under a clock set back past the last interstitial, it waits.
    [Theory]
    [InlineData(-30, true)]
    [InlineData(2, false)]
    public void TheInPlayDelayCountsFromTheLastInterstitialByTheClockAsItStands(int hours, bool waits)
    {
        using var game = TestGame.PastTutorial().AllowInterstitial();
        Assert.True(Ask());
        game.DismissInterstitial();

        game.SetDate(Clock.Now.PlusHours(hours));

        Assert.Equal(waits, Marketing.Instance.IsInterDelayProgress);
    }

    [Fact]
    public void AnAdThatNeverClosesEndsOnceAtTheTimeOut()
    {
        using var game = TestGame.PastTutorial().AllowInterstitial();

        Ask();
        // At 29 seconds the continuation has not run, at 30.1 it has. The late dismissal must then
        // not run it again.
        game.Advance(29);
        Assert.Equal(0, finished);
        game.Advance(1.1);
        Assert.Equal(1, finished);
        game.DismissInterstitial();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void ALongAbsenceDropsTheContinuation()
    {
        using var game = TestGame.PastTutorial().AllowInterstitial();

        Ask();
        // The hour passes while the game is out of focus, so closing the ad afterwards runs no
        // continuation, yet the ad no longer counts as playing.
        game.SetFocus(false);
        game.SetDate(Clock.Now.AddHours(1));
        game.SetFocus(true);
        game.DismissInterstitial();

        Assert.Equal((0, false), (finished, Marketing.Instance.IsAdsPlaying));
    }

    [Fact]
    public void TheSkipFlagIsSpentOnlyByARequestThatCouldHaveShown()
    {
        using var game = TestGame.PastTutorial().AllowInterstitial();
        Marketing.Instance.SkipNextInter = true;

        // With ads removed the request is refused without using up the flag. The next request
        // spends it and is refused, and the third shows. Nothing closes that ad, so finished stays
        // at zero.
        Marketing.IsAdsRemoved = true;
        Assert.False(Ask());
        Marketing.IsAdsRemoved = false;
        Assert.False(Ask());
        Assert.True(Ask());
        Assert.Equal(0, finished);
    }

    [Fact]
    public void RemovingAdsOutlastsARestartAndLeavesTheVideos()
    {
        using var game = TestGame.PastTutorial();
        Marketing.Instance.ShowBanner();
        game.See("Banner ad").Screenshot("ad-banner");
        Assert.Equal(150, Marketing.Ads?.GetBannerHeight());

        Marketing.IsAdsRemoved = true;
        Assert.False(game.Sees("Banner ad"));
        // AllowInterstitial rules out the delay as the reason for the refusal below, which leaves
        // only the stored removal.
        game.Relaunch().AllowInterstitial();
        Marketing.Instance.ShowBanner();

        Assert.False(game.Settle().Sees("Banner ad"));
        Assert.False(Ask());
        Assert.True(Marketing.IsRewardedReady("bank"));
    }

    [Fact]
    public void TheBannerFollowsConsent()
    {
        using var game = TestGame.PastTutorial();
        Marketing.Instance.ShowBanner();

        DesktopDevice.Current.Channel.Send("VConsent", new { consent = false });
        Assert.False(game.Settle().Sees("Banner ad"));
        DesktopDevice.Current.Channel.Send("VConsent", new { consent = true });
        game.See("Banner ad");
    }

    private bool Ask() => Marketing.Instance.TryShowInterstitial(GameLoader.Coroutiner, "game_win", () => finished++);
}
