using Lumigrid.Device;

namespace Lumigrid.Tests;

/// <summary>
/// The real game on the real desktop device, without a window. Each feature adds its own steps in a partial file.
/// </summary>
public sealed partial class TestGame : TestApp
{
    private const string DeviceFile = "device.json";
    private const int LongestStartUp = 120;

    /// <summary>Each start reads the session's dates, stored as numbers, as older culture texts first, and that fails.</summary>
    public const string CultureDateRefused = "[Tools] Couldn't parse date time: ";

    private TestGame(GameSetup setup, Action? storeHistory)
        : base(setup with { Boot = Booting(setup, storeHistory) })
    {
        ExpectError(CultureDateRefused);
    }

    /// <summary>A new installation, booted and not yet advanced by a frame.</summary>
    public static TestGame FirstRun(GameSetup? setup = null) => new(setup ?? new GameSetup(), storeHistory: null);

    /// <summary>A new player who has consented and passed the tutorial, at the start screen.</summary>
    public static TestGame PastTutorial(GameSetup? setup = null) => new TestGame(setup ?? new GameSetup(), () =>
    {
        new DeviceState().Set(ConsentModule.ConsentKey, true);
        Prefs.SetString("__td_param_TutorialProgress", "1x0");
    }).WaitForStartUp();

    /// <summary>Quits, lets the test meddle while nothing runs, and starts up again on the same folder.</summary>
    public TestGame Relaunch(Action? whileClosed = null)
    {
        Restart(whileClosed);
        return WaitForStartUp();
    }

    /// <summary>Sits out the splash in long frames, which cost far less than playing it.</summary>
    public TestGame WaitForStartUp()
    {
        for (var frames = 0; !GameLoader.HasStartedUp; frames++)
        {
            Assert.True(frames < LongestStartUp, "The game did not start up.");
            Skip(TimeSpan.FromSeconds(0.25));
        }

        Frames(2);
        return this.Settle();
    }

    /// <summary>
    /// Shows what is open in each of the other languages as "name-language", checks that no text clips, and goes back to
    /// the first language. Only the texts that follow the language change; a figure or a name set in code stays.
    /// </summary>
    public TestGame ShotInTheOtherLanguages(string name)
    {
        var first = VZ.LocalizationManager.CurrentLocalizationId;
        foreach (var language in VZ.LocalizationManager.AllLocales.Where(language => language != first))
        {
            VZ.LocalizationManager.SetCurrentLanguage(language);
            this.Settle().Screenshot($"{name}-{language}");
            Assert.Empty(BrokenTexts());
        }

        VZ.LocalizationManager.SetCurrentLanguage(first);
        return this.Settle();
    }

    /// <summary>A text as the game's language says it, with its blanks filled in.</summary>
    public static string Said(string key, params object[] blanks) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, VZ.LocalizationManager.GetTranslation(key), blanks);

    /// <summary>Shows what is open as "name-language" in the game's own language, and checks that no text clips.</summary>
    public TestGame ShotFits(string name)
    {
        this.Settle().Screenshot($"{name}-{VZ.LocalizationManager.CurrentLocalizationId}");
        Assert.Empty(BrokenTexts());
        return this;
    }

    /// <summary>The device reads it at the next launch or gain of focus.</summary>
    public void WriteDeviceJson(string json) => File.WriteAllText(PathOf(DeviceFile), json);

    /// <summary>The full path of a file in the data folder.</summary>
    public string PathOf(string file) => Path.Combine(DataFolder, file);

    // The setup's own boot step runs between the device and the game, where it can replace a native class.
    private static Action Booting(GameSetup setup, Action? storeHistory)
    {
        var isInstalled = false;
        return () =>
        {
            if (!isInstalled)
            {
                isInstalled = true;
                storeHistory?.Invoke();
                setup.StorePreferences();
                if (setup.DeviceJson is not null)
                {
                    File.WriteAllText(Path.Combine(Folders.Persistent, DeviceFile), setup.DeviceJson);
                }
            }

            // Outside development the game keeps its own errors quiet; a test must hear them.
            D.Filter = (type, _) => type == D.LogType.Error || setup.IsDevelopment;
            DesktopDevice.Install();
            HoldBackInterstitials();
            setup.Boot?.Invoke();
            LumigridGame.Boot();
            if (!setup.EventPopUps)
            {
                HoldBackEventPopUps();
            }
        };
    }
}
