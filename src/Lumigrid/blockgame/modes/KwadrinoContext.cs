using KwadriGameCore;
using ProjectUI;
using Velmora.Data;
using Velmora.DataManagement;

namespace Kwadrino.Temp.DI;

/// <summary>The objects that the block game's screens share, made at first use and found by type.</summary>
public static class KwadrinoContext
{
    private static readonly RunLocal<Dictionary<Type, object>> _Managers = new(Create);

    public static T GetInstance<T>() => (T)_Managers.Value[typeof(T)];

    private static Dictionary<Type, object> Create()
    {
        var dataProvider = new PlayerPrefsDataProvider(new LumiConfigJsonProvider());
        var conditions = new ExtendedGameConditionController(dataProvider);
        conditions.ChangeGameMode(GameModeCollection.Value.Default);
        return new()
        {
            [typeof(IDataProvider)] = dataProvider,
            [typeof(ExtendedGameConditionController)] = conditions,
            [typeof(KwadriGameController)] = new KwadriGameController(conditions),
        };
    }
}
