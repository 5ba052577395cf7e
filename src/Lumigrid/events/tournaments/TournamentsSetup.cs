using Controllers.Tournaments;
using Tournaments;

namespace Lumigrid;

public static class TournamentsSetup
{
    public static void Install()
    {
        Assets.Register(new TournamentsConfig { BannerPrefab = new Template<TournamentsBanner>("Tournaments Banner", TournamentsBannerTemplate.Build) });
        ScreenSet.Add(TournamentsCalibrationScreen.ScreenId, TournamentScreenTemplates.Calibration);
        ScreenSet.Add(TournamentLeaderboardScreen.LeaderboardId, TournamentScreenTemplates.Leaderboard);
        TournamentPopUps.Add();
    }
}
