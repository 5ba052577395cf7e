namespace Quiltor;

/// <summary>
/// The number of every fifth line, shown while the board is zoomed so that the player keeps their bearings. It stands
/// at the outer end of its line, in room that every line of its panel keeps free, so that it never covers a clue and
/// its own clues are written as large as any others.
/// </summary>
public sealed class LineNumber : Component
{
    private const int _IndexIndicatorStep = 5;

    /// <summary>Along a row, what the number needs: the badge, and a gap before it; the clues' own end is the gap after it.</summary>
    public const float RowRoom = 26 * Kit.Point;

    public const float ColumnRoom = 21 * Kit.Point;

    public required Node Badge { get; init; }

    public static bool IsDue(int coord, int lineLength) => (coord + 1) % _IndexIndicatorStep == 0 && coord + 1 < lineLength;

    protected override void OnCreate() => ZoomController.OnZoomSwitch += OnZoomSwitch;

    protected override void OnDestroy() => ZoomController.OnZoomSwitch -= OnZoomSwitch;

    private void OnZoomSwitch(bool zoomed) => Badge.SetActive(zoomed);
}
