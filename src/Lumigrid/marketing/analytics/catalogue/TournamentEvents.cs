/*
 * Fills in the parameters of tournament events from the controller's current tournament, or from a
 * finished tournament's result. The private extensions come in two sizes: the short data has the
 * finished levels and the mode, the common data the score, groups and mode. Completed takes score
 * and groups from the result it is given, because the current tournament may no longer be the one
 * that ended.
 */
using BackendModule;
using Controllers.Tournaments;

namespace Lumigrid.Catalogue;

internal static class TournamentEvents
{
    private static ITournamentsController Controller => GameData.Instance.TournamentsController;

    public static void CalibrationAction(EventParams p, object? link) =>
        p.With("action", EventLink.Require<object>(link)).AddTournamentsShortData();

    public static void ShortData(EventParams p, object? link) => p.AddTournamentsShortData();

    public static void Leaderboard(EventParams p, object? link) =>
        p.With("status", EventLink.Require<object>(link)).AddTournamentsCommonData();

    public static void Completed(EventParams p, object? link)
    {
        if (link is not TournamentResultResponse result)
        {
            return;
        }

        if (result.leaderboards?.FirstOrDefault() is { } leaderboard)
        {
            // The first row with p set supplies the score, and no such row gives 0. Without a
            // leaderboard the parameter is left out.
            p.With("total_score", leaderboard.data?.FirstOrDefault(row => row.p)?.v ?? 0);
        }

        // The mode still comes from the controller's current tournament, not from the result.
        // "no_reward" covers a result without achievements and also a trophy that cannot be found.
        p.WithGroups(result.name, result.calibration).AddTournamentsMode().With("type", MedalOf(result) ?? "no_reward");
    }

    /// <summary>
    /// Missing parts stay empty but keep their separators: "cup" without calibration gives
    /// "cup___".
    /// </summary>
    public static string CreateGroupForTournament(string? name, CalibrationInfo? calibration) =>
        FormattableString.Invariant($"{name}_{calibration?.timezone}_{calibration?.score_group}_{calibration?.room_id}");

    public static string CreateScoreGroupForTournament(string? scoreGroup) => scoreGroup switch
    {
        "1" => "easy",
        "2" => "medium",
        "3" => "hard",
        "4" => "expert",
        _ => "undefined",
    };

    /// <summary>
    /// Looks up only the first achievement; a missing backend, trophy or metadata ends in null.
    /// </summary>
    private static string? MedalOf(TournamentResultResponse result) => result.achievements?.FirstOrDefault() is { } won
        ? Controller.Backend?.TournamentsTrophiesController.TrophysData.Trophies
            .FirstOrDefault(trophy => trophy.id == won)?.metadata?.medal
        : null;

    extension(EventParams p)
    {
        // The default of -1 means that there is no score to send, while 0 is a real score and is
        // sent.
        public EventParams SetupTournamentData(int collectedStars = -1) =>
            Controller.HasActiveTournament
                ? p.WithIf(collectedStars >= 0, "score", collectedStars).AddTournamentsCommonData()
                : p;

        // Needs both an active tournament and its loaded response; otherwise it adds nothing, and
        // Leaderboard sends its status alone.
        private EventParams AddTournamentsCommonData() =>
            Controller is { HasActiveTournament: true, Backend.CurrentTournamentResponse: { } current }
                ? p.With("total_score", Controller.TotalStarsCount).WithGroups(current.name, current.calibration).AddTournamentsMode()
                : p;

        private EventParams AddTournamentsShortData() => p.WithFinished().AddTournamentsMode();

        private EventParams AddTournamentsMode() => p.With("tnt_mode_id", Controller.Backend?.CurrentTournamentResponse?.name);

        private EventParams WithGroups(string? name, CalibrationInfo? calibration) =>
            p.With("group", CreateGroupForTournament(name, calibration))
                .With("skill_group", CreateScoreGroupForTournament(calibration?.score_group));
    }
}
