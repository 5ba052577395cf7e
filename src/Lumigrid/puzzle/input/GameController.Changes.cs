/*
 * Decides whether a stroke may change a cell, and carries out what follows once it has.
 * TryToChangeCell compares the cell with _strokeOrigin, records its old state for undo and writes
 * DragMode into it, so both must be set before the stroke's first cell is tried. OnCellUpdated
 * then refreshes the counts, compares the cell's two lines, plays the sound and checks for the
 * finish.
 */
using static Lumigrid.MenuController;

namespace Quiltor;

// Which cells a stroke changes, and what follows each accepted change.
public partial class GameController
{
    /// <summary>The stroke's first cell, as it was before the stroke.</summary>
    private CellStateInfo _strokeOrigin;
    private bool noSoundNextTouch;
    /// <summary>
    /// Set by WriteCursorStroke for the length of one line, so that only its first cell sounds.
    /// </summary>
    private bool noDisableSoundAfterFirstCell;

    /// <summary>The cell changed last, from which the finished picture is revealed.</summary>
    public Vector2Int LastUpdated { get; private set; }

    private CellState TargetState => IsMarkMode ? CellState.Marked : CellState.Crossed;

    public void OnCellUpdated(CrossCell cell)
    {
        if (Game.IsCursorActivated && IsPenControl)
        {
            Data?.SetCursorMark(cell.coord, cell.State != CellState.Unchecked);
        }

        cell.image.KillTweens();
        RefreshClassicModeData(byPlayer: true);
        if (!IsTutorial)
        {
            CheckStarsPosition(cell);
        }

        if (_isUntouched)
        {
            _isUntouched = false;
            SaveCurrentGame();
        }

        var (column, row) = (grid.GetCol(cell.coord.X), grid.GetRow(cell.coord.Y));
        // CompareRowMap stands first, so the column is compared in the tutorial too, though only a
        // solved row is shown there.
        var (isColumnSolved, isRowSolved) = (column.CompareRowMap() && !IsTutorial, row.CompareRowMap());
        LastUpdated = cell.coord;
        PlayChangeSound();

        // A change that lands while the screen is being covered or closed leaves the finish to the next activation.
        if (IsGameActive || IsTutorial)
        {
            CheckFinish();
        }

        // After CheckFinish, since IsResult decides here: outside the tutorial, a finished picture
        // gets its lines marked without animation or sound.
        ShowSolved(isColumnSolved ? column : null, cell.coord.Y);
        ShowSolved(isRowSolved ? row : null, cell.coord.X);
        if ((isColumnSolved || isRowSolved) && (!IsResult || IsTutorial))
        {
            Screens.PlaySound(SoundCode.RowSolved);
        }
    }

    /// <summary>Answers whether the cell was asked to change; it may still refuse that as a mistake.</summary>
    protected virtual bool TryToChangeCell(CrossCell cll)
    {
        // With the count of dots full, an unmarked cell is refused in mark mode and the touch
        // ends. Marked cells pass, so they can still be cleared or repainted.
        if (IsHeartlessMode && cll.State != CellState.Marked && IsMarkMode && GetSolvedPercent(dots: true) >= 1)
        {
            if (Classic is { } classic)
            {
                ShowBetter(classic.OverflowIndicator);
            }

            Screens.PlaySound(SoundCode.DotsFilled);
            TouchCanceled = true;
            return false;
        }

        // Copied before the state is written, as both the test and the undo step need the old
        // values.
        var before = new CellStateInfo(cll);
        if (!ShouldBeAffected(before, _strokeOrigin))
        {
            return false;
        }

        AddCancellableAction(cll.coord, before);
        cll.State = DragMode;
        // Standard mode counts only solid cells, classic mode each cell a marking stroke reaches.
        _fillBlocksCount += DragMode == CellState.Marked && (cll.isSolid || IsHeartlessMode) ? 1 : 0;
        return true;
    }

    /// <summary>
    /// In classic mode a stroke begun on a cell that already is as wanted erases. A red cell with
    /// blue selected is not as wanted, so it is repainted instead.
    /// </summary>
    private CellState DecideDragModeForCell(CellStateInfo cell)
    {
        var isAsWanted = cell.State == TargetState && !(IsMulticolor && IsMarkMode && cell.Color != ColorsPanel.SelectedColor);
        return IsHeartlessMode && isAsWanted ? CellState.Unchecked : TargetState;
    }

    /// <summary>
    /// Standard mode touches only unchecked cells, and classic mode those in the first cell's
    /// state. With blue selected, a stroke begun on red repaints red cells and leaves green ones;
    /// begun on an empty cell it skips both, as the origin's colour is then white.
    /// </summary>
    private bool ShouldBeAffected(CellStateInfo cell, CellStateInfo origin) =>
        !IsHeartlessMode ? cell.State == CellState.Unchecked
        : IsMulticolor && cell.State == CellState.Marked && cell.Color != ColorsPanel.SelectedColor ? cell.Color == origin.Color
        : cell.State == origin.State;

    private void PlayChangeSound()
    {
        if (noSoundNextTouch)
        {
            // Stays set through a cursor line; otherwise it mutes a single change.
            noSoundNextTouch = noDisableSoundAfterFirstCell && IsPenControl;
            return;
        }

        Screens.PlaySound(IsHintMode ? SoundCode.SetHint : IsMarkMode ? SoundCode.SetDot : SoundCode.SetCross);
        noSoundNextTouch = noDisableSoundAfterFirstCell && IsPenControl;
    }

    private void ShowSolved(CrossColumn? line, int from)
    {
        if (line is null)
        {
            return;
        }

        if (IsResult && !IsTutorial)
        {
            grid.SetColumnSolvedWithoutAnim(line);
        }
        else
        {
            grid.AnimateColumnSolved(line, from);
        }
    }
}
