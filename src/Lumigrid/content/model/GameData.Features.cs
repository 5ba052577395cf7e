/*
 * Gives the game data one place to reach its features' assets and controllers. Most properties
 * find or create their object at the first read and keep it, so nothing is made for a feature
 * until it is asked for. Assets fetched through Asset must be registered before that first read,
 * or it throws.
 */
using AB;
using Controllers.BonusLevel;
using Controllers.Feature.Goals;
using Controllers.HappyHours;
using Controllers.Tournaments;
using CustomEvent;
using Velmora.Themes;

namespace Lumigrid;

// Each feature registers its own asset at boot. A controller's real or do-nothing variant is chosen once, at its first use.
public sealed partial class GameData
{
    private static readonly RunLocal<VelGameItemModel?> EmbeddedGame = new();

    /// <summary>
    /// A field of its own, so that HasTournamentsController can look without creating the
    /// controller.
    /// </summary>
    private ITournamentsController? _tournamentsController;

    /// <summary>The embedded game that cross-promotion opened, while it is active.</summary>
    public static VelGameItemModel? CustomGameplayModel
    {
        get => EmbeddedGame.Value;
        set => EmbeddedGame.Value = value;
    }

    public SeasonalEventManager SEManager => field ??= Asset<SeasonalEventManager>();
    public InAppController InAppController => field ??= Asset<InAppController>();
    public VelCrossPromoScriptableConfig VelGamesConfig => field ??= Asset<VelCrossPromoScriptableConfig>();
    /// <summary>
    /// The goals may be missing, unlike the assets above. A null is not kept, so the next read
    /// searches again.
    /// </summary>
    public GoalsData? GetGoalsConfig => field ??= Assets.Find<GoalsData>();

    public LiveSeasonalEventPassport? CurrentSeasonalEvent => SEManager.CurrentEvent;

    public IHhController HhController => field ??= new HhDummyController();
    public IPromoController VelGamesCrossPromoController => field ??= DummyPromoController.CreateController();
    public CompletionProgress CompletionProgress => field ??= new CompletionProgress();

    public ITournamentsController TournamentsController =>
        _tournamentsController ??= TournamentsDummyController.CreateController(Asset<TournamentsConfig>());

    /// <summary>
    /// Ask this first where reading TournamentsController would create one needlessly.
    /// </summary>
    public bool HasTournamentsController => _tournamentsController is not null;

    /// <summary>
    /// The setting is read once, at first use: above 0 gives the real controller, while 0, the
    /// default passed here, gives the dummy. A later change of the setting does not replace the one
    /// already made.
    /// </summary>
    public IBonusLevelController BonusLevelController => field ??=
        LumigridConfigController.GetConfigValue("enable_bonus_level", 0) > 0
            ? new BonusLevelController(this)
            : new DummyBonusLevelController();

    /// <summary>Names the alternative level set of a seasonal event; empty for the usual one.</summary>
    public string LiveopsDifficultySuffix => !Feature.LiveopsDifficulty.Enabled()
        ? ""
        : (AbTestLumi<ab_liveops_difficulty_new>.Group, AbTestLumi<ab_liveops_difficulty_old>.Group) switch
        {
            (ab_liveops_difficulty_new.ab_liveops_easy_new, _) or (_, ab_liveops_difficulty_old.ab_liveops_easy_old) => "_easy",
            (ab_liveops_difficulty_new.ab_liveops_hard_new, _) or (_, ab_liveops_difficulty_old.ab_liveops_hard_old) => "_expert",
            _ => "",
        };

    /// <summary>
    /// With no catalogue registered the manager starts on a new ThemesCatalog, so themes are
    /// optional at boot.
    /// </summary>
    public void InitThemesManager() =>
        new ThemeManager().Init(GameLoader.DataProvider, Assets.Find<ThemesCatalog>() ?? new ThemesCatalog());

    /// <summary>
    /// Names the missing type in the exception, so that a forgotten registration shows at the first
    /// use instead of as a null later on.
    /// </summary>
    private static T Asset<T>()
        where T : class => Assets.Find<T>()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} was registered at boot.");
}
