/*
 * Adds chainable groups of parameters to EventParams. Each method writes into the same object and
 * returns it, so the order of the calls sets the order of new keys. SetupUniversalData is the
 * common base for starting, continuing, quitting and finishing a picture, and the builders add to
 * it or remove from it.
 */
using System.Globalization;
using Controllers.Feature.Rates.Config;
using Quiltor;

namespace Lumigrid.Catalogue;

/// <summary>Parameters that many events share, about a game in progress.</summary>
internal static class GameGroups
{
    // By the state that the hint gave its cell.
    private static readonly string[] HintTypeKeys = ["sh_type_mistake", "sh_type_color", "sh_type_cross"];

    extension(EventParams p)
    {
        /// <summary>Ratios alone are written in the player's number format.</summary>
        public EventParams WithRatio(string key, float ratio) => p.With(key, ratio.ToString("0.00", CultureInfo.CurrentCulture));

        // Halves round to the even number, so 2.5 seconds become 2 and 3.5 become 4.
        public EventParams WithSeconds(float seconds) => p.With("time_1s", (long)MathF.Round(seconds));

        public EventParams WithDuration(GameController game) => p.WithSeconds(game.Data?.LevelDuration ?? 0);

        public EventParams WithProgress(GameController game) =>
            p.WithRatio("progress_dots", game.GetSolvedPercent(true)).WithRatio("progress_cross", game.GetSolvedPercent(false));

        // The key can be changed because SetupUniversalData reports the same value as "type".
        public EventParams WithRules(GameController game, string key = "rules_mode") =>
            p.With(key, game.IsHeartlessMode ? "classic" : "standard");

        public EventParams WithZoom(GameController game) => p.With("zoom_mode", Marketing.GetZoomMode(game));

        public EventParams WithMistakeKind(GameController game) => p.With("what_was_mistake", game.IsMarkMode ? "dot" : "cross");

        public EventParams WithChanges(GameController game) => p.With("progress", game.HasChanges ? "yes" : "no");

        // The cast cuts off the fraction: 0.759 is sent as 75.
        public EventParams WithCursorShare(GameController game) =>
            p.With("cursor_precentage", (int)(game.CursorPercentage * 100));

        // Sends -1 when the feature is off or the game has no picture, so the key is present
        // either way.
        public EventParams WithWinRate(GameController game) =>
            p.With("show_wr", Feature.ShowWinRate.Enabled() && game.Picture is { } picture ? RatesData.GetWinRate(picture) : -1);

        public EventParams WithHelpUsed(PictureProgressData record) =>
            p.With("hint", record.hintsUsed).ProceedWithHintTypes(record.hintTypes).With("live", record.LivesUsed());

        public EventParams ProceedWithHintTypes(int[]? types)
        {
            // Pairs by position and stops at the shorter list, so null adds nothing. Counts of 2,
            // 0 and 1 give sh_type_mistake 2 and sh_type_cross 1, without the colour key.
            foreach (var (key, count) in HintTypeKeys.Zip(types ?? []))
            {
                p.WithIf(count > 0, key, count);
            }

            return p;
        }

        public EventParams SetupUniversalData(GameController game)
        {
            var model = GameData.Instance;
            p.WithMode().WithRules(game, "type").WithFinished()
                .With("difficulty", model.DifficultyInfo().NameForEvents).With("content_id", game.LevelId).WithOpened();
            // Only event levels get these two keys.
            if (model.EventLevelData is { } level)
            {
                p.With("mode_id", level.Event.EventId).With("submode_id", level.LevelNum);
            }

            // A picture opened from "Map Screen" has the placement "ue_screen"; if OpenedFrom is
            // null, the screen last left is used.
            return p.With("placement", Marketing.GetScreenFrom(game.OpenedFrom)).WithDuration(game)
                .With("is_level_line", model.IsOneLine ? 1 : 0);
        }
    }
}
