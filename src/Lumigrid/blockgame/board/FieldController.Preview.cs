using KwadriGameCore.Elements;

namespace KwadriGameCore.Field;

public sealed partial class FieldController
{
    private readonly List<Vector2Int> _marked = [];
    private Vector2Int? _previewedAt;

    /// <summary>Called in each frame of a drag with the result of the drop test.</summary>
    public void FieldDragChecking(ElementBehaviour element, Vector2Int elementGridCoords, bool success)
    {
        if (!success)
        {
            StopHighlightCellsAnimation(immediately: false);
        }
        else if (elementGridCoords != _previewedAt)
        {
            StartHighlightCellsAnimation(element, elementGridCoords);
        }
    }

    public void StopHighlightCellsAnimation(bool immediately)
    {
        if (_previewedAt is not null || immediately)
        {
            ClearMarksOnField();
            View.StopHighlightCellsAnimation(immediately);
            _previewedAt = null;
        }
    }

    private void StartHighlightCellsAnimation(ElementBehaviour element, Vector2Int at)
    {
        AddMarkToField(element, at);
        View.StartHighlightCellsAnimation(_matcher.FindMatches(isChecking: true, []).MatchesCellsList);
        _previewedAt = at;
    }

    private void AddMarkToField(ElementBehaviour element, Vector2Int at)
    {
        ClearMarksOnField();
        _marked.AddRange(element.Cells.Select(cell => at + cell));
        _marked.ForEach(cell => View.SetMark(cell.X, cell.Y));
    }

    private void ClearMarksOnField()
    {
        _marked.ForEach(cell => View.RemoveMark(cell.X, cell.Y));
        _marked.Clear();
    }
}
