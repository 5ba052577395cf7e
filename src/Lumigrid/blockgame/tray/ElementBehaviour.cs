using KwadriGameCore.Elements.Cell;
using KwadriGameCore.Field;
using Velmora.Themes;
using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore.Elements;

/// <summary>A slot of the tray and the piece in it.</summary>
public sealed partial class ElementBehaviour : Component
{
    public ElementSettings? Settings { get; private set; }

    /// <summary>The piece fits somewhere on the board.</summary>
    public bool IsActive { get; private set; }

    private ElementCellsController? _cellsController;
    private FieldController? _fieldController;
    private ElementsButtonsManager? _elementsButtonsManager;
    private float _canvasScale = 1;
    private bool _isGameOver;

    // The slot, whose place in the tray's drawing order a drag changes, and the tray it lies in.
    private Node? _transform;
    private Node? _parentTransform;

    /// <summary>Raised when a drag begins.</summary>
    public event Action? OnUpdateElementState;

    // The cells' layout running: their appearance, or their move to the drag's size or back to the tray's.
    private IReadOnlyList<Tween> _cellsRepositionSequence = [];

    /// <summary>Holds the cells, and is what moves in a drag. It is as wide as the longest piece at rest.</summary>
    public required Node CellsParent { get; init; }

    /// <summary>Over the whole slot, it hands the slot's presses to the piece.</summary>
    public required ElementTouchHelper TouchHelper { get; init; }

    public bool IsEmpty => _cellsController?.IsEmpty ?? true;
    public Vector2Int[] Cells => Settings?.CellsSet ?? [];
    public int CellsCountX => _cellsController?.CellsCountX ?? 0;
    public int CellsCountY => _cellsController?.CellsCountY ?? 0;

    /// <summary>Where the cells' parent is on the display; a drag and the glide onto the board move it.</summary>
    public Vector2 CellsParentPosition
    {
        get => _cellsController?.CellsParentPosition ?? CellsParent.Position;
        set => CellsParent.Position = value;
    }

    /// <param name="isGameOver">The piece belongs to a finished game: it is greyed and cannot be dragged.</param>
    public void Init(
        FieldController? fieldController,
        ElementsButtonsManager tray,
        ITemplate<ElementCellBehaviour> cellTemplate,
        Canvas? canvasForScale,
        bool isGameOver)
    {
        (_fieldController, _elementsButtonsManager) = (fieldController, tray);
        (_transform, _parentTransform) = (Node, Node.Parent);
        _canvasScale = (canvasForScale ?? FirstCanvasUnderRoot())?.ScaleFactor ?? 1;
        _isGameOver = isGameOver;
        _cellsController = new ElementCellsController(Settings, CellsParent, cellTemplate, isGameOver, _canvasScale);
        TouchHelper.Init(this);
    }

    private Canvas? FirstCanvasUnderRoot()
    {
        var root = _parentTransform ?? Node;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        return root.GetInChildren<Canvas>();
    }

    /// <returns>The appearance of each of the piece's cells, or nothing when no cells were built: the tray then clears the piece.</returns>
    public IReadOnlyList<Tween>? CreateElement(ElementSettings? settings, bool isEmpty)
    {
        Settings = settings;
        var appearance = _cellsController?.CreateElement(settings, isEmpty);
        _cellsRepositionSequence = appearance ?? [];

        // The tray tells which pieces fit once every slot has appeared, but a piece taken up as it appears stops its
        // appearance, and that moment never comes: a new piece can be placed until the tray has told.
        if (appearance is not null)
        {
            IsActive = true;
        }

        return appearance;
    }

    /// <summary>Every cell puts its look on again, as every themed part of the screen does when the theme changes.</summary>
    public void OnChangeTheme() => _cellsController?.ChangeTheme();

    /// <summary>Empties the slot: its piece and its cells.</summary>
    public void ClearElement()
    {
        ClearSettings();
        _cellsController?.ClearElement();
    }

    public void ClearSettings() => Settings = null;

    public void EnableElement()
    {
        IsActive = true;
        _cellsController?.EnableElement();
    }

    public void DisableElement()
    {
        IsActive = false;
        _cellsController?.DisableElement();
    }

    public void ReturnElementToStartState(bool isPuttedSuccessful)
    {
        if (isPuttedSuccessful)
        {
            MenuController.Instance.PlaySound(MenuController.SoundCode.SetBlock);
        }
        else
        {
            ReturnCellsToStartState();
        }

        ReturnElementToStartPosition();
    }

    /// <summary>The piece goes back to the tray's size, with the sound of its return.</summary>
    public void ReturnCellsToStartState()
    {
        MenuController.Instance.PlaySound(MenuController.SoundCode.BlockReturn);
        CellsReposition(isUp: false, cellSize: -1);
    }

    /// <summary>The cells go back to their place in the slot, and the slot to its place in the tray's drawing order.</summary>
    public void ReturnElementToStartPosition()
    {
        _cellsController?.ReturnElementToStartPosition();
        (_transform ?? Node).SiblingIndex = _selfSiblingIndex;
    }

    public void CompleteDrag(Action completed) => _elementsButtonsManager?.CompleteDrag(completed);

    protected override void OnCreate() => ThemeManager.OnThemeChanged += OnChangeTheme;

    protected override void OnDestroy()
    {
        ThemeManager.OnThemeChanged -= OnChangeTheme;
        StopCellsReposition();
    }

    // One layout at a time: the one before would go on moving the cells.
    private void CellsReposition(bool isUp, float cellSize)
    {
        StopCellsReposition();
        _cellsRepositionSequence = _cellsController?.ElementCellsReposition(isUp, cellSize) ?? [];
    }

    private void StopCellsReposition()
    {
        foreach (var cell in _cellsRepositionSequence)
        {
            cell.Kill();
        }
    }
}
