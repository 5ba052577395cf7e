/*
 * Holds the cell views of one board and turns the game's requests into marks, glints, glides and
 * clearings on them. Initialize comes first: until then both cell arrays are empty and the
 * animated methods throw. It has FieldCreateManager fill the arrays and makes a
 * CellsAnimationHelper that runs the tweens, while the popups go to PopUps when there is one. The
 * glint's state is shared between _currentCells and _wasEmptyPlace, which change together as the
 * dragged piece moves. DoFinalize ends what is running, and Initialize calls it before it builds
 * the next board.
 */
using KwadriGameCore.Elements;
using KwadriGameCore.Elements.Cell;
using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore.Field;

/// <summary>Shows a board: of the running game, of the tutorial, or in the game-over window.</summary>
public sealed class FieldBehaviour : Component
{
    /// <summary>
    /// Shared out over the lit cells: with four of them the fades end after 0.2, 0.4, 0.6 and 0.8
    /// seconds.
    /// </summary>
    private const float HighlightSeconds = 0.8f;
    private const float GlideSeconds = 0.1f;
    /// <summary>
    /// The helper halves it: 0.2 seconds to darken the blocks, then 0.2 to shrink them.
    /// </summary>
    private const float ClearingSeconds = 0.4f;

    private FieldCellBehaviour[,] _fieldBack = new FieldCellBehaviour[0, 0];
    private FieldCellBehaviour[,] _fieldMain = new FieldCellBehaviour[0, 0];
    private FieldSettings? _fieldSettings;
    /// <summary>
    /// The cells lit last. A fading stop keeps them here, so that a later immediate stop can still
    /// put their colours back.
    /// </summary>
    private List<FieldCellBehaviour> _currentCells = [];
    /// <summary>
    /// True while no glint is wanted. It lets the same blocks light up again after a fade, when
    /// _currentCells still equals the new list.
    /// </summary>
    private bool _wasEmptyPlace = true;
    private FieldController? _fieldController;
    private GameModeCollection.Value _gameMode = GameModeCollection.Value.Default;
    private bool _isGameOver;
    private CellsAnimationHelper? _cellsAnimationHelper;

    public required FieldCreateManager FieldCreateManager { get; init; }

    /// <summary>An empty rectangle where the cells' layer lies, that turns world points into the layer's.</summary>
    public required Node FieldPointerRT { get; init; }

    /// <summary>Only the running game has them.</summary>
    public FiledMatchesAnimationBehaviour? PopUps { get; set; }

    /// <summary>The board of the game it shows.</summary>
    public FieldController? FieldController => _fieldController;

    public FieldSettings? FieldSettings => _fieldSettings;

    public GameModeCollection.Value GameMode => _gameMode;

    public bool IsGameOver => _isGameOver;

    /// <summary>The popups are readied only for a running game, not for the tutorial or the board behind the game-over window.</summary>
    public void Initialize(
        FieldController fieldController,
        FieldSettings fieldSettings,
        CellSettings[,] field,
        ITemplate<FieldCellBehaviour> cellTemplate,
        GameModeCollection.Value gameMode,
        bool isGameOver)
    {
        // The tweens of the board before it would go on lighting and clearing the pooled cells of the new one.
        DoFinalize();
        (_fieldController, _fieldSettings, _currentCells, _wasEmptyPlace) = (fieldController, fieldSettings, [], true);
        _cellsAnimationHelper = new CellsAnimationHelper(this);
        // The pool takes back the earlier board's cells and hands them out again, so a cell view
        // kept from before this call may now stand at another square.
        FieldCreateManager.CreateField(fieldSettings, field, out _fieldBack, out _fieldMain, cellTemplate);
        (_gameMode, _isGameOver) = (gameMode, isGameOver);
        if (gameMode != GameModeCollection.Value.Tutorial && !isGameOver)
        {
            PopUps?.Init(fieldSettings);
        }
    }

    /// <summary>
    /// The result is found by moving the pointer node to the world point and reading back its local
    /// position, so each call leaves that node moved.
    /// </summary>
    public Vector2 GetFieldAchoredPosition(Vector2 worldPoint)
    {
        FieldPointerRT.Position = worldPoint;
        return FieldPointerRT.LocalPosition;
    }

    /// <summary>
    /// Column first, then row. An index outside the board throws, as does any index before
    /// Initialize.
    /// </summary>
    public FieldCellBehaviour GetCell(int x, int y) => _fieldMain[x, y];

    // The square's node stays on, so that the layer's grid keeps every other square in its place.
    public void SetBgFieldCellActive(int x, int y, bool active) => _fieldBack[x, y].SetSkinOpacity(active ? 1 : 0);

