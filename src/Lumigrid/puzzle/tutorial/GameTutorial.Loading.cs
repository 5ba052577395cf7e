/*
 * Turns a scripted step into what the player sees. LoadTutorialLevel clears what the last step
 * left, sets the controls and the guide's card, then lets SetupBoard choose between a picture, a
 * board that grows by one row, a plain resize, or no board. The paths that show cells end in
 * SetupGridForStep, which applies the step's states, changes and highlights. The finish mode
 * stored here decides later which touches count and what ends the step.
 */
namespace Quiltor;

// Setting a step up.
public sealed partial class GameTutorial
{
    private const int MostRowsWithoutColumnClues = 4;

    /// <summary>Where the tutorial's pictures lie in the content package.</summary>
    public const string PictureRoot = "LMX/3";

    /// <summary>How many pictures the script plays.</summary>
    public static int PicturesCount => TutorialScript.Levels().SelectMany(level => level.steps).Max(step => step.pictureToLoadNum) + 1;

    /// <summary>
    /// The script counts pictures from 0 and the content paths from 1, so picture 0 is loaded from
    /// path number 1.
    /// </summary>
    private static PictureData GetTutuLevel(int num) => LMDataLoader.Instance.Picture(LMDataLoader.PathsOf(PictureRoot, num + 1));

    private void LoadTutorialLevel(TutorialStep step)
    {
        // A load made while the last one still waits (a fresh activation) drops its pending calls: the old wait
        // would let taps end this step before it has been read.
        CancelCalls();
        (LoadedStepName, IsDisabledDrawing, IsResult, Mode) = (step.Name, false, false, true);
        Stage.Clear();
        SetupControls(step);
        Advice.Show(step.Name, step.Message);

        // Clearing the field matters as much as unloading: a step without a picture must not reach
        // the win screen through the previous step's picture.
        ErrorIndicator.SetActive(false);
        _picture?.UnloadTexture();
        _picture = null;
        SetupBoard(step);

        finishMode = step.mode;
        // While IsResult is set, FinishStepOf ignores taps. WaitForTap clears it after
        // ReadingSeconds, which is 3.5 whatever the mode's name says.
        if (finishMode == VmToFinishStep.Wait2Sec)
        {
            IsResult = true;
            CallAfter(ReadingSeconds, WaitForTap);
        }

        Marketing.Instance.FireAutoEvent("g_tutorial", this);
    }

    /// <summary>The step has been read: a tap may end it now.</summary>
    private void WaitForTap() => IsResult = false;

    private void SetupControls(TutorialStep step)
    {
        Caption?.Node.SetActive(!step.Params.showHearts);
        Hearts.Node.SetActive(step.Params.showHearts);
        Hearts.SetLives(Hearts.Count);
        EnableModeSwitch(!step.Params.blockModeSwitchers);
        Controls.Hint.Button.Node.SetActive(step.Params.showHints);
        TakeTouches(Controls.Hint.Button.Node, step.mode != VmToFinishStep.UseAllHints);
    }

    /// <summary>
    /// A size that fits no branch, such as a width of 0 without a picture, leaves the board as it
    /// is.
    /// </summary>
    private void SetupBoard(TutorialStep step)
    {
        var size = step.gridSize;
        if (step.pictureToLoadNum >= 0)
        {
            Stage.ShowBoard();
            _picture = GetTutuLevel(step.pictureToLoadNum);
            grid.SetupForData(_picture, isMulticolor: false);
            Stage.ShowColumnClues(true);
            // Grows only from a board of the same width and one row less, such as 5 by 2 to 5 by
            // 3. Drawing stays locked until the animation calls back, because the real grid is
            // resized only then.
            SetupGridForStep(step);
        }
        else if (size is { X: > 0, Y: > 1 } && grid.size == size with { Y = size.Y - 1 })
        {
            IsDisabledDrawing = true;
            Stage.SetupExtraRowForStep(step);
            Stage.AnimateGridExpandRow(() =>
            {
                IsDisabledDrawing = false;
                Resize(step);
            });
        }
        else if (size is { X: > 0, Y: > 0 })
        {
            Stage.ShowBoard();
            Resize(step);
        }
        else if (size.X < 0)
        {
            Board.Node.SetActive(false);
        }
    }

    private void Resize(TutorialStep step)
    {
        grid.SetupGridSize(step.gridSize);
        // Four rows hide the column clues, five show them.
        Stage.ShowColumnClues(step.gridSize.Y > MostRowsWithoutColumnClues);
        SetupGridForStep(step);
    }

    /// <summary>
    /// The order counts: the custom changes overwrite the field state, the step's own action finds
    /// the highlights already set, and the columns are refreshed last, from the cells as all of
    /// these left them.
    /// </summary>
    private void SetupGridForStep(TutorialStep step)
    {
        ResetErrorIndicator();
        grid.SetupFieldState(step.gridState, _picture, -1);
        foreach (var (area, action) in step.customModificationsOnLoad)
        {
            foreach (var cell in CellsIn(area))
            {
                SetCellCustomAction(cell, action);
            }
        }

        // A hidden highlight is stored shifted by HiddenOffset. Shifting it back lets cell lookups
        // match it, while the stage still gets the shifted area.
        currHighlights =
            [.. step.highlights.Select(area => area.IsHidden ? area with { X = area.X - CellRect.HiddenOffset } : area)];
        Stage.Highlight(step.highlights);
        step.customActionOnLoad?.Invoke(this);
        grid.RefreshColumns();
    }

    private void SetCellCustomAction(CrossCell cell, VmActionToCell action)
    {
        switch (action)
        {
            case VmActionToCell.SetMarked or VmActionToCell.SetCrossed:
                cell.isSolid = action == VmActionToCell.SetMarked;
                cell.SetStateSilent(cell.CorrectState);
                break;
            // Changes the solution only; the cell's visible state stays for the player to deal
            // with.
            case VmActionToCell.SetCrossButUnmark:
                cell.isSolid = false;
                break;
            case VmActionToCell.SetRed:
                (cell.isSolid ? cell.image : (Graphic)cell.icon).Color = grid.CurrColorError;
                break;
        }
    }
}
