/*
 * Gives the game its shared services through static properties, each backed by a RunLocal and its
 * factory. Two factories do more than build: CreateVelUtils initializes its object before handing
 * it out, and CreateAb subscribes OnInitAbTests, which links the start of the tests to the
 * start-up sequence.
 */
using Utils.ExtendedUtils;
using Velmora.DataManagement;
using Velmora.Json;
using Velmora.Utils;
using Velmora.VelAb;
using Velmora.VelApp;
using Velmora.Zendesk;

namespace Lumigrid;

// The platform services, each made on its first use and kept for the run.
public sealed partial class GameLoader
{
    public const string ModuleVersion = "3.27.0";
    public const bool DevLogEnabled = false;

    private static readonly RunLocal<IVelAppController> AppControllers = new(() => new VelAppController());
    private static readonly RunLocal<IExtendedUtils> Helpers = new(() => ExtendedUtilsBuilder.Build(DevLogEnabled));
    private static readonly RunLocal<IVelAbController> AbControllers = new(CreateAb);
    private static readonly RunLocal<IVelUtils> Utilities = new(CreateVelUtils);
    private static readonly RunLocal<VelZendesk> Desks = new(() => new LumiZendesk());
    private static readonly RunLocal<IDataProvider> DataProviders =
        new(() => new PlayerPrefsDataProvider(new EngineJsonProvider()));

    public static IVelAppController AppController => AppControllers.Value;
    public static IExtendedUtils LumiUtils => Helpers.Value;
    public static IVelAbController Ab => AbControllers.Value;
    public static IVelUtils VelUtils => Utilities.Value;
    public static VelZendesk Zendesk => Desks.Value;
    public static IDataProvider DataProvider => DataProviders.Value;

    private static LumiAbController CreateAb()
    {
        var controller = new LumiAbController();
        // HeavyInit gets the controller only after this, so a start raised inside its call to
        // Initialize is still heard. Without the subscription AbTestsInited would stay false and
        // HeavyInit would go on waiting.
        controller.AllTestsStarted += OnInitAbTests;
        return controller;
    }

    /// <summary>
    /// Takes itself off the event, so a later start does not read the texts again.
    /// </summary>
    private static void OnInitAbTests()
    {
        AbTestsInited = true;
        Ab.AllTestsStarted -= OnInitAbTests;
        GameData.Instance.ReInitLocalization();
    }

    private static VelUtils CreateVelUtils()
    {
        var utils = new VelUtils();
        utils.Initialize(DevLogEnabled);
        return utils;
    }
}
