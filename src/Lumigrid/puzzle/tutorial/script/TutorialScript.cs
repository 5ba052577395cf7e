/*
 * Supplies the lesson as data: one level whose steps the tutorial screen hands to GameTutorial.
 * Levels joins the groups in teaching order and numbers them. Reading, Marking and Switching
 * differ in what ends a step and share Step for keys and board size; a with expression adds the
 * rest. Boards are written out whole, so after the welcome each carries on from the solved board
 * before it.
 */
using static Quiltor.GameTutorial;
using static Quiltor.TutorAnimator;

namespace Quiltor;

/// <summary>
/// The lesson builds the trophy of assets/pictures/tutorial.txt row by row. In a board's text ':' is a cell still to be
/// filled, '*' a filled one, '.' an empty one and 'x' a crossed one.
/// </summary>
public static class TutorialScript
{
    /// <summary>
    /// A step that replaces Params loses this lock unless it starts from this value, as the hint
    /// step does.
    /// </summary>
    private static readonly TutorialStepParams OneTool = new(blockModeSwitchers: true);

    public static TutorialLevel[] Levels()
    {
        TutorialStep[] steps = [Welcome(), .. Rows(), .. Columns(), .. Help()];
        return [new([.. steps.Select(Numbered)])];

        // Counted after the groups are joined, so a new step renumbers the others: with thirteen,
        // the first reads 1/13.
        TutorialStep Numbered(TutorialStep step, int index) =>
            step with { Message = step.Message with { title = $"{index + 1}/{steps.Length}" } };
    }

    private static TutorialStep Welcome() =>
        Reading("welcome", ".*.*./*****/*****/.***./..*..", button: "tutorial_start", icon: "guide_cheering") with
        {
            customModificationsOnLoad = [new(new CellRect(0, 0, Width: 5, Height: 5), VmActionToCell.SetRed)],
            customActionOnLoad = tutorial => Array.ForEach(tutorial.grid.Cells, cell => cell.border.Enabled = false),
        };

    /// <summary>
    /// Cells to fill in one step stand filled in the next: :.:.: in runs becomes *.*.* in
    /// cross_mode. The switch to crossing comes before gaps, which wants crosses, and fill_mode
    /// then brings filling back.
    /// </summary>
    private static TutorialStep[] Rows() =>
    [
        Marking("row", ":::::", new CellRect(0, 0, Width: 5)) with
        {
            customActionOnLoad = tutorial =>
            {
                tutorial.AddTemplateToField(TutorialParts.Effect(TutorMode.PulseRow, duration: 1));
                tutorial.AddTemplateToField(TutorialParts.Pointer(TutorMode.FillRow, duration: 1.3f));
            },
        },
        Marking("runs", "*****/:.:.:", new(0, 1), new(2, 1), new(4, 1)),
        Switching("cross_mode", "*****/*.*.*", VmToFinishStep.SelectCrossMode, TutorMode.TurnCross),
        Marking("gaps", "*****/*.*.*", new(1, 1), new(3, 1)) with { customActionOnLoad = tutorial => tutorial.Mode = false },
        Switching("fill_mode", "*****/*x*x*", VmToFinishStep.SelectDotMode, TutorMode.TurnDot),
        Reading("no_guessing", "*****/*x*x*/.:::.") with
        {
            customActionOnLoad = tutorial =>
                tutorial.AddTemplateToField(TutorialParts.Questions(tutorial.CellsIn(new(0, 2, Width: 5)))),
        },
    ];

    /// <summary>
    /// The first highlight spans all five rows of column 2, though rows 0 and 1 are already filled.
    /// Crossing columns 0 and 4 then leaves row 2 only its middle three cells, which the deduction
    /// asks for.
    /// </summary>
    private static TutorialStep[] Columns() =>
    [
        Marking("columns", "*****/*x*x*/.:::./..:../.:::.", new CellRect(2, 0, Height: 5)) with
        {
            customActionOnLoad = tutorial =>
                tutorial.AddTemplateToField(TutorialParts.Effect(TutorMode.ShowColumns, duration: 0.5f)),
        },
        Marking("solved_lines", "*****/*x*x*/.:*:./..*../.:*:.", new(0, 2, Height: 3), new(4, 2, Height: 3)) with
        {
            customActionOnLoad = tutorial => tutorial.Mode = false,
        },
        Marking("deduction", "*****/*x*x*/x:*:x/x.*.x/x:*:x", new CellRect(1, 2, Width: 3)),
    ];

    /// <summary>
    /// The last gaps close in turn: hearts shows (1, 3) crossed, hint settles (3, 3), and finish
    /// leaves columns 1 and 3 of row 4 to fill.
    /// </summary>
    private static TutorialStep[] Help() =>
    [
        Reading("hearts", "*****/*x*x*/x***x/xx*.x/x:*:x") with
        {
            Params = new(showHearts: true),
            customModificationsOnLoad = [new(new CellRect(1, 3), VmActionToCell.SetRed)],
            highlights = [new(1, 3)],
            customActionOnLoad = tutorial => tutorial.Hearts.Lose(2).WithDelay(1.2),
        },

        // The cell is empty and the switch is locked on filling, so only a hint can mark it.
        Marking("hint", "*****/*x*x*/x***x/xx*.x/x:*:x", new CellRect(3, 3)) with
        {
            Params = OneTool with { showHints = true },
            customActionOnLoad = tutorial => TutorialParts.PointAt(tutorial, tutorial.Controls.Hint.Button.Node),
        },
        Step("finish", "*****/*x*x*/x***x/xx*xx/x:*:x", VmToFinishStep.FinishPicture, icon: "guide_cheering") with
        {
            pictureToLoadNum = 0,
            Params = new(showHints: true),
        },
    ];

    private static TutorialStep Reading(string name, string board, string button = "tutorial_got_it", string icon = "guide") =>
        Step(name, board, VmToFinishStep.ClickNext, button, icon);

    private static TutorialStep Marking(string name, string board, params CellRect[] cells) =>
        Step(name, board, VmToFinishStep.FillHighlights) with { highlights = cells, Params = OneTool };

    /// <summary>
    /// Params keep their default, since OneTool would block the very switch whose use ends the
    /// step.
    /// </summary>
    private static TutorialStep Switching(string name, string board, VmToFinishStep mode, TutorMode gesture) =>
        Step(name, board, mode) with
        {
            customActionOnLoad = tutorial => tutorial.AddTemplateToField(TutorialParts.Pointer(gesture)),
        };

    private static TutorialStep Step(
        string name, string board, VmToFinishStep mode, string? button = null, string icon = "guide") => new()
        {
            Name = $"tutorial_{name}",
            Message = new(Art.Load($"tutorial/{icon}"), text: $"tutorial_{name}_text", hideButton: button),
            gridSize = new Vector2Int(5, board.Split('/').Length),
            gridState = board,
            mode = mode,
        };
}
