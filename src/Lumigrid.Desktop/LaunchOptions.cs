namespace Lumigrid.Desktop;

internal sealed record LaunchOptions(string DataFolder, bool IsTablet, bool DrawsInSoftware, string? DevTool);

/// <summary>A reason the game cannot start, in one line for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
