/*
 * Carries a dropped piece from the drop test to the matching. A refused piece goes back to the
 * tray and the callback runs at once; an accepted one glides to its place, is written into the
 * model and the view, and is then matched, each step starting the next and handing the callback
 * on. The other members relay animations and a point conversion to the view.
 */
using KwadriGameCore.Elements;
using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore.Field;

public sealed partial class FieldController
{
    /// <summary>Glides the piece into its place and plays the placement out, or sends the piece back to the tray.</summary>
    public void PutElementToField(ElementBehaviour element, Vector2 firstElementCellWorldPos, Action completed)
    {
        // The test needs the point in the board's units, in which FieldRect is kept; the glide
        // below takes the unconverted point.
        if (!CheckAwaliblePlace(GetFieldAchoredPosition(firstElementCellWorldPos), element, out var at))
        {
            element.ReturnElementToStartState(isPuttedSuccessful: false);
            completed();
            return;
        }

        MoveElementToPutPlace(element, firstElementCellWorldPos, at, completed);
    }

    public void MoveElementToPutPlace(ElementBehaviour element, Vector2 firstElementCellPos, Vector2Int elementGridCoords, Action completed)
    {
        var from = element.CellsParentPosition;
        // Shifts the whole piece by the gap between its first cell and the target cell: with the
        // parent at (10, 20), the first cell at (12, 25) and the target at (15, 30), it ends at
        // (13, 25).
        var to = from + View.GetCellTransformPosition(elementGridCoords.x, elementGridCoords.y) - firstElementCellPos;
        View.MoveElementToPutPlace(element, from, to, () => SetupElementCellsToField(element, elementGridCoords, completed));
    }

    /// <summary>
    /// Checks nothing itself, so the coordinates must have passed the drop test: a cell off the
    /// board would throw, and a taken one would be overwritten.
    /// </summary>
    public void SetupElementCellsToField(ElementBehaviour element, Vector2Int elementGridCoords, Action completed)
    {
        _written.Clear();
        foreach (var cell in element.Cells)
        {
            var (x, y) = elementGridCoords + cell;
            Field[x, y] = new CellSettings(x, y, isFree: false, isBlocked: false);
            View.SetupElementCell(x, y, Field[x, y]);
            _written.Add(new Vector2Int(x, y));
        }

        element.ClearElement();
        FindMatches(element, _written, completed);
    }

    /// <summary>
    /// Needs a board that plays, since the matcher and the outcome stay null on a final or unusable
    /// one.
    /// </summary>
    public void FindMatches(ElementBehaviour element, List<Vector2Int> elementSetuppedCells, Action completed)
    {
        element.ReturnElementToStartState(isPuttedSuccessful: true);
        _outcome!.CompleteMatches(element, _matcher!.FindMatches(isChecking: false, elementSetuppedCells), completed);
    }

    /// <summary>Plays the clearing of these cells, and then <paramref name="completed"/>; at once when there are none.</summary>
    public void RemoveFieldCellsByAnimation(List<Vector2Int> removingCells, Action? completed)
    {
        if (removingCells.Count == 0)
        {
            completed?.Invoke();
        }
        else
        {
            View.RemoveFieldCellsByAnimation(removingCells, () => completed?.Invoke());
        }
    }

    public void OnPlayComboAnim(int earnedPoints) => View.OnPlayComboAnim(earnedPoints);

    /// <param name="pos">Where on the board, in cells.</param>
    public void OnPlayStreakAnim(int earnedPoints, int streakCount, Vector2 pos) => View.OnPlayStreakAnim(earnedPoints, streakCount, pos);

    /// <inheritdoc cref="OnPlayStreakAnim"/>
    public void OnPlayScoreAnim(int earnedPoints, Vector2 pos) => View.OnPlayScoreAnim(earnedPoints, pos);

    /// <summary>The point in the board's own units.</summary>
    public Vector2 GetFieldAchoredPosition(Vector2 worldPoint) => View.GetFieldAchoredPosition(worldPoint);
}
