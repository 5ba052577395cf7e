/*
 * Scripts the animated lessons as pairs of a text key and a scene, in the order they are shown.
 * For builds new scenes on each call, chaining LessonScene's methods, which all add tracks or
 * nodes to one looping clip of 4.5 seconds. Tracks are tied together only by their times, so a
 * hand, the cursor it moves and the cells it fills must be retimed together.
 */
using static Quiltor.MenuCursorTutu;

namespace Quiltor;

/// <summary>What each lesson says and shows.</summary>
public static class LessonSlides
{
    /// <summary>
    /// Columns and rows run from 0 to 4, so (-1, 1), (5, 1), (2, 5) and (6, 3) lie outside the
    /// window until the board is zoomed out or panned. Row 2 is empty, which leaves it free for the
    /// strokes of lesson_zoom_fill.
    /// </summary>
    private static readonly (int, int)[] Doodle =
        [(0, 0), (1, 0), (3, 0), (4, 0), (0, 1), (4, 1), (5, 1), (-1, 1), (1, 4), (2, 4), (3, 4), (2, 5), (6, 3)];

    public static (string Key, LessonScene Scene)[] For(TutorialType type) => type switch
    {
        TutorialType.Cursor => Cursor(),
        TutorialType.Zoom => Zoom(),
        _ => Multicolor(),
    };

    /// <summary>
    /// The hand keeps a fixed distance from the cursor, (1, 2) cells in the first slide. In the
    /// last, the press lasts from 0.5 to 1.5, when the line starts to move.
    /// </summary>
    private static (string, LessonScene)[] Cursor() =>
    [
        ("lesson_cursor_move", new LessonScene()
            .Cursor((0.5f, 0, 0), (1.7f, 3, 0), (2.1f, 3, 0), (3, 3, 2), (3.8f, 3, 2))
            .Hand((0.5f, 1, 2), (1.7f, 4, 2), (2.1f, 4, 2), (3, 4, 4), (3.8f, 4, 4))),
        ("lesson_cursor_tap", new LessonScene()
            .Fills(1, 1, 1).Fills(3, 2, 1).Press(0.9f, 3, 3.5f).Press(2.9f, 4, 3.5f)
            .Cursor((1.7f, 1, 1), (2.4f, 2, 1), (3.9f, 2, 1))
            .Hand((1.7f, 3, 3.5f), (2.4f, 4, 3.5f), (3.9f, 4, 3.5f))),
        ("lesson_cursor_hold", new LessonScene()
            .Fills(1.5f, 0, 1, 4).Press(0.5f, 1, 3.5f, seconds: 1)
            .Cursor((1.5f, 0, 1), (2.5f, 3, 1), (3.8f, 3, 1))
            .Hand((1.5f, 1, 3.5f), (2.5f, 4, 3.5f), (3.8f, 4, 3.5f))),
    ];

    /// <summary>
    /// A reach of 2 makes the board 5 + 2 * 2 = 9 cells wide, so a scale of 5 / 9 fits all of it in
    /// the window. Zoom adds no closing key, unlike Pan and Hand, so its keys must return to the
    /// first scale at 4.5 themselves.
    /// </summary>
    private static (string, LessonScene)[] Zoom() =>
    [
        ("lesson_zoom_in", new LessonScene(reach: 2).Filled(Doodle)
            .Zoom((0.6f, 5f / 9), (1.8f, 1), (3.7f, 1), (4.5f, 5f / 9))
            .Finger((0.6f, 1.5f, 2.5f), (1.8f, 0.6f, 3.4f), (3.7f, 0.6f, 3.4f))
            .Finger((0.6f, 2.5f, 1.5f), (1.8f, 3.4f, 0.6f), (3.7f, 3.4f, 0.6f))),
        ("lesson_zoom_pan", new LessonScene(reach: 2).Filled(Doodle)
            .Pan((0.5f, 2, 2), (1.7f, 0, 2), (2.1f, 0, 2), (3.2f, 1, 1), (3.7f, 1, 1))
            .Hand((0.5f, 3.5f, 3), (1.7f, 1.5f, 3), (2.1f, 1.5f, 3), (3.2f, 2.5f, 2), (3.7f, 2.5f, 2))),
        ("lesson_zoom_fill", new LessonScene().Filled(Doodle)
            .Fills(1.5f, 0, 2, 4).Press(0.5f, 0, 2, seconds: 1)
            .Hand((1.5f, 0, 2), (2.5f, 3, 2), (3.8f, 3, 2))),
    ];

    private static (string, LessonScene)[] Multicolor() =>
    [
        ("lesson_color_pick", ColoredRow(Palette.Heart, Palette.Primary)
            .Chip(0.3f, 4, Palette.Heart).Chip(1.7f, 4, Palette.Primary)
            .Press(0.3f, 0.3f, 4).Fills(1, 0, 2, 2, Palette.Heart).Press(2, 1.7f, 4).Fills(2.8f, 3, 2, 2, Palette.Primary)
            .Hand(
                (0.6f, 0.3f, 4), (1, 0, 2), (1.4f, 1, 2), (2, 1.7f, 4), (2.3f, 1.7f, 4), (2.8f, 3, 2), (3.2f, 4, 2), (3.9f, 4, 2))
            .Shifted(1, 1)),
        ("lesson_color_touch", ColoredRow(Palette.Heart, Palette.Primary)
            .Fills(0.6f, 0, 2, 2, Palette.Heart).Fills(1.8f, 2, 2, 2, Palette.Primary)
            .Hand((0.6f, 0, 2), (1, 1, 2), (1.4f, 1, 2), (1.8f, 2, 2), (2.2f, 3, 2), (3.8f, 3, 2))),
        ("lesson_color_gap", ColoredRow(Palette.Success, Palette.Success)
            .Fills(0.6f, 0, 2, 2, Palette.Success).Fills(2, 3, 2, 2, Palette.Success)
            .Hand((0.6f, 0, 2), (1, 1, 2), (1.4f, 1, 2), (2, 3, 2), (2.4f, 4, 2), (3.8f, 4, 2))),
    ];

    /// <summary>
    /// The clues stand left of column 0, so the scene moves one cell right to stay centred. Shifted
    /// sets the position instead of adding to it: a second call with (1, 1) replaces this (1, 0).
    /// </summary>
    private static LessonScene ColoredRow(Color first, Color second) =>
        new LessonScene(rows: 1).Chip(-2.1f, 2, first, "2").Chip(-1.15f, 2, second, "2").Shifted(1, 0);
}
