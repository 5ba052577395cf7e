using KwadriGameCore.Elements;
using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore.Field;

/// <summary>Carries a placement from the written cells to its end: clearing, pop-up, refill, score and game-over test.</summary>
public sealed class ResultMatchesController
{
    private readonly FieldController _fieldController;
    private readonly ElementsButtonsManager? _elementsButtonsManager;
    private readonly GameModeCollection.Value _gameMode;

    // The cells the current placement clears; the board keeps them occupied until the placement has played out.
    private readonly List<Vector2Int> _removeSkinCellsCoords = [];
    private readonly Action<int>? _scoreCallback;
    private readonly Action<FieldMatches, bool>? _matchesCallback;

    /// <param name="levelSettings">Not kept: the board controller holds the level's cells.</param>
    public ResultMatchesController(
        Action<int>? scoreCallback,
        Action<FieldMatches, bool>? matchesCallback,
        FieldController fieldController,
        ElementsButtonsManager? elementsButtonsManager,
        LevelSettings? levelSettings,
        GameModeCollection.Value gameMode)
    {
        (_scoreCallback, _matchesCallback) = (scoreCallback, matchesCallback);
        (_fieldController, _elementsButtonsManager, _gameMode) = (fieldController, elementsButtonsManager, gameMode);
    }

    public void CompleteMatches(ElementBehaviour element, FieldMatches fieldMatches, Action completed)
    {
        DefaultCellsHandle(fieldMatches);

        // The tutorial presents the clearing in its own way.
        if (_gameMode == GameModeCollection.Value.Tutorial)
        {
            FinalizePutting(element, fieldMatches, completed);
            return;
        }

        _fieldController.SetBgFieldCellsActive(_removeSkinCellsCoords, active: true);
        _fieldController.RemoveFieldCellsByAnimation(_removeSkinCellsCoords, () =>
        {
            PlayComboAndStreakAnimations(fieldMatches);
            FinalizePutting(element, fieldMatches, completed);
        });
    }

    /// <summary>Takes the cells to clear from those of the board's cell kind: none when nothing of that kind clears.</summary>
    public void DefaultCellsHandle(FieldMatches fieldMatches)
    {
        _removeSkinCellsCoords.Clear();
        if (fieldMatches.MatchesCells.TryGetValue(CellSettings.Category, out var cells))
        {
            _removeSkinCellsCoords.AddRange(cells);
        }
    }

    /// <summary>One presentation at most: a combo, else a streak, else the plain points of a clearing.</summary>
    public void PlayComboAndStreakAnimations(FieldMatches fieldMatches)
    {
        if (fieldMatches.IsCombo)
        {
            _fieldController.OnPlayComboAnim(fieldMatches.Score);
        }
        else if (!fieldMatches.IsMatch)
        {
            return;
        }
        else if (fieldMatches.IsStreak)
        {
            _fieldController.OnPlayStreakAnim(fieldMatches.Score, fieldMatches.CurrentStreaksCount - 2, fieldMatches.ScoreCoords);
        }
        else
        {
            MenuController.Instance.PlaySound(
                fieldMatches.CurrentLinesCount > 0 ? MenuController.SoundCode.RemoveLine : MenuController.SoundCode.RemoveSquare);
            _fieldController.OnPlayScoreAnim(fieldMatches.Score, fieldMatches.ScoreCoords);
        }
    }

    // The cleared cells stay occupied through the refill, so only the test at the very end can tell that the game is over.
    public void FinalizePutting(ElementBehaviour element, FieldMatches fieldMatches, Action completed) =>
        element.CompleteDrag(() =>
        {
            completed();
            _elementsButtonsManager?.AddUsedElement(element);
            _fieldController.RemoveCells(_removeSkinCellsCoords);
            _scoreCallback?.Invoke(fieldMatches.Score);
            var isGameOver = _fieldController.IsGameOver;
            _matchesCallback?.Invoke(fieldMatches, isGameOver);
        });
}
