using KwadriGameCore.Elements;

namespace KwadriGameCore.Field;

/// <summary>Carries a placement from the written cells to its end: clearing, pop-up, refill, score and game-over test.</summary>
public sealed class ResultMatchesController
{
    private readonly FieldController _fieldController;
    private readonly ElementsButtonsManager? _elementsButtonsManager;
    private readonly GameModeCollection.Value _gameMode;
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
        // The tutorial presents the clearing in its own way.
        if (_gameMode == GameModeCollection.Value.Tutorial || !fieldMatches.IsMatch)
        {
            FinalizePutting(element, fieldMatches, completed);
            return;
        }

        _fieldController.SetBgFieldCellsActive(fieldMatches.MatchesCellsList, active: true);
        _fieldController.RemoveFieldCellsByAnimation(fieldMatches.MatchesCellsList, () =>
        {
            PlayComboAndStreakAnimations(fieldMatches);
            FinalizePutting(element, fieldMatches, completed);
        });
    }

    private void PlayComboAndStreakAnimations(FieldMatches matches)
    {
        if (matches.IsCombo)
        {
            _fieldController.OnPlayComboAnim(matches.Score);
        }
        else if (matches.IsStreak)
        {
            _fieldController.OnPlayStreakAnim(matches.Score, matches.CurrentStreaksCount - 2, matches.ScoreCoords);
        }
        else
        {
            MenuController.Instance.PlaySound(
                matches.CurrentLinesCount > 0 ? MenuController.SoundCode.RemoveLine : MenuController.SoundCode.RemoveSquare);
            _fieldController.OnPlayScoreAnim(matches.Score, matches.ScoreCoords);
        }
    }

    // The cleared cells stay occupied through the refill, so only the test at the very end can tell that the game is over.
    private void FinalizePutting(ElementBehaviour element, FieldMatches matches, Action completed) => element.CompleteDrag(() =>
    {
        completed();
        _elementsButtonsManager?.AddUsedElement(element);
        _fieldController.RemoveCells(matches.MatchesCellsList);
        _scoreCallback?.Invoke(matches.Score);
        var isGameOver = _fieldController.IsGameOver;
        _matchesCallback?.Invoke(matches, isGameOver);
    });
}
