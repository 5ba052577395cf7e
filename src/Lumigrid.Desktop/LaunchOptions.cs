namespace Lumigrid.Desktop;

/// <param name="ReportsFrames">Says on the standard output when each frame is shown, for timing the start from outside.</param>
internal sealed record LaunchOptions(string DataFolder, bool IsTablet, bool DrawsInSoftware, string? DevTool, bool ReportsFrames);

/// <summary>A reason the game cannot start, in one line for the player.</summary>
/// <param name="canBeShown">Whether there is a display to show it on as well.</param>
internal sealed class LaunchException(string message, bool canBeShown = true) : Exception(message)
{
    public bool CanBeShown => canBeShown;
}
