namespace Quiltor;

/// <summary>
/// The number of every fifth line, shown while the board is zoomed so that the player keeps their bearings. It stands
/// at the outer end of its line, and the clues move aside for it, so that it never covers a digit.
/// </summary>
public sealed class LineNumber : Component
{
    private const int _IndexIndicatorStep = 5;

    public required Node Badge { get; init; }

    /// <summary>The clue numbers of the line.</summary>
    public required Node Numbers { get; init; }

    /// <summary>The numbers' margins inside the line while the badge is hidden.</summary>
    public required Insets Resting { get; init; }

    /// <summary>The numbers' margins inside the line while the badge shows.</summary>
    public required Insets Zoomed { get; init; }

    /// <summary>What the badge takes along the line.</summary>
    public float Room => (Zoomed.Size - Resting.Size).Length();

    public static bool IsDue(int coord, int lineLength) => (coord + 1) % _IndexIndicatorStep == 0 && coord + 1 < lineLength;

    protected override void OnCreate() => ZoomController.OnZoomSwitch += OnZoomSwitch;

    protected override void OnDestroy() => ZoomController.OnZoomSwitch -= OnZoomSwitch;

    private void OnZoomSwitch(bool zoomed)
    {
        Badge.SetActive(zoomed);
        Numbers.Fill(zoomed ? Zoomed : Resting);
    }
}
