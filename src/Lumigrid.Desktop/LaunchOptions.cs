namespace Lumigrid.Desktop;

/// <param name="ReportsFrames">Says on the standard output when each frame is shown, for timing the start from outside.</param>
internal sealed record LaunchOptions(string DataFolder, bool IsTablet, bool DrawsInSoftware, string? DevTool, bool ReportsFrames);

/// <summary>A reason the game cannot start, in one line for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
