/*
 * Builds the setback events mostly on OutOfLives, which Restarted and GotLives call for its
 * parameters. The handlers do more than fill in parameters: they raise counters, mark the level's
 * statistics or register a failure with the rating controller, so an extra call changes later
 * results.
 */
using Quiltor;
using Velmora.Modules.RateUs;

namespace Lumigrid.Catalogue;

/// <summary>Running out of lives, or into a board without a solution. These also count against a rating prompt.</summary>
internal static class SetbackEvents
{
    public static void OutOfLives(EventParams p, object? link)
    {
        if (link is not GameController game)
        {
            return;
        }

        Marketing.Instance.AddOulEventToCounter();
        // The first popup is number 1, also when the game has no data; after two restores it is
        // number 3.
        p.SetupLevelData(game.LevelId).With("popup_count", (game.Data?.livesRestored ?? 0) + 1).WithProgress(game)
            .With("getmorelives_enabled", Marketing.IsRewardedReady("game_life") ? "enabled" : "disabled")
            .WithMistakeKind(game).WithDuration(game).WithMode().WithRules(game).WithZoom(game).WithEconomyType();
    }

    public static void Restarted(EventParams p, object? link)
    {
        GaveUp(p, link);
        OutOfLives(p, link);
        if (MenuController.Instance.GetActiveScreen("No Lives") is MenuNoLives popup)
        {
            p.WithSeconds(popup.GameDuration);
        }
    }

    public static void GotLives(EventParams p, object? link)
    {
        // The order is game, lives, kind of lives. Going through OutOfLives adds to its counter as
        // well.
        var items = EventLink.Items(link);
        OutOfLives(p, items[0]);
        p.With("live", items[1]).With("livetype", items[2]);
    }

    public static void NoSolution(EventParams p, GameController game)
    {
        // Without game data the assignment is skipped, and the event is still filled in.
        game.Data?.Stats[LevelState.IsNoSolutionShown] = true;
        p.SetupLevelData(game.LevelId).Counting("popup_count", "solutions_not_found").WithProgress(game)
            .With("mistake_count", game.GetAmountOfWrong()).WithDuration(game);
    }

    public static void GaveUp(EventParams p, object? link)
    {
        // GetGameMode returns the main mode only when no other mode matches, so giving up a daily,
        // event or practice game does not register.
        if (Marketing.GetGameMode() == Marketing.MainMode)
        {
            LumigridConfigController.RateUsController.RegisterEvent(RateEventType.Failure);
        }
    }
}
