namespace Lumigrid.Bench;

/// <summary>
/// The picture that the bare loop and the engine both draw, in pixels from the top left, on a surface the size of the
/// window: half the phone's display.
/// </summary>
internal static class Board
{
    public const int Width = 540;
    public const int Height = 972;
    public const int Cells = 400;
    public const int Digits = 200;
    public const float CellSize = 20;
    public const float Radius = 3;
    public const float FontSize = 14;

    private const float Pitch = 22;

    public static Vector2 Cell(int index) => new(100 + (index % 20 * Pitch), 320 + (index / 20 * Pitch));

    public static Vector2 Digit(int index) => index < 100
        ? new Vector2(100 + (index % 20 * Pitch), 220 + (index / 20 * 18))
        : new Vector2(12 + (index % 5 * 16), 320 + ((index - 100) / 5 * Pitch));

    public static string Text(int index) => "123456789".Substring(index % 9, 1);
}
