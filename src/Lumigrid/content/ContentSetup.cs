/*
 * Registers a new GameData with Assets each time Install is called.
 */
namespace Lumigrid;

public static class ContentSetup
{
    public static void Install() => Assets.Register(new GameData());
}
