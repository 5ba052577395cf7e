namespace Quiltor;

/// <summary>
/// The number of every fifth line, shown while the board is zoomed so that the player keeps their bearings. It stands
/// at the outer end of its line, and the clues, as numbers or as chips, move aside for it, so that it never covers one.
/// </summary>
public sealed class LineNumber : Component
{
    private const int _IndexIndicatorStep = 5;

    private bool _shown;

    public required Node Badge { get; init; }

    public required bool IsRow { get; init; }

    /// <summary>What the badge takes along the line while it shows.</summary>
    public required float Room { get; init; }

    public static bool IsDue(int coord, int lineLength) => (coord + 1) % _IndexIndicatorStep == 0 && coord + 1 < lineLength;

    protected override void OnCreate() => ZoomController.OnZoomSwitch += OnZoomSwitch;

    protected override void OnDestroy() => ZoomController.OnZoomSwitch -= OnZoomSwitch;

    private void OnZoomSwitch(bool zoomed)
    {
        Badge.SetActive(zoomed);
        if (zoomed != _shown)
        {
            _shown = zoomed;
            foreach (var clues in Node.Children.Where(child => child != Badge && child.AnchorMin == Vector2.Zero && child.AnchorMax == Vector2.One))
            {
                MakeRoom(clues, zoomed ? Room : -Room);
            }
        }
    }

    // From the outer end: the left of a row, the top of a column.
    private void MakeRoom(Node clues, float room)
    {
        if (IsRow)
        {
            clues.OffsetMin += new Vector2(room, 0);
        }
        else
        {
            clues.OffsetMax -= new Vector2(0, room);
        }
    }
}
