/*
 * Registers what the daily challenge needs: its configuration, benchmarks, banner template,
 * calendar screen and tutorial pop-ups. Install is the one way in, and the private methods only
 * build the objects it registers.
 */
using Velmora.DailyChallenge.Tutorial;
using Velmora.DailyChallenge.View;

namespace Lumigrid;

public static class DailySetup
{
    public static void Install()
    {
        Assets.Register(Config());
        // Each row of chances adds up to 1, as 0.6 + 0.35 + 0.05 does for dc_easy; keep that sum
        // when changing one.
        Assets.Register(Benchmarks());
        Assets.Register(new Template<DCStartScreenPanel>("Daily Banner", DailyBannerTemplate.Build));
        // The banner opens the calendar by this same key, so the two must stay equal.
        ScreenSet.Add(MenuDCScreen.ScreenKey, DCScreenTemplate.Build);
        DailyTutorialPopUps.Add();
    }

    // The earliest date is the first one that the packer gives a picture.
    private static DailyConfig Config() => new()
    {
        _earliestYear = 2026,
        _earliestMonth = 1,
        dailyColorScheme = new DailyColorScheme(),
        tutorContent = new TutorContent(
            new("tutorial_1.png", Color.White), new("tutorial_2.png", Color.White), new("tutorial_3.png", Color.White)),
    };

    // The chances of easy, medium and hard.
    private static DCBenchmarkProvider Benchmarks() => new(
        [new("dc_easy", [0.6f, 0.35f, 0.05f]), new("dc_medium", [0.2f, 0.6f, 0.2f]), new("dc_hard", [0.05f, 0.35f, 0.6f])],
        new DCBenchmark(DCBenchmarkProvider.UnknownBenchmarkName, [0.4f, 0.5f, 0.1f]));
}
