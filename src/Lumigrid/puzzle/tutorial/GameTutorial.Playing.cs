/*
 * Decides which touches a step accepts and when it is over. TryToChangeCell filters each cell
 * change by the finish mode, while CheckFinish, the button handlers and OnUpdate detect the end
 * and call FinishPicture. That stores the next position, then either shows the win screen or,
 * after a short pause, calls OnActivate, which reads the stored position and loads the step.
 * IsResult is set in between, so that one step cannot be finished twice through FinishStepOf.
 */
namespace Quiltor;

// What a step allows, and how it ends.
public sealed partial class GameTutorial
{
    public IEnumerable<CrossCell> CellsIn(CellRect area) => grid.Cells.Where(cell => area.Contains(cell.coord));

    public bool IsCellHighlighted(Vector2Int coord) => currHighlights.Any(area => area.Contains(coord));

    /// <summary>
    /// Any state but Unchecked counts, right or wrong. With no highlighted cells the answer is
    /// true.
    /// </summary>
    public bool IsAllHighlightsFinished() => currHighlights.SelectMany(CellsIn).All(cell => cell.State != CellState.Unchecked);

    public void OnClickNext() => FinishStepOf(VmToFinishStep.ClickNext);

    public void OnClickHints() => FinishStepOf(VmToFinishStep.ClickHints);

    /// <summary>Ends the step.</summary>
    public override void FinishPicture()
    {
        TouchCanceled = true;
        // FillHighlights takes this branch only when the step has a picture with a texture;
        // otherwise it moves straight on to the next step.
        if (finishMode is VmToFinishStep.FinishPicture or VmToFinishStep.FillHighlights
            && _picture is { texFrom: not null } picture)
        {
            Stage.Clear();
            IsResult = true;
            OnFinishCurrentStep();
            grid.AnimateShowResult(picture, LastUpdated);
            MenuController.Instance.OpenGetMenu<MenuGameFinished>(MenuGameFinished.ScreenKey)
                ?.SetupWinScreen(picture, isTutor: true, Board.Relay);
            GameData.Instance.FirstLaunchTutorial = false;
        }
        else if (finishMode is not (VmToFinishStep.Nothing or VmToFinishStep.FinishPicture))
        {
            OnFinishCurrentStep();
            GoToNextStep();
        }
    }

    public override void CheckFinish()
    {
        var isDone = finishMode switch
        {
            VmToFinishStep.FinishPicture => grid.IsSolved,
            VmToFinishStep.FillHighlights => IsAllHighlightsFinished(),
            VmToFinishStep.SelectCrossMode => !IsMarkMode,
            VmToFinishStep.SelectDotMode => IsMarkMode,
            _ => false,
        };
        if (isDone)
        {
            FinishPicture();
        }
    }

    protected override bool TryToChangeCell(CrossCell cll)
    {
        var wanted = IsMarkMode ? CellState.Marked : CellState.Crossed;
        switch (finishMode)
        {
            // The condition covers both modes, so a cell outside the highlights falls to the
            // default and cancels the whole touch. Inside them, a filled cell or the wrong mode is
            // merely refused.
            case VmToFinishStep.FillHighlights or VmToFinishStep.ClickCross when IsCellHighlighted(cll.coord):
                return cll.State == CellState.Unchecked && cll.CorrectState == wanted && ChangeHighlighted(cll);
            case VmToFinishStep.FinishPicture or VmToFinishStep.UseAllHints:
                // A cell holding the other mode's sign is protected: in mark mode a crossed cell
                // stays crossed.
                if (cll.State != CellState.Unchecked && cll.State != wanted)
                {
                    return false;
                }

                cll.State = DragMode;
                return true;
            default:
                TouchCanceled = true;
                return false;
        }
    }

    protected override void OnUpdate()
    {
        // Runs for as long as a finger is down, so it relies on the IsResult check in FinishStepOf
        // to end the step once.
        if (Input.TouchCount > 0)
        {
            FinishStepOf(VmToFinishStep.Wait2Sec);
        }
    }

    private bool ChangeHighlighted(CrossCell cell)
    {
        cell.State = cell.CorrectState;
        // One correctly crossed cell is enough for ClickCross; FillHighlights is left to
        // CheckFinish.
        if (!cell.isSolid && finishMode == VmToFinishStep.ClickCross)
        {
            TouchCanceled = true;
            FinishPicture();
        }

        return true;
    }

    // The hint's press, too, ends its step only once; a quick second press would skip the next step.
    private void FinishStepOf(VmToFinishStep mode)
    {
        if (finishMode == mode && !IsResult)
        {
            FinishPicture();
        }
    }

    /// <summary>Holds the board still for a moment, then loads the step just stored.</summary>
    private void GoToNextStep()
    {
        IsResult = true;
        CallAfter(PauseBetweenSteps, OnActivate);
    }

    private void OnFinishCurrentStep()
    {
        var (level, step) = currTutorialProgress;
        // In a level of three steps, (0, 1) leads to (0, 2) and (0, 2) to (1, 0). CurrentLevel is
        // still read with the old position here.
        GameData.Instance.TutorialProgress = currTutorialProgress =
            step + 1 < CurrentLevel.Length ? new(level, step + 1) : new(level + 1, 0);
    }
}
