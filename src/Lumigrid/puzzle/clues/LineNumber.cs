namespace Quiltor;

/// <summary>The number of every fifth line, shown while the board is zoomed so that the player keeps their bearings.</summary>
public sealed class LineNumber : Component
{
    private const int _IndexIndicatorStep = 5;

    public required Node Badge { get; init; }

    public static bool IsDue(int coord, int lineLength) => (coord + 1) % _IndexIndicatorStep == 0 && coord + 1 < lineLength;

    protected override void OnCreate() => ZoomController.OnZoomSwitch += Badge.SetActive;

    protected override void OnDestroy() => ZoomController.OnZoomSwitch -= Badge.SetActive;
}
