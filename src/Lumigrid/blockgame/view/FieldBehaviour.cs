using KwadriGameCore.Elements;
using KwadriGameCore.Elements.Cell;

namespace KwadriGameCore.Field;

/// <summary>Shows a board: of the running game, of the tutorial, or in the game-over window.</summary>
public sealed class FieldBehaviour : Component
{
    private const float HighlightSeconds = 0.8f;
    private const float GlideSeconds = 0.1f;
    private const float ClearingSeconds = 0.4f;

    private FieldCellBehaviour[,] _fieldBack = new FieldCellBehaviour[0, 0];
    private FieldCellBehaviour[,] _fieldMain = new FieldCellBehaviour[0, 0];
    private List<FieldCellBehaviour> _currentCells = [];
    private bool _wasEmptyPlace = true;
    private FieldController? _fieldController;
    private GameModeCollection.Value _gameMode = GameModeCollection.Value.Default;
    private bool _isGameOver;

    public required FieldCreateManager FieldCreateManager { get; init; }

    /// <summary>Only the running game has them.</summary>
    public FiledMatchesAnimationBehaviour? PopUps { get; set; }

    private CellsAnimationHelper Animations => field ??= new CellsAnimationHelper(this);

    /// <summary>The board of the game it shows.</summary>
    public FieldController? FieldController => _fieldController;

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
        DoFinalize();
        (_fieldController, _currentCells, _wasEmptyPlace) = (fieldController, [], true);
        FieldCreateManager.CreateField(fieldSettings, field, out _fieldBack, out _fieldMain, cellTemplate);
        (_gameMode, _isGameOver) = (gameMode, isGameOver);
        if (gameMode != GameModeCollection.Value.Tutorial && !isGameOver)
        {
            PopUps?.Init(fieldSettings);
        }
    }

    public Vector2 GetFieldAchoredPosition(Vector2 worldPoint) => FieldCreateManager.frontFieldLayout.Node.ToLocal(worldPoint);

    public FieldCellBehaviour GetCell(int x, int y) => _fieldMain[x, y];

    // The square's node stays on, so that the layer's grid keeps every other square in its place.
    public void SetBgFieldCellActive(int x, int y, bool active) => _fieldBack[x, y].SetSkinOpacity(active ? 1 : 0);

    public Vector2 GetCellTransformPosition(int x, int y) => GetCell(x, y).Node.Position;

    public void SetupElementCell(int x, int y, CellSettings settings) => GetCell(x, y).SetupCell(settings);

    public void SetMark(int x, int y) => GetCell(x, y).HoverCell();

    public void RemoveMark(int x, int y)
    {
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

        var views = ViewsOf(cells);
        if (_wasEmptyPlace || !IsHighlightEqualsePrevious(views, _currentCells))
        {
            StopHighlightCellsAnimation(immediately: true);
            CopyCells(views, _currentCells);
            _wasEmptyPlace = false;
            Animations.StartHighlightUpCellsAnimation(_currentCells, HighlightSeconds);
        }
    }

    public void StopHighlightCellsAnimation(bool immediately)
    {
        StopHighlightUp();
        if (immediately)
        {
            StopHighlightDown();
            CellsAnimationHelper.ResetBrightnessToDefault(this, _currentCells);
            _currentCells.Clear();
        }
        else
        {
            Animations.StartHighlightDownCellsAnimation([.. _currentCells], HighlightSeconds);
        }

        _wasEmptyPlace = true;
    }

    public void StopHighlightUp() => Animations.StopHighlightUpCellsAnimation();

    public void StopHighlightDown() => Animations.StopHighlightDownCellsAnimation();

    public static bool IsHighlightEqualsePrevious(List<FieldCellBehaviour> first, List<FieldCellBehaviour> second) =>
        first.SequenceEqual(second);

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

    public void RemoveFieldCellsByAnimation(List<Vector2Int> cells, Action completed) =>
        Animations.OnRemovingFieldCellsAnim(ViewsOf(cells), ClearingSeconds, completed);

    public void DoFinalize()
    {
        Animations.DoFinalize();
        PopUps?.DoFinalize();
    }

    private List<FieldCellBehaviour> ViewsOf(List<Vector2Int> cells) => cells.ConvertAll(at => GetCell(at.X, at.Y));
}
