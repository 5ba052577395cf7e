using Velmora.DailyChallenge.Demo;
using VZ;

namespace Lumigrid;

/// <summary>
/// The tools behind <c>--dev NAME</c>. Nothing in the game leads to them. They are known before a run starts, so that a
/// wrong name is refused without touching the player's data.
/// </summary>
public static class DevScreens
{
    private static readonly (string Name, Action Open)[] Tools =
    [
        ("captures", () => MenuIteratorListener.Instantiate().StartScreenCast("")),
        Screen("converter", DevTemplates.Converter),
        Screen("daily", DailyDemoTemplate.Build),
        Screen("date", DevTemplates.DatePicker),
        Screen("loader", DevTemplates.Loader),
        Screen("sphere", DevTemplates.WireFrame),
    ];

    public static IEnumerable<string> Names => Tools.Select(tool => tool.Name);

    /// <summary>Opens one of <see cref="Names"/> once the game has started up.</summary>
    public static void Open(string name)
    {
        var open = Tools.Single(tool => tool.Name == name).Open;
        GameLoader.Coroutiner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => GameLoader.HasStartedUp);
            open();
        }
    }

    private static (string, Action) Screen(string name, Func<MenuScreen> build) =>
        (name, () => MenuController.Instance.OpenScreenFromPrefab(new Template<MenuScreen>(name, build), immediately: true));
}
