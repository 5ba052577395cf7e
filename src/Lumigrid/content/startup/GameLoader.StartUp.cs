/*
 * Takes the game from the splash to its first screen. StartUp, begun by OnCreate once the content
 * is prepared, waits in turn for the GDPR consent, the goals, HeavyInit and what is left of the
 * splash, then calls OpenMainMenu. HeavyInit has two waits of its own, on AbTestsInited and
 * OneLineCopied, and ends by attaching the session handler and relaying the focus.
 */
using Controllers.Feature.Goals;
using Controllers.Feature.Rates.Config;
using Menu;
using Utils.ExtendedUtils;
using Velmora.Localization;
using VZ;

namespace Lumigrid;

public sealed partial class GameLoader
{
    private const double SplashSeconds = 3;
    private const int ReservedTweens = 500;
    private const int ReservedSequences = 50;
    private const string FirstRunKey = "first_run";

    public static void FixSplashIconSize()
    {
        if (MenuController.IsIPad && MenuController.Instance.CurrentScreen is { } splash)
        {
            foreach (var icon in splash.Node.GetAllInChildren<Image>().Where(image => image.Name == "Icon"))
            {
                icon.Node.Parent?.Scale = new Vector2(0.5f);
            }
        }
    }

    public static void OpenMainMenu()
    {
        D.Log(D.Tag.Config, "Open main menu");
        // Read before the key is set below, and passed on as a value: by the time OpenFirstScreen
        // runs the key exists, so asking again there would deny a first run.
        var isFirstRun = !DataProvider.HasKey(FirstRunKey);
        if (isFirstRun)
        {
            DataProvider.SetValue(FirstRunKey, 1);
        }

        if (LumiUtils is AndroidExtendedUtils android)
        {
            android.InitSystemUi(fullscreen: true, () => OpenFirstScreen(isFirstRun));
        }
        else
        {
            OpenFirstScreen(isFirstRun);
        }

        Marketing.Instance.RenewNotification();
    }

    private static void OpenFirstScreen(bool isFirstRun)
    {
        var placement = isFirstRun ? PromoPlacement.Install : PromoPlacement.NewSession;
        // A promo that shows takes the menu's place here; the steps after this block run either
        // way.
        if (!GameData.Instance.VelGamesCrossPromoController.TryShowPromo(placement))
        {
            MenuController.Instance.OpenMainMenu();
        }

        HasStartedUp = true;
        ServerAssetController.StartReached();
        StorageNotices.Start();
    }

    /// <summary>
    /// Turns a callback into something a routine can wait for. If the callback comes before
    /// LoadConfigData returns, the flag is already true and the wait still ends.
    /// </summary>
    private static Wait LoadGoals()
    {
        var isLoaded = false;
        GoalsController.LoadConfigData(() => isLoaded = true);
        return Wait.Until(() => isLoaded);
    }

    /// <summary>
    /// The splash needs none of the content, so it is shown while that is read, and stays there while a package never
    /// opens. Its three seconds count from the start of the texts, once the content and the goals are ready.
    /// </summary>
    internal static void ShowSplash()
    {
        MenuController.Instance.Init(MenuScreensSettings.MenuName.Default);
        MenuController.Instance.OpenSplash();
        // Works on the current screen, so it has to follow OpenSplash; with no screen it does
        // nothing.
        FixSplashIconSize();
        App.Current.TargetFrameRate = 60;
    }

    private static void StartTexts()
    {
        var texts = new LocalizationController(new ModuleLocalizationProvider());
        texts.SetLanguage(LocalizationManager.GetDeviceLocalization());
        texts.Initialize();
        Marketing.Instance.InitConfigKeys();
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => Marketing.Instance.IsGdprAccepted);
        yield return LoadGoals();

        StartTexts();
        // Set before the heavy work, so that work counts towards the three seconds: if it takes 2,
        // about 1 is waited out below, and if it takes 4, none. From here on SplashSecondsLeft is
        // no longer null.
        Run.Value.SplashEnd = Time.Real + SplashSeconds;
        yield return Wait.For(HeavyInit());
        RatesData.Initialize();
        if (Time.Real < Run.Value.SplashEnd)
        {
            yield return Wait.RealSeconds(Run.Value.SplashEnd - Time.Real);
        }

        OpenMainMenu();
        D.Log(D.Tag.Marketing, $"Time on load: {GameData.Instance.TotalSecondsPassed}");
    }

    private IEnumerator<Wait> HeavyInit()
    {
        var model = GameData.Instance;
        Tweens.Reserve(ReservedTweens + ReservedSequences);
        Ab.Initialize();
        // OnInitAbTests sets this flag, so the language feature below is asked about only once the
        // tests have started.
        yield return Wait.Until(() => AbTestsInited);

        if (Feature.Language.Enabled())
        {
            model.ReInitLocalization();
        }

        LumigridConfigController.RenewStoredConfig();
        model.PrepareOneLine(this, () => OneLineCopied = true);
        yield return Wait.Until(() => OneLineCopied);

        model.OnAbTestInited();
        model.CurrentSeasonalEvent?.Init();
        Zendesk.Initialize(Ab, ModuleVersion);
        (Zendesk as LumiZendesk)?.ScheduleMessageUpdate();
        Node.Add<SystemNavigationBarController>();
        AppController.SessionStateChanged += OnSessionStateUpd;
        // Relays focus by hand, since no OnFocus need come while the game already has it. This
        // also sets Display.AllowsLandscape.
        RelayFocus(true);
    }
}
