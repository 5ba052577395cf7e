namespace Lumigrid;

/// <summary>
/// The tools behind <c>--dev NAME</c>. Nothing in the game leads to them; a feature adds its own when it is installed.
/// </summary>
public static class DevScreens
{
    private static readonly RunLocal<SortedDictionary<string, Action>> Tools = new(() => new(StringComparer.Ordinal));

    public static IEnumerable<string> Names => Tools.Value.Keys;

    public static void Add(string name, Action open) => Tools.Value.Add(name, open);

    /// <summary>For a tool that is one screen.</summary>
    public static void AddScreen(string name, Func<MenuScreen> build) =>
        Add(name, () => MenuController.Instance.OpenScreenFromPrefab(new Template<MenuScreen>(name, build), immediately: true));

    /// <summary>Opens the tool once the game has started up. False when there is none of that name.</summary>
    public static bool TryOpen(string name)
    {
        if (!Tools.Value.TryGetValue(name, out var open))
        {
            return false;
        }

        GameLoader.Coroutiner.StartRoutine(Steps());
        return true;

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => GameLoader.HasStartedUp);
            open();
        }
    }
}
