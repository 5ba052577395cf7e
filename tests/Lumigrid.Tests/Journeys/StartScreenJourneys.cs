namespace Lumigrid.Tests.Journeys;

public sealed class StartScreenJourneys
{
    [Fact]
    public void A_new_player_is_offered_the_first_level_and_back_only_minimises()
    {
        using var game = TestGame.PastTutorial();
        game.Advance(2);
        game.See("Play level 1").Screenshot("start").Back();

        Assert.Equal(1, game.TimesMinimised);
        Assert.IsType<MenuMain>(MenuController.Instance.CurrentScreen);
    }
}
