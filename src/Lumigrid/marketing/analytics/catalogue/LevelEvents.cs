/*
 * Builds the events for starting, resuming and leaving a picture, and for finished or updated
 * content. Started and Continued first go through CountAttempt, which marks a level as started
 * until FinishEvent resets the mark. The builders about a picture in play begin with
 * SetupUniversalData and adjust it. They differ on a link that is no game: Started and Quit add no
 * parameters, while Continued throws.
 */
using System.Globalization;
using Quiltor;
using Velmora.Ads.Lumi;

namespace Lumigrid.Catalogue;

/// <summary>Starting, continuing and leaving a picture.</summary>
internal static class LevelEvents
{
    private static Marketing Hub => Marketing.Instance;

    public static void Started(EventParams p, object? link)
    {
        CountAttempt();
        if (link is GameController game)
        {
            // SetupUniversalData always adds the time played, which is taken out again for a
            // start.
            p.SetupUniversalData(game).Without("time_1s").WithCursorShare(game).WithZoom(game).WithCoins().WithConnection()
                .WithWinRate(game).SetupHhEventData().SetupTournamentData();
        }
    }

    public static void Continued(EventParams p, object? link)
    {
        // Runs before the link is checked, so the attempt counts even if the event then fails.
        CountAttempt();
        var game = EventLink.Require<GameController>(link);
        p.SetupUniversalData(game).WithCursorMode().WithZoom(game).WithCoins().SetupHhEventData().SetupTournamentData();
    }

    public static void Quit(EventParams p, object? link)
    {
        if (link is not GameController game)
        {
            return;
        }

        // Tutorials and games without a record cancel the event instead of sending it without
        // parameters.
        if (game.IsTutorial || game.Data is not { } record)
        {
            p.CancelledIf(true);
            return;
        }

        // With 30 of 40 cells right the ratio is 0.75. The divisor is at least 1, so a total of
        // zero gives 0.
        var (right, total) = (game.GetAmountOfRight(), game.SolidsTotal);
        p.SetupUniversalData(game).WithHelpUsed(record)
            .With("progress", right).With("progress_total", total)
            .WithRatio("progress_percentage", (float)right / Math.Max(1, total))
            .WithCursorShare(game).WithCoins().WithRewardProgress().SetupHhEventData().SetupTournamentData();
    }

    public static void NewGame(EventParams p, GameController game) =>
        p.SetupLevelData(game.LevelId).Without("cursor_mode").WithChanges(game)
            .SentAsIf(GameData.Instance.IsBasic, "g_startscreen_practice");

    /// <summary>
    /// Without daily level data dc_date is still sent, as empty text.
    /// </summary>
    public static void TodaysDaily(EventParams p, GameController game) =>
        p.SetupLevelData(game.LevelId, daily: true).WithoutControls()
            .With("dc_date", GameData.Instance.DailyLevelData?.date.ToString("MM/dd/yyyy ", CultureInfo.InvariantCulture))
            .WithChanges(game);

    public static void ContentFinished(EventParams p, object? link)
    {
        p.WithMode().WithFinished().WithDifficulty().WithOpened();
        // Needs an array of at least three strings and ignores further ones; any other link leaves
        // just the general parameters.
        if (link is string[] and [var mode, var modeId, var submodeId, ..])
        {
            p.With("mode", mode).With("mode_id", modeId).With("submode_id", submodeId);
        }
    }

    public static void ContentUpdated(EventParams p, object? link) =>
        p.WithDifficulty().WithFinished().CancelledIf(GameData.Instance.IsBasic);

    private static void CountAttempt()
    {
        Hub.data[Marketing.LevelStartedKey] = 1;
        Hub.LevelsAttempts = Hub.LevelsAttempts.Plus(1);
        // Passes on the raised total, not the attempts at this picture. Without an ads provider
        // only the stored count changes.
        AdsManagerLumi.Ads?.SetLevelAttempt(Hub.LevelsAttempts);
    }
}
