using KwadriGameCore.Elements;

namespace KwadriGameCore.Field;

public sealed partial class FieldController
{
    /// <summary>Glides the piece into its place and plays the placement out, or sends the piece back to the tray.</summary>
    public void PutElementToField(ElementBehaviour element, Vector2 firstElementCellWorldPos, Action completed)
    {
        if (!CheckAwaliblePlace(View.GetFieldAchoredPosition(firstElementCellWorldPos), element, out var at))
        {
            element.ReturnElementToStartState(isPuttedSuccessful: false);
            completed();
            return;
        }

        var from = element.CellsParentPosition;
        var to = from + View.GetCellTransformPosition(at.X, at.Y) - firstElementCellWorldPos;
        View.MoveElementToPutPlace(element, from, to, () => SetupElementCellsToField(element, at, completed));
    }

    private void SetupElementCellsToField(ElementBehaviour element, Vector2Int at, Action completed)
    {
        List<Vector2Int> written = [.. element.Cells.Select(cell => at + cell)];
        foreach (var (x, y) in written)
        {
            Field[x, y] = new CellSettings(x, y, isFree: false, isBlocked: false);
            View.SetupElementCell(x, y, Field[x, y]);
        }

        element.ClearElement();
        element.ReturnElementToStartState(isPuttedSuccessful: true);
        _outcome!.CompleteMatches(element, _matcher!.FindMatches(isChecking: false, written), completed);
    }
}
