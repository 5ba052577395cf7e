using KwadriGameCore.Elements.Cell;
using Velmora.Pool;
using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore.Elements;

/// <summary>Builds a piece from cell views, and lays them out small for the tray or spread for the board.</summary>
public sealed class ElementCellsController
{
    private const float LayoutSeconds = 0.3f;
    private const float DraggedShare = 0.8f;
    private const float DraggedGap = 18;

    // The cells pass through these sizes on their way, which makes the piece bounce.
    private const float DraggedBounce = 0.85f;
    private const float TrayBounce = 0.7f;

    /// <summary>The slot shows no piece: none was given, the slot was asked to stay empty, or the piece was too large.</summary>
    public bool IsEmpty { get; private set; } = true;

    public int CellsCountX { get; private set; }
    public int CellsCountY { get; private set; }

    /// <summary>How far above a finger the piece floats, before the canvas scale; set again by every layout.</summary>
    public float CurrentUpOffsetFactor { get; private set; } = ElementBehaviour.Lift;

    /// <summary>Where the cells' parent is on the display.</summary>
    public Vector2 CellsParentPosition => _cellsParentTransform.Position;

    private readonly List<ElementCellBehaviour> _currentCells = [];
    private ElementSettings? _elementSettings;

    // The slot's first child, which holds the cells and moves in a drag; the same node is the rectangle they lie in.
    private readonly Node _cellsParentTransform;
    private readonly Node _elementCellsParentRt;

    // The cells of a finished game's piece are made greyed.
    private readonly bool _isGameOver;
    private readonly PoolManager<ElementCellBehaviour> _cellsPool;
    private Vector2 _cellsParentStartPos;
    private float _createdCellSize;
    private float _cellSizeOffset;

    // Of the cells' centres on the display, as the last look for the top left cell found them.
    private Rect _worldPosBounds;

    // Every view the pool holds or has handed out: one queued twice would be handed out twice, to two cells.
    private readonly HashSet<ElementCellBehaviour> _pooledViews = [];

    /// <param name="elementSettings">The piece the slot holds, if any; it is built by <see cref="CreateElement"/>.</param>
    /// <param name="canvasScale">Display pixels per unit; the cells' parent is cut down to whole pixels of it.</param>
    public ElementCellsController(
        ElementSettings? elementSettings, Node cellsParent, ITemplate<ElementCellBehaviour> cellTemplate, bool isGameOver, float canvasScale)
    {
        (_elementSettings, _cellsParentTransform, _elementCellsParentRt) = (elementSettings, cellsParent, cellsParent);
        (_cellsPool, _isGameOver) = (new(cellTemplate), isGameOver);
        _elementCellsParentRt.Size = new Vector2(
            MathF.Floor(_elementCellsParentRt.Width * canvasScale) / canvasScale,
            MathF.Floor(_elementCellsParentRt.Height * canvasScale) / canvasScale);
    }

    /// <returns>The cells' appearance, or nothing for no piece, a slot asked to stay empty or a piece over 5 by 5.</returns>
    public IReadOnlyList<Tween>? CreateElement(ElementSettings? elementSettings, bool isEmpty)
    {
        ClearElement();
        _elementSettings = elementSettings;
        if (elementSettings is null || isEmpty)
        {
            return null;
        }

        var shape = elementSettings.CellsSet;
        (CellsCountX, CellsCountY) = (
            shape.Select(cell => cell.x).DefaultIfEmpty().Max() + 1, shape.Select(cell => cell.y).DefaultIfEmpty().Max() + 1);
        return CellsCountX > ElementSettings.LargestSide || CellsCountY > ElementSettings.LargestSide ? null : CreateElementCells();
    }

