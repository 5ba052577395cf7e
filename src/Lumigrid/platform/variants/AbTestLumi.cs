namespace Lumigrid;

public static class AbTestLumi<T>
    where T : struct, Enum
{
    /// <summary>The player's group. Until the tests have started, everybody is outside them.</summary>
    public static T Group => GameLoader.Ab.IsAllTestsStarted ? GameLoader.Ab.GetGroup<T>() : default;
}
