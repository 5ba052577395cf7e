/*
 * Builds the event for a finished picture and updates the player's totals on the way, so it must
 * run once per finish. The order matters: the finish is counted first, the outcome is registered
 * next, then the parameters are written, and milestones are queued last. FireFollowUps sends those
 * milestones after the finish event itself, with the same link.
 */
using Quiltor;
using Velmora.Modules.RateUs;

namespace Lumigrid.Catalogue;

/// <summary>A finished picture. Building it also counts the finish, decides on a rating prompt and queues milestones.</summary>
internal static class FinishEvent
{
    private static Marketing Hub => Marketing.Instance;

    public static void Build(EventParams p, object? link)
    {
        // Done before the link is checked, so a finish without a game or its record still counts,
        // though it adds no parameters and queues no milestones.
        Hub.LevelsFinished = Hub.LevelsFinished.Plus(1);
        Hub.data[Marketing.LevelStartedKey] = 0;
        if (link is not GameController { Data: { } record } game)
        {
            return;
        }

        // Help means a restored life or, in heartless mode only, the noSolutionShown mark.
        RegisterOutcome(wasHelped: record.livesRestored > 0 || (game.IsHeartlessMode && record.noSolutionShown));
        p.SetupUniversalData(game).WithHelpUsed(record).With("status", "win").WithCursorShare(game).WithCoins().WithConnection()
            .WithCursorMode().WithZoom(game).WithRewardProgress().SetupHhEventData().SetupTournamentData()
            .WithWinRate(game).With("show_user", game.UsersBoughtLivesForThisLevel);
        QueueMilestones(Hub.LevelsFinished);
    }

    /// <summary>Each of the first milestones is reported under two names.</summary>
    public static Marketing.EventConfig Milestone(string otherName) => new((_, _) => Hub.FireCustomEvent(otherName));

    /// <summary>
    /// A bonus picture solved without help, and any mode other than these two, changes nothing
    /// here.
    /// </summary>
    private static void RegisterOutcome(bool wasHelped)
    {
        switch (Marketing.GetGameMode())
        {
            case Marketing.BonusMode when wasHelped:
                GameData.Instance.BonusLevelController.BonusLevelGameOver();
                break;
            case Marketing.MainMode:
                // The collection has no tab for colour pictures, so the start screen's count of its news leaves them out.
                if (!GameData.Instance.DifficultyInfo().Multicolor)
                {
                    Hub.NewLevelsInCollection = Hub.NewLevelsInCollection.Plus(1);
                }

                DecideOnRating(wasHelped);
                break;
        }
    }

    // The decision sees this picture's failure, but not yet its success.
    private static void DecideOnRating(bool wasHelped)
    {
        var rating = LumigridConfigController.RateUsController;
        if (wasHelped)
        {
            rating.RegisterEvent(RateEventType.Failure);
        }

        Hub.ShowRateUs = rating.NeedShowRateUs();
        rating.RegisterEvent(RateEventType.Success);
    }

    private static void QueueMilestones(int finished)
    {
        // Entries that do not apply are null and are dropped by OfType below. A count of 30 queues
        // both "30Solved" and "Every30game"; 150 queues "Every30game" and "Every50game". Zero is
        // excluded because it divides evenly by everything.
        string?[] milestones =
        [
            finished is 5 or 10 or 30 or 50 ? $"{finished}Solved" : null,
            GameData.Instance.DailyLevelData is { } daily ? DailyMilestone(daily.date) : null,
            finished > 0 && finished % 30 == 0 ? "Every30game" : null,
            finished > 0 && finished % 50 == 0 ? "Every50game" : null,
        ];
        foreach (var milestone in milestones.OfType<string>())
        {
            Hub.AddExtraEvent(milestone);
        }
    }

    private static string? DailyMilestone(DateTime played)
    {
        var progress = LumigridDCController.DailyProgress;
        // Five completed daily levels give "5levelsDCsolved". This returns before the month is
        // looked at, so one finish yields at most one daily milestone.
        if (progress.GetCompletedLevels().Length is var solved and (5 or 10))
        {
            return $"{solved}levelsDCsolved";
        }

        if (!progress.CheckMonthCompletion(played) || Hub.data["daily_first_month"] != 0)
        {
            return null;
        }

        // Leaves the mark that the check above reads, so that the month is reported only once.
        Hub.data.Add("daily_first_month");
        return "1monthDCsolved";
    }
}