    private IReadOnlyList<Tween> CreateElementCells()
    {
        // The cell views under the parent go to the pool, also those that a controller before this one left there.
        ClearElement();
        foreach (var view in _cellsParentTransform.GetAllInChildren<ElementCellBehaviour>(includeInactive: true))
        {
            if (_pooledViews.Add(view))
            {
                view.Reset();
                _cellsPool.Enqueue(view);
            }
        }

        var shape = _elementSettings?.CellsSet ?? [];
        _createdCellSize = _elementCellsParentRt.Width / ElementSettings.LargestSide;
        foreach (var _ in shape)
        {
            var view = _cellsPool.Dequeue();
            _pooledViews.Add(view);
            view.Node.SetParent(_cellsParentTransform);
            view.SetupCell(isActive: !_isGameOver);
            _currentCells.Add(view);
        }

        IsEmpty = false;
        return ElementCellsReposition(isUp: false, cellSize: -1);
    }

    public void ClearElement()
    {
        IsEmpty = true;
        _currentCells.ForEach(view => view.Reset());
        _currentCells.Clear();
        _cellsPool.ReturnAllToPool();
    }

    public void EnableElement() => _currentCells.ForEach(view => view.EnableElementCell());

    public void DisableElement() => _currentCells.ForEach(view => view.DisableElementCell());

    public void ChangeTheme() => _currentCells.ForEach(view => view.ChangeTheme());

    public void ReturnElementToStartPosition() => _elementCellsParentRt.AnchoredPosition = _cellsParentStartPos;

    /// <summary>The centre of the top left cell of the piece's bounding box, on the display.</summary>
    // Asked in every frame of a drag: without LINQ, which would allocate.
    public Vector2 GetFirstElementCellPosition()
    {
        if (_currentCells.Count > 0)
        {
            var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (var view in _currentCells)
            {
                (min, max) = (Vector2.Min(min, view.Node.Position), Vector2.Max(max, view.Node.Position));
            }

            _worldPosBounds = Rect.FromCorners(min, max);
        }

        var (centre, extent) = (_worldPosBounds.Center, _worldPosBounds.Size / 2);
        return new Vector2(centre.X - extent.X, centre.Y + extent.Y);
    }

    /// <summary>
    /// Lays the cells out small for the tray (a cell size of −1: the tray's own) or spread for a board of that cell size;
    /// from where the cells are, so that an appearance cut short by a drag ends where it has got to.
    /// </summary>
    /// <returns>A sequence for each cell, as each moves on its own; a new list each time, as the tray keeps the one of a
    /// piece's appearance.</returns>
    public List<Sequence> ElementCellsReposition(bool isUp, float cellSize)
    {
        cellSize = isUp ? cellSize : _createdCellSize;
        var (size, bounceSize, gap) = (
            cellSize * (isUp ? DraggedShare : 1), cellSize * (isUp ? DraggedBounce : TrayBounce), isUp ? DraggedGap : 0);
        _cellSizeOffset = size / 2;
        _elementCellsParentRt.AnchoredPosition = Vector2.Zero;
        _cellsParentStartPos = _elementCellsParentRt.AnchoredPosition;
        CurrentUpOffsetFactor = ElementBehaviour.Lift;
        var reach = new Vector2(CellsCountX - 1, CellsCountY - 1) * (size + gap) / 2;
        var origin = new Vector2((int)-reach.X, (int)reach.Y);
        List<Sequence> layout = [];
        foreach (var (view, cell) in _currentCells.Zip(_elementSettings?.CellsSet ?? []))
        {
            var steps = new Vector2(cell.x, -cell.y);
            layout.Add(Tween.Sequence().WithTarget(_cellsParentTransform)
                .Insert(0, view.SetPosAnim(origin + (steps * (bounceSize + gap)), LayoutSeconds))
                .Join(view.SetSizeAnim(bounceSize, LayoutSeconds))
                .Insert(LayoutSeconds / 2, view.SetPosAnim(origin + (steps * (size + gap)), LayoutSeconds))
                .Join(view.SetSizeAnim(size, LayoutSeconds)));
            view.SetCellBrightness(isUp);
        }

        return layout;
    }
}
