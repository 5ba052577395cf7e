using Utils.ExtendedUtils;
using Velmora.Utils;
using Velmora.VelAb;
using Velmora.VelApp;
using Velmora.Zendesk;

namespace Lumigrid;

// The platform services, each made on its first use and kept for the run.
public sealed partial class GameLoader : Component
{
    public const string ModuleVersion = "3.27.0";
    public const bool DevLogEnabled = false;

    private static readonly RunLocal<IVelAppController> AppControllers = new(() => new VelAppController());
    private static readonly RunLocal<IExtendedUtils> Helpers = new(() => ExtendedUtilsBuilder.Build(DevLogEnabled));
    private static readonly RunLocal<IVelAbController> AbControllers = new(() => new LumiAbController());
    private static readonly RunLocal<IVelUtils> Utilities = new(CreateVelUtils);
    private static readonly RunLocal<VelZendesk> Desks = new(() => new LumiZendesk());
    private static readonly RunLocal<Action?> SessionListeners = new();

    public static event Action OnSessionStarted
    {
        add => SessionListeners.Value += value;
        remove => SessionListeners.Value -= value;
    }

    public static IVelAppController AppController => AppControllers.Value;
    public static IExtendedUtils LumiUtils => Helpers.Value;
    public static IVelAbController Ab => AbControllers.Value;
    public static IVelUtils VelUtils => Utilities.Value;
    public static VelZendesk Zendesk => Desks.Value;
    public static Component Coroutiner => Scene.Find<GameLoader>() ?? Scene.Create(nameof(GameLoader)).Add<GameLoader>();

    private static VelUtils CreateVelUtils()
    {
        var utils = new VelUtils();
        utils.Initialize(DevLogEnabled);
        return utils;
    }
}
