using Data;

namespace Lumigrid.Tests.Journeys;

public sealed class AwardsJourneys
{
    [Theory]
    [InlineData(-1, "!")]
    [InlineData(7, "7")]
    public void Opening_the_awards_clears_the_badge(int newAwards, string badge)
    {
        using var game = TestGame.PastTutorial();
        GameData.Instance.NewAwards = newAwards;

        game.Relaunch().See(badge).Tap("trophy").Settle().See("No awards yet").Screenshot("awards-empty").Tap("close").Settle();

        Assert.False(game.Sees(badge));
    }

    [Theory]
    [InlineData("phone")]
    [InlineData("tablet")]
    public void A_row_is_as_high_as_its_longest_name(string device)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, "en-CA"));
        game.Tap("trophy").Settle();
        var screen = Assert.IsType<MenuAwards>(MenuController.Instance.CurrentScreen);
        var (postcard, cup) = (Art.Load("promo/com.velmora.kwadrino"), Art.Load("tournaments/trophy_gold"));
        screen._emptyContentIndicator.SetActive(false);

        screen.RefreshGrid([.. Enumerable.Range(0, 7).Select(level => new Award(postcard, "Spring", level)),
            new Award(cup, "One\nTwo\nThree", -1)]);
        game.Settle().Screenshot($"awards-rows-{device}");

        Assert.Equal([500, 410], Scene.FindAll<DataListCell>().Select(cell => cell.Node.Height).Distinct());
    }

    private sealed record Award(Sprite? Image, string EventName, int Level) : IAwardViewData
    {
        public DateTime Date => new(2027, 3, 9);
        public GifAsset? Animation => null;
        public bool UseFrameAsImage => Level < 0;
    }
}
