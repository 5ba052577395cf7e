using Controllers.Feature.Goals;
using Quiltor;
using Velmora.Ads.Lumi;

namespace Lumigrid;

/// <summary>Puts the game together in the running app. The host installs its device first.</summary>
public static class LumigridGame
{
    /// <summary>
    /// Readies the libraries whose first use is slow, the vector art's and JSON's, on any thread: a window that is being
    /// opened meanwhile then shows the splash screen sooner.
    /// </summary>
    public static void Prepare()
    {
        Sprite.PrepareVectors();
        _ = Newtonsoft.Json.JsonConvert.DeserializeObject<Dictionary<string, int[]>>("""{ "ready": [1] }""");
    }

    public static void Boot()
    {
        OpenSplash();
        BootBehindSplash();
    }

    /// <summary>The first half of <see cref="Boot"/>: what the splash screen draws, and the splash screen opened.</summary>
    public static void OpenSplash()
    {
        CoreSetup.Install();
        PlatformSetup.Install();
        ContentSetup.Install();
        GameFonts.Install();
        UiSetup.Install();
        MarketingSetup.Install();
        GameLoader.ShowSplash();
    }

    /// <summary>The second half of <see cref="Boot"/>, which a host may run once it has shown the splash screen.</summary>
    public static void BootBehindSplash()
    {
        AdsSetup.Install();
        EconomySetup.Install();
        PuzzleSetup.Install();
        WinSetup.Install();
        TutorialSetup.Install();
        DailySetup.Install();
        GoalsSetup.Install();
        EventsSetup.Install();
        MenusSetup.Install();
        TournamentsSetup.Install();
        BlockGameSetup.Install();

        Scene.Create("Ads").Add<AdsManagerLumi>();
        var main = Scene.Create("Main");
        main.Add<LMDataLoader>();
        main.Add<GameLoader>();
    }
}
