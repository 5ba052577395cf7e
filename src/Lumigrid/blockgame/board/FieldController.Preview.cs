using KwadriGameCore.Elements;
using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore.Field;

public sealed partial class FieldController
{
    private static readonly Vector2Int NoPreview = new(-1, -1);

    // The cells under the preview; without lambdas, which would allocate in every frame of a drag.
    private readonly List<Vector2Int> _marked = [];
    private Vector2Int _lastPreviewPosition = NoPreview;
    private bool _isHighlightStopped = true;

    /// <summary>Called in each frame of a drag with the result of the drop test.</summary>
    public void FieldDragChecking(ElementBehaviour element, Vector2Int elementGridCoords, bool success)
    {
        if (!success)
        {
            StopHighlightCellsAnimation(immediately: false);
        }
        else if (elementGridCoords != _lastPreviewPosition)
        {
            StartHighlightCellsAnimation(element, elementGridCoords);
        }
    }

    /// <summary>Marks the piece's cells there and lights the blocks that dropping it would clear.</summary>
    public void StartHighlightCellsAnimation(ElementBehaviour element, Vector2Int elementGridCoords)
    {
        ClearMarksOnField();
        AddMarkToField(element, elementGridCoords);
        View.StartHighlightCellsAnimation(_matcher!.FindMatches(isChecking: true, []).MatchesCellsList);
        _lastPreviewPosition = elementGridCoords;
        _isHighlightStopped = false;
    }

    public void StopHighlightCellsAnimation(bool immediately)
    {
        if (_isHighlightStopped && !immediately)
        {
            return;
        }

        ClearMarksOnField();
        View.StopHighlightCellsAnimation(immediately);
        _lastPreviewPosition = NoPreview;
        _isHighlightStopped = true;
    }

    public void AddMarkToField(ElementBehaviour element, Vector2Int elementGridCoords)
    {
        ClearMarksOnField();
        foreach (var cell in element.Cells)
        {
            _marked.Add(elementGridCoords + cell);
            View.SetMark(elementGridCoords.x + cell.x, elementGridCoords.y + cell.y);
        }
    }

    public void ClearMarksOnField()
    {
        foreach (var cell in _marked)
        {
            View.RemoveMark(cell.x, cell.y);
        }

        _marked.Clear();
    }
}
