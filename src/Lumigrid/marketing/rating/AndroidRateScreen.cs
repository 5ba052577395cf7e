/*
 * Names a config object; TryToShow returns false without running onComplete.
 */
namespace Lumigrid;

public sealed class AndroidRateScreen
{
    public static ConfigObject Config => new("custom_rate_dialog");

    public static bool TryToShow(Action? onComplete) => false;
}
