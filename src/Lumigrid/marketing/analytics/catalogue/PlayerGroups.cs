/*
 * Extends EventParams with chainable groups from which the catalogue's handlers build their
 * events. Each reads the current state of Marketing, GameData or a feature when it is called, and
 * returns the parameters for the next call in the chain. Larger groups are made of smaller ones,
 * so a change to SetupLevelData reaches the tutorial and multicolor groups as well. Counting also
 * writes: it raises the stored counter that it reports.
 */
namespace Lumigrid.Catalogue;

/// <summary>Parameters that many events share, about the player and the level at hand.</summary>
internal static class PlayerGroups
{
    extension(EventParams p)
    {
        public EventParams WithFinished() => p.With("game_number_complete", Marketing.Instance.LevelsFinished);

        // LevelsStarted adds the started and unfinished pictures to the finished ones: 40 finished
        // and two under way give 42.
        public EventParams WithOpened() => p.With("game_number_open", Marketing.LevelsStarted);

        public EventParams WithDifficulty() => p.With("difficulty", Marketing.GetGameDifficulty());

        public EventParams WithMode() => p.With("mode", Marketing.GetGameMode());

        public EventParams WithCursorMode() => p.With("cursor_mode", Marketing.GetCursoreMode());

        public EventParams WithCoins() => p.With("coins_balance", GameData.Instance.CoinsAmount);

        public EventParams WithConnection() => p.WithBare("connection", GameLoader.LumiUtils.IsInternetConnection ? 1 : 0);

        public EventParams WithEconomyType() => p.With("type", Feature.InApps.Enabled() ? "inapp" : "default");

        public EventParams WithScreenLeft(string key) => p.With(key, Marketing.GetScreenFrom());

        /// <summary>Counts one more in a tracked counter, and reports the new count.</summary>
        public EventParams Counting(string key, string counter) => p.With(key, Marketing.Instance.data.Add(counter));

        // Has to follow the calls that add these two, since it removes what is already there.
        public EventParams WithoutControls() => p.Without("controls", "cursor_mode");

        // For a daily level the number of completed daily levels takes the place of the finished
        // total; the other parameters are the same.
        public EventParams SetupLevelData(string levelId, bool daily = false) =>
            (daily ? p.With("level_dc_count", LumigridDCController.DailyProgress.GetCompletedLevels().Length) : p.WithFinished())
            .WithDifficulty()
            .With("attempt", GameData.Instance.StatisticForLevel(levelId).Attempts)
            .With("content_id", levelId)
            .With("controls", "toggle")
            .WithCursorMode();

        public EventParams SetupTutorialPopupData(string levelId) => p.SetupLevelData(levelId).WithoutControls().WithOpened();

        public EventParams SetupMulticolorData(string levelId) => p.SetupTutorialPopupData(levelId);

        public EventParams SetupHhEventData()
        {
            // One of the two features is enough. When neither is on, or in a collection game,
            // "is_hh" is left out altogether, which differs from the 0 sent when the offer exists
            // but has not started.
            var isOffered = Feature.HappyHoursSession.Enabled() || Feature.HappyHoursReturn.Enabled();
            if (GameData.Instance.IsMyCollectionGame || !isOffered)
            {
                return p;
            }

            var happyHours = GameData.Instance.HhController;
            // The timer is sent only after the start. The cast drops the fraction, so 90.9 seconds
            // left are sent as 90.
            return p.With("is_hh", happyHours.IsHhStarted ? 1 : 0)
                .WithIf(
                    happyHours.IsHhStarted,
                    "hh_timer_1s",
                    (long)(happyHours.HhLastRoundFinishDate - GameData.GameTime).TotalSeconds);
        }

        public EventParams WithRewardProgress()
        {
            if (!GameData.Instance.IsInappRewardAvailable)
            {
                return p;
            }

            // Sends what is still missing, not the target itself: a target of 10 with a progress
            // of 7 gives 3.
            var milestone = GameData.Instance.InAppController.Balance.ProgressBarMotivation.GetMilestoneProgress();
            return p.With("next_reward_number", milestone.Number)
                .With("next_reward_level_number", milestone.TargetValue - milestone.Progress);
        }
    }
}
