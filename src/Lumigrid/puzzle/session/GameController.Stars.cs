/*
 * Lays tournament stars on unchecked cells and collects each one when its cell changes.
 * AddStartStars deals stars for a new game through AddStars and brings back those of a saved game
 * through RestoreStars. The record carries the state: starsPositions lists the cells whose star is
 * still there, and CheckStarsPosition moves a star from that list into collectedStarsCount.
 */
using Controllers.Tournaments;

namespace Quiltor;

// The tournament stars that lie on cells until those are changed.
public partial class GameController
{
    private static ITournamentsController Tournaments => Game.TournamentsController;

    public void AnimateOnAutoCrossed(CrossCell cell) => CheckStarsPosition(cell);

    private void AddStartStars(bool isNewGame)
    {
        if (Data is not { } record)
        {
            return;
        }

        if (!Tournaments.HasTournamentToParticipate)
        {
            Stars?.Hide();
            (record.collectedStarsCount, record.starsPositions) = (0, []);
            return;
        }

        Stars?.Init(!Tournaments.HasVisibleTournament);
        if (isNewGame)
        {
            AddStars(record, Tournaments.GetStarsForPicture(LevelId, Game.CurrentDifficulty));
        }
        else
        {
            RestoreStars(record);
        }
    }

    private void RestoreStars(PictureProgressData record)
    {
        // Cell states decide which stars are left, so the field must be restored before this runs.
        var left = record.starsPositions.Select(index => grid.Cells[index]).Where(cell => cell.State == CellState.Unchecked)
            .ToList();
        left.ForEach(cell => cell.EnableCellHint(enabled: true, Tournaments.HasVisibleTournament));
        var collected = record.collectedStarsCount;
        // Neither collected nor remaining stars means the save holds none, as when no tournament
        // was open, so some are dealt now.
        if (collected + left.Count == 0)
        {
            AddStars(record, Tournaments.GetStarsForRestoredPicture(Game.CurrentDifficulty));
            return;
        }

        if (collected > 0)
        {
            Stars?.Appear();
        }

        // The total is rebuilt, not stored: 2 collected and 3 left show as 2 of 5.
        Stars?.SetStarsProgress(collected, collected + left.Count);
    }

    private void AddStars(PictureProgressData record, int count)
    {
        if (count <= 0)
        {
            return;
        }

        var free = grid.Cells.Where(cell => cell.State == CellState.Unchecked).ToList();
        record.starsPositions = [];
        // Stops early when cells run out: 5 stars asked for with 3 unchecked cells give 3, and the
        // total shown below is that 3.
        while (record.starsPositions.Count < count && free.Count > 0)
        {
            var cell = TakeAtRandom(free);
            cell.EnableCellHint(enabled: true, Tournaments.HasVisibleTournament);
            record.starsPositions.Add(grid.GetIndexByCoord(cell.coord));
        }

        Stars?.SetStarsProgress(0, record.starsPositions.Count);
        Stars?.Hide();
    }

    private void CheckStarsPosition(CrossCell cell)
    {
        // Remove answers false for a cell no longer listed, so a star is counted once even if its
        // cell is checked again.
        if (cell.ContainStar && Data is { } record && record.starsPositions.Remove(grid.GetIndexByCoord(cell.coord)))
        {
            record.collectedStarsCount = record.collectedStarsCount.Plus(1);
            Stars?.AnimateStar(cell);
        }
    }
}
