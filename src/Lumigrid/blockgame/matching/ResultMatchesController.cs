using KwadriGameCore.Elements;

namespace KwadriGameCore.Field;

/// <summary>Carries a placement from the written cells to its end: clearing, pop-up, refill, score and game-over test.</summary>
public sealed class ResultMatchesController(
    Action<int>? scoreCallback,
    Action<FieldMatches, bool>? matchesCallback,
    FieldController board,
    ElementsButtonsManager tray,
    GameModeCollection.Value gameMode)
{
    public void CompleteMatches(ElementBehaviour element, FieldMatches fieldMatches, Action completed)
    {
        // The tutorial presents the clearing in its own way.
        if (gameMode == GameModeCollection.Value.Tutorial || !fieldMatches.IsMatch)
        {
            FinalizePutting(element, fieldMatches, completed);
            return;
        }

        board.SetBgFieldCellsActive(fieldMatches.MatchesCellsList, active: true);
        board.RemoveFieldCellsByAnimation(fieldMatches.MatchesCellsList, () =>
        {
            PlayComboAndStreakAnimations(fieldMatches);
            FinalizePutting(element, fieldMatches, completed);
        });
    }

    private void PlayComboAndStreakAnimations(FieldMatches matches)
    {
        if (matches.IsCombo)
        {
            board.OnPlayComboAnim(matches.Score);
        }
        else if (matches.IsStreak)
        {
            board.OnPlayStreakAnim(matches.Score, matches.CurrentStreaksCount - 2, matches.ScoreCoords);
        }
        else
        {
            MenuController.Instance.PlaySound(
                matches.CurrentLinesCount > 0 ? MenuController.SoundCode.RemoveLine : MenuController.SoundCode.RemoveSquare);
            board.OnPlayScoreAnim(matches.Score, matches.ScoreCoords);
        }
    }

    // The cleared cells stay occupied through the refill, so only the test at the very end can tell that the game is over.
    private void FinalizePutting(ElementBehaviour element, FieldMatches matches, Action completed) => element.CompleteDrag(() =>
    {
        completed();
        tray.AddUsedElement(element);
        board.RemoveCells(matches.MatchesCellsList);
        scoreCallback?.Invoke(matches.Score);
        var isGameOver = board.IsGameOver;
        matchesCallback?.Invoke(matches, isGameOver);
    });
}
