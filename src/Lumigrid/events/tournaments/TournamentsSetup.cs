/*
 * Registers the tournament config with its banner template, then adds the calibration screen, the
 * leaderboard screen and the pop-ups, which makes them available to the game.
 */
using Controllers.Tournaments;
using Tournaments;

namespace Lumigrid;

public static class TournamentsSetup
{
    public static void Install()
    {
        var banner = new Template<TournamentsBanner>("Tournaments Banner", TournamentsBannerTemplate.Build);
        Assets.Register(new TournamentsConfig { BannerPrefab = banner });
        ScreenSet.Add(TournamentsCalibrationScreen.ScreenId, TournamentScreenTemplates.Calibration);
        ScreenSet.Add(TournamentLeaderboardScreen.LeaderboardId, TournamentScreenTemplates.Leaderboard);
        TournamentPopUps.Add();
    }
}
