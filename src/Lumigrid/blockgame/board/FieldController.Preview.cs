using KwadriGameCore.Elements;

namespace KwadriGameCore.Field;

public sealed partial class FieldController
{
    private readonly List<Vector2Int> _marked = [];
    private readonly List<Vector2Int> _clearing = [];

    // The cells that the last placement wrote.
    private readonly List<Vector2Int> _written = [];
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
        _matcher!.ListPreviewedClearing(_clearing);
        View.StartHighlightCellsAnimation(_clearing);
        _previewedAt = at;
    }

    // Whenever the piece moves to another cell: without lambdas, which would allocate.
    private void AddMarkToField(ElementBehaviour element, Vector2Int at)
    {
        ClearMarksOnField();
        foreach (var cell in element.Cells)
        {
            _marked.Add(at + cell);
            View.SetMark(at.X + cell.X, at.Y + cell.Y);
        }
    }

    private void ClearMarksOnField()
    {
        foreach (var cell in _marked)
        {
            View.RemoveMark(cell.X, cell.Y);
        }

        _marked.Clear();
    }
}
