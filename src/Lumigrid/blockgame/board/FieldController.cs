using KwadriGameCore.Elements;
using KwadriGameCore.Elements.Cell;
using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore.Field;

/// <summary>The board of one game: where a piece fits, and what happens when it is dropped there.</summary>
public sealed partial class FieldController
{
    public FieldBehaviour View { get; }

    private readonly ElementsButtonsManager? _tray;

    /// <summary>The template of a board cell's view.</summary>
    public ITemplate<FieldCellBehaviour>? CellTemplate { get; }

    public GameModeCollection.Value GameMode { get; }
    public FieldSettings FieldSettings { get; } = new(0, 0);
    public CellSettings[,] Field { get; } = new CellSettings[0, 0];

    // The cells that the last placement wrote.
    private readonly List<Vector2Int> _written = [];

    // None on the final board behind the game-over window, which is only shown.
    private readonly FieldMatchesController? _matcher;
    private readonly ResultMatchesController? _outcome;

    /// <param name="level">Without a board, or with no cells across or down, the controller stays unusable.</param>
    /// <param name="isGameOver">
    /// For the final board behind the game-over window: it is drawn and nothing more, so no matcher is made, which would
    /// otherwise write an empty streak over the last game's.
    /// </param>
    public FieldController(
        Action<int>? scoreCallback,
        Action<FieldMatches, bool>? matchesCallback,
        FieldBehaviour view,
        ElementsButtonsManager? tray,
        LevelSettings? level,
        ITemplate<FieldCellBehaviour>? cellTemplate,
        GameModeCollection.Value gameMode,
        bool isContinueGame,
        bool isGameOver = false)
    {
        (View, _tray, CellTemplate, GameMode) = (view, tray, cellTemplate, gameMode);

        // Unusable, it shows nothing and keeps the saved streak; its empty board takes no piece, so nothing throws. A size
        // below nought is as unusable as none: no board can be made of it. A saved level can lack its cells.
        if (level is not { Field: not null, FieldSizeX: > 0, FieldSizeY: > 0 } || cellTemplate is null)
        {
            return;
        }

        Field = level.Field;
        FieldSettings = new FieldSettings(level.FieldSizeX, level.FieldSizeY);
        view.Initialize(this, FieldSettings, Field, cellTemplate, gameMode, isGameOver);
        if (isGameOver)
        {
            return;
        }

        _matcher = new FieldMatchesController(Field, FieldSettings, gameMode, isContinueGame);
        _outcome = new ResultMatchesController(scoreCallback, matchesCallback, this, tray, level, gameMode);
    }

    /// <summary>Asking also greys out the pieces that fit nowhere. Only a board that plays has a tray to ask.</summary>
    public bool IsGameOver =>
        !CheckForAnyFreePlaces((_tray ?? throw new InvalidOperationException("A board without a tray has no game to end.")).GetActualElements());

    /// <summary>The drop test, for the centre of the piece's top left cell in the board's units.</summary>
    public bool CheckAwaliblePlace(Vector2 firstElementCellPos, ElementBehaviour element, out Vector2Int elementGridCoords)
    {
        elementGridCoords = FieldSettings.CellAt(firstElementCellPos);
        return FieldSettings.FieldRect.Contains(firstElementCellPos)
            && CheckAvailablePlaceByGridOffset(elementGridCoords.x, elementGridCoords.y, element);
    }

    public bool CheckAvailablePlaceByGridOffset(int x, int y, ElementBehaviour element) =>
        x >= 0 && y >= 0 && x + element.CellsCountX <= FieldSettings.CountX && y + element.CellsCountY <= FieldSettings.CountY
        && CheckFigureAvailablePlace(x, y, element.Cells);

    /// <summary>Every cell of the figure lands on a free cell of the board that is not blocked; a cell off the board does not.</summary>
    // Asked in every frame of a drag: without a lambda, which would allocate.
    public bool CheckFigureAvailablePlace(int x, int y, Vector2Int[] figureCells)
    {
        var (across, down) = (Math.Min(FieldSettings.CountX, Field.GetLength(0)), Math.Min(FieldSettings.CountY, Field.GetLength(1)));
        foreach (var cell in figureCells)
        {
            var (column, row) = (x + cell.x, y + cell.y);
            if (column < 0 || row < 0 || column >= across || row >= down
                || Field[column, row] is not { IsFree: true, IsBlocked: false })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether any of the pieces fits somewhere; every piece is looked at, and enabled exactly when it fits.</summary>
    public bool CheckForAnyFreePlaces(List<ElementBehaviour> elements)
    {
        var anyFits = false;
        foreach (var element in elements)
        {
            // Row by row from the top, up to the first fit.
            if (FieldSettings.Positions.Any(at => CheckAvailablePlaceByGridOffset(at.x, at.y, element)))
            {
                element.EnableElement();
                anyFits = true;
            }
            else
            {
                element.DisableElement();
            }
        }

        return anyFits;
    }

    public void SetBgFieldCellsActive(List<Vector2Int> cells, bool active) =>
        cells.ForEach(cell => View.SetBgFieldCellActive(cell.x, cell.y, active));

    public void RemoveCells(List<Vector2Int> cells) => cells.ForEach(cell => Field[cell.x, cell.y].IsFree = true);

    /// <summary>Lets go of the board view's animations and popups.</summary>
    public void DoFinalize() => View.DoFinalize();
}
