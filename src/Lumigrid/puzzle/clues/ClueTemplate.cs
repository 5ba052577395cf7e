using System.Globalization;

namespace Quiltor;

/// <summary>The clue lines and what is on them. Each part is put into its parent.</summary>
public static class ClueTemplate
{
    private const float LineGap = 6;

    private const float ChipEnd = 4;

    private const float NumberGap = 2 * Kit.Point;

    public static CrossColumn Line(CrossGrid grid, CrossColumn.Direction direction, int coord)
    {
        var isRow = direction == CrossColumn.Direction.Row;
        var background = new Shape { Radius = RadiusFor(grid), CatchesPointer = false };
        var text = Numbers(isRow);
        var highlighter = new HintHighlighter { Text = text, IsColumn = !isRow, Enabled = false };
        var line = new CrossColumn
        {
            grid = grid,
            dir = direction,
            coord = coord,
            Image = background,
            text_mp = text,
            HintHighlighter = highlighter,
        };

        // Kept as a picture while it keeps still: a stroke changes the clues of a line or two at a time.
        line.Named($"{direction} {coord}").With(background).With(new DrawingCache())
            .Containing(new Node("Numbers").With(highlighter).With(text).Fill(Ends(line)));
        if (LineNumber.IsDue(coord, line.Size))
        {
            AddNumber(line);
        }

        var gap = grid.size.X > 12 ? LineGap / 2 : LineGap;
        var (first, last) = isRow
            ? (new Vector2Int(0, coord), new Vector2Int(line.Size - 1, coord))
            : (new(coord, 0), new(coord, line.Size - 1));
        grid.AnchorOver(line, first, last);
        line.Node.SizeDelta = isRow ? new Vector2(0, -gap) : new Vector2(-gap, 0);
        line.Node.SetParent(isRow ? grid.RowsPanel : grid.ColumnsPanel);

        // An earlier line's number reaches over the next line.
        line.Node.MoveToBack();
        return line;
    }

    public static LineGroup ChipGroup(CrossColumn line)
    {
        LineGroup group = line.IsRow ? new HorizontalGroup() : new VerticalGroup();
        (group.Alignment, group.Spacing) = (line.IsRow ? Anchor.Right : Anchor.Bottom, 3);
        line.Containing(group.Named("Chips").Fill(ChipEnds(line)));
        return group;
    }

    public static ColoredIndicator Chip(LineGroup group, IndicatorState clue, int lineLength)
    {
        var chip = new ColoredIndicator
        {
            Background = new Shape { Radius = lineLength < 8 ? 14 : 7, CatchesPointer = false },
            Text = new Label { Font = Font.Bold, Wrap = false, AutoSize = true, MinFontSize = 10, LineHeight = 1 },
        };
        chip.With(chip.Background).With(chip.Text).Init(clue.Color, clue.Digit, lineLength);
        group.Containing(chip);
        return chip;
    }

    private static Label Numbers(bool isRow) => new()
    {
        Font = Font.Bold,
        Alignment = isRow ? Anchor.Right : Anchor.Bottom,
        WordSpacing = 0.34f,
        CharacterSpacing = -0.04f,
        LineHeight = 1.3f,
        Wrap = false,
        AutoSize = true,
        MinFontSize = 8,
        SnapToPixels = true,
    };

    /// <summary>Where the clues lie along their line: inside its ends, and clear of the room kept for line numbers.</summary>
    public static Insets Ends(CrossColumn line) => EndsOf(line, line.EndPadding);

    public static Insets ChipEnds(CrossColumn line) => EndsOf(line, ChipEnd);

    // At the outer end of its own line, in the room that every line of its panel keeps for the numbers.
    private static void AddNumber(CrossColumn line)
    {
        var badge = Kit.Badge(new Label().Saying((line.coord + 1).ToString(CultureInfo.InvariantCulture)))
            .At(line.IsRow ? Anchor.Left : Anchor.Top, line.IsRow ? NumberGap : 0, line.IsRow ? 0 : -NumberGap).Hidden();
        line.With(new LineNumber { Badge = badge.Node }).Containing(badge);
    }

    // The outer end is the left of a row and the top of a column.
    private static Insets EndsOf(CrossColumn line, float end) => line.IsRow
        ? new Insets(end + line.NumberRoom, 0, end, 0)
        : new Insets(0, end + line.NumberRoom, 0, end);

    private static float RadiusFor(CrossGrid grid) => grid.size.X switch
    {
        <= 7 => 18,
        <= 12 => 13,
        _ => 8,
    };
}
