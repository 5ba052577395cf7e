using KwadriGameCore;
using ProjectUI;
using Velmora.Data;
using Velmora.DataManagement;

namespace Kwadrino.Temp.DI;

/// <summary>
/// The objects that the block game's screens share, found by type. The data provider, the condition controller and the
/// score-window link are bound at first use, each after the ones it looks up, so a lookup of those always finds one.
/// </summary>
public static class KwadrinoContext
{
    private static readonly RunLocal<Dictionary<Type, object>?> _Managers = new();

    /// <summary>Registers the object under the type, in place of one registered before.</summary>
    public static void Bind<T>(T obj)
        where T : class => Managers[typeof(T)] = obj;

    /// <summary>The object registered under the type, or none.</summary>
    public static T? GetInstance<T>()
        where T : class => Managers.GetValueOrDefault(typeof(T)) as T;

    // The map exists before the first object is made, so that each object finds the ones bound before it.
    private static Dictionary<Type, object> Managers
    {
        get
        {
            if (_Managers.Value is { } managers)
            {
                return managers;
            }

            _Managers.Value = managers = [];
            var dataProvider = new PlayerPrefsDataProvider(new LumiConfigJsonProvider());
            Bind<IDataProvider>(dataProvider);
            var conditions = new ExtendedGameConditionController(dataProvider);
            conditions.ChangeGameMode(GameModeCollection.Value.Default);
            Bind(conditions);
            Bind(new KwadriGameController());
            return managers;
        }
    }
}
