/*
 * Names a config object; TryToShow returns false without running onComplete.
 */
namespace Lumigrid;

public sealed class SimpleRateScreen
{
    public static ConfigObject Config => new("custom_rate_dialog_simple");

    public static bool TryToShow(Action? onComplete) => false;
}
