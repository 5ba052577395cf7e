/*
 * Holds one flag behind a static property, so it is reached without a component.
 */
namespace Velmora.DailyChallenge.View;

public sealed class CanvasConfig : Component
{
    private static readonly RunLocal<bool> IsTablet = new();

    public static bool isAdnroidTab { get => IsTablet.Value; set => IsTablet.Value = value; }
}