    public Vector2 GetCellTransformPosition(int x, int y) => GetCell(x, y).Node.Position;

    public void SetupElementCell(int x, int y, CellSettings settings) => GetCell(x, y).SetupCell(settings);

    public void SetMark(int x, int y) => GetCell(x, y).HoverCell();

    public void RemoveMark(int x, int y)
    {
        // Only a free cell is reset: if a block has been set up here since the mark was made, it
        // must keep its look.
        if (GetCell(x, y) is { Settings.IsFree: true } cell)
        {
            cell.Reset();
        }
    }

    /// <summary>Lights up the blocks that the dragged piece would clear.</summary>
    public void StartHighlightCellsAnimation(List<Vector2Int> cells)
    {
        if (cells.Count == 0)
        {
            StopHighlightCellsAnimation(immediately: false);
            return;
        }

        // A new list, so it survives the immediate stop below, which empties _currentCells.
        var views = ViewsOf(cells);
        // A piece held over the same blocks asks for the same cells again. Starting over each time
        // would hold the glint near its beginning.
        if (_wasEmptyPlace || !IsHighlightEqualsePrevious(views, _currentCells))
        {
            // Must run before the copy, because it restores the cells still listed in
            // _currentCells.
            StopHighlightCellsAnimation(immediately: true);
            CopyCells(views, _currentCells);
            _wasEmptyPlace = false;
            Animations.StartHighlightUpCellsAnimation(this, _currentCells, HighlightSeconds);
        }
    }

    /// <summary>
    /// An immediate stop puts the colours back now and forgets the cells; otherwise they fade to
    /// rest from their present colour. Before Initialize only the immediate form can be called,
    /// since the fading one needs the helper.
    /// </summary>
    public void StopHighlightCellsAnimation(bool immediately)
    {
        StopHighlightUp();
        if (immediately)
        {
            StopHighlightDown();
            // Killing the upward tweens leaves their cells half lit, so the occupied ones are put
            // back here.
            CellsAnimationHelper.ResetBrightnessToDefault(this, _currentCells);
            _currentCells.Clear();
        }
        else
        {
            Animations.StartHighlightDownCellsAnimation(this, [.. _currentCells], HighlightSeconds);
        }

        _wasEmptyPlace = true;
    }

    public void StopHighlightUp() => _cellsAnimationHelper?.StopHighlightUpCellsAnimation();

    public void StopHighlightDown() => _cellsAnimationHelper?.StopHighlightDownCellsAnimation();

    /// <summary>
    /// Order counts: the same cells listed in another order make a new glint, as each cell's place
    /// in the list sets its timing.
    /// </summary>
    public static bool IsHighlightEqualsePrevious(List<FieldCellBehaviour> first, List<FieldCellBehaviour> second) =>
        first.SequenceEqual(second);

    /// <summary>
    /// The two must be different lists, since the target is emptied before the source is read.
    /// </summary>
    public static void CopyCells(List<FieldCellBehaviour> from, List<FieldCellBehaviour> to)
    {
        to.Clear();
        to.AddRange(from);
    }

    public void OnPlayComboAnim(int earnedPoints) => PopUps?.OnPlayComboAnim(earnedPoints);

    public void OnPlayStreakAnim(int earnedPoints, int streaksCount, Vector2 pos) =>
        PopUps?.OnPlayStreakAnim(earnedPoints, streaksCount, pos);

    public void OnPlayScoreAnim(int earnedPoints, Vector2 pos) => PopUps?.OnPlayScoreAnim(earnedPoints, pos);

    public void MoveElementToPutPlace(ElementBehaviour element, Vector2 from, Vector2 to, Action completed) =>
        Animations.MoveElementToPutPlace(element, from, to, GlideSeconds, completed);

    /// <summary>
    /// The views are looked up at once, before the tween starts. When it ends they are reset first
    /// and only then is the callback called, so it finds the cells already cleared.
    /// </summary>
    public void RemoveFieldCellsByAnimation(List<Vector2Int> cells, Action completed) =>
        Animations.OnRemovingFieldCellsAnim(this, ViewsOf(cells), ClearingSeconds, completed);

    public void DoFinalize()
    {
        _cellsAnimationHelper?.DoFinalize();
        // During Initialize these two still describe the outgoing board, so its popups are ended
        // by the same rule that readied them.
        if (_gameMode != GameModeCollection.Value.Tutorial && !_isGameOver)
        {
            PopUps?.DoFinalize();
        }
    }

    private CellsAnimationHelper Animations =>
        _cellsAnimationHelper ?? throw new InvalidOperationException("The board is animated only once it is built.");

    private List<FieldCellBehaviour> ViewsOf(List<Vector2Int> cells) => cells.ConvertAll(at => GetCell(at.x, at.y));
}
