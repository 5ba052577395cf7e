/*
 * Checks the coin counter and the bonus hearts as they behave on a screen. The game is shared by
 * the tests of an instance and starts with 5 bonus lives. Show opens a bare screen around a
 * component and lets it settle, after which a test changes the game data or calls the component
 * and moves the game's time on by hand. What is asserted is both the shown value and the stored
 * data behind it.
 */
using Controllers.HappyHours;
using Quiltor;

namespace Lumigrid.Tests.Economy;

public sealed class CoinAndHeartViewTests : IDisposable
{
    /// <summary>
    /// These 5 lives are the global pool, which the mode cases below count down from.
    /// </summary>
    private readonly TestGame game = TestGame.PastTutorial(new() { Tracked = { ["bonusLives"] = 5 } });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_counter_counts_gains_up_and_shows_a_loss_at_once_even_while_counting()
    {
        var counter = Show(CoinsCounterTemplate.Build());
        GameData.Instance.CoinsAmount = 700;
        game.Advance(0.2);
        // Both ends leave out the round values, so a counter that jumped straight to 700 would
        // fail.
        Assert.InRange(counter.Coins, 601, 699);

        GameData.Instance.CoinsAmount = 80;
        Assert.Equal(80, counter.Coins);
        game.Advance(1);
        Assert.Equal(80, counter.Coins);

        game.Tap("Coins").See("Shop");
    }

    [Fact]
    public void A_flight_adds_its_reward_once_the_first_coin_has_landed()
    {
        // Without auto update the counter moves when told to: 100 is set during the flight, the
        // flight's 40 comes on top, and 140 is left.
        var counter = Show(CoinsCounterTemplate.Build(autoUpdate: false).At(Anchor.TopLeft, Space.Margin, -Space.Small));
        var flight = counter.AnimateFly(counter.Node.Parent!, 40);
        game.Advance(0.6);
        game.See("+40").Screenshot("coins-long-flight");
        counter.SetCoinsAmount(100);
        game.WaitUntil(() => flight.IsDone);

        Assert.Equal((140, false), (counter.Coins, counter.AnimationContainer.ActiveSelf));
    }

    /// <summary>
    /// Default takes a life from the global pool (5 to 4), Bonus from the picture's own (2 to 1),
    /// and Unlimited from neither. The record counts one used life in each case.
    /// </summary>
    [Theory]
    [InlineData(HhMode.Default, 4, 2)]
    [InlineData(HhMode.Bonus, 5, 1)]
    [InlineData(HhMode.Unlimited, 5, 2)]
    public void A_bonus_life_comes_from_the_pool_of_the_mode(HhMode mode, int global, int own)
    {
        var (hearts, record) = (Show(HappyHoursTemplates.BonusHearts()), new PictureProgressData { gameBonusLives = 2 });
        hearts.Init(record, mode, Clock.Now.AddHours(1));

        hearts.UseBonusLive();

        Assert.Equal((global, own, 1), (GameData.Instance.BonusLives, record.gameBonusLives, record.bonusLivesUsed));
    }

    [Fact]
    public void Unlimited_lives_end_once_and_the_badge_slides_away()
    {
        var (hearts, badge, ends) = (HappyHoursTemplates.BonusHearts(), HappyHoursTemplates.Counter(), 0);
        var banner = GameData.Instance.InAppController.StarterPackTemplate.Build().Sized(BannerView.Size.X, BannerView.Size.Y);
        Show(Kit.Column(Space.Large, Kit.Row(0, hearts), banner, badge).Fill());
        Assert.False(badge.Panel.ActiveSelf);
        var end = Clock.Now.AddSeconds(3);
        hearts.OnUnlimFinished += () => ends++;
        hearts.Init(null, HhMode.Unlimited, end);
        // The second Init with the same end must not make the end event fire twice, which the
        // count of 1 proves.
        hearts.Init(null, HhMode.Unlimited, end);
        hearts.EnableBonusLives(true);
        badge.Setup(HhMode.Unlimited, end);
        banner.Init(end.AddHours(30));
        game.Tap(badge.Panel).See("Unlimited lives until the timer runs out").Screenshot("happy-hours");

        game.Advance(5);

        Assert.Equal((1, HhMode.Default, "5"), (ends, hearts.HeartsMode, hearts.BonusHeartsCount.Text));
        Assert.True(badge.Panel.WorldRect.X > Display.Width);
    }

    private T Show<T>(T part)
        where T : Component
    {
        MenuController.Instance.OpenScreenFromPrefab(
            new Template<MenuScreen>("Stage", () => Kit.Page(new MenuScreen(), new Node("Holder", part).Grow())), true);
        game.Settle();
        return part;
    }
}
