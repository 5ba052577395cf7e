/*
 * Runs the same checks over daily, event, secret and collection pictures: lives and restarts, the
 * way out of a board with no solution, and the secret level that follows a win. Playing brings a
 * new game to an open board of the wanted kind, by the path a player would take, and each test
 * goes on from there. The secret level is opened by reporting the day's goals as reached, not by
 * playing for them.
 */
using Controllers.Feature.Goals;
using Quiltor;

namespace Lumigrid.Tests;

/// <summary>What every picture outside the ordinary levels has in common.</summary>
public sealed class GameKindJourneys
{
    private static readonly DateTimeOffset DuringSpringEvent = new(2027, 3, 25, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// These names are the cases of the switch in Playing, where "collection" is the default one.
    /// </summary>
    public static TheoryData<string> Kinds => ["daily", "event", "secret", "collection"];

    private static string? Top => MenuController.Instance.CurrentScreen?.Name;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void LivesAreWonBackOnTheSameBoardAndARestartGivesTheSamePictureAfresh(string kind)
    {
        using var game = Playing(kind);
        // Taken after Playing, which for a collection picture has already won level 1. From here
        // on no win may move the ordinary levels' progress.
        var (board, id, level) = (game.Board, game.Board.Controller.LevelId, LevelsPassed());

        board.Fill(board.FirstSolidCell).MakeMistakes(3);
        game.Tap("Life for a video").WatchVideo().Advance(2);
        // The three mistakes used up the lives. The video gives one back and keeps the cell filled
        // before them, hence (1, 1); the restart below gives (0, 3) on the same picture.
        Assert.Equal((1, 1), (board.FilledCount, board.Lives));

        board.MakeMistakes();
        game.Tap("Restart").Advance(2);
        Assert.Equal((id, 0, 3), (board.Controller.LevelId, board.FilledCount, board.Lives));

        board.Solve();
        game.AwaitWinButtons().Advance(4);
        Assert.Empty(game.Screenshot($"win-{kind}").BrokenTexts());
        Assert.Equal(level, LevelsPassed());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void NoSolutionRestartsTheSamePictureInStandardMode(string kind)
    {
        using var game = Playing(kind);
        game.Tap("settings").Tap("Settings").Tap("Game mode").Tap("Classic").Tap("close");
        var (board, id) = (game.Board, game.Board.Controller.LevelId);
        GameData.Instance.IsAutoCrosses = false;
        // Fills a cell that belongs empty, then all but one of the solid cells, which brings up
        // the offer to restart.
        board.Fill(board.FirstEmptyCell).Solve(leave: 1);

        game.Tap("Restart in standard mode").Settle();

        Assert.Equal((id, 0, false), (board.Controller.LevelId, board.FilledCount, board.Controller.IsHeartlessMode));
    }

    [Theory]
    [InlineData("daily", "DC Screen")]
    [InlineData("event", "Event Screen")]
    [InlineData("collection", "Collection")]
    public void TheSecretLevelFollowsAnotherKindsWinAndLeadsBackToWhereThatBegan(string kind, string origin)
    {
        using var game = Playing(kind);
        // Has to come before the win, whose screen then offers the secret level.
        UnlockSecretLevel();
        game.Board.Solve();

        game.AwaitWinButtons().Tap("Play secret level").Settle().See("Secret level").Board.Solve();

        game.AwaitWinButtons().See("Secret level solved!").Tap("Win continue").Advance(2);
        Assert.Equal((origin, true), (Top, GoalsController.Instance.CurrentGoal()?.Done));
        Assert.Null(GameController.Current);
    }

    private static int LevelsPassed() => GameData.Instance.DifficultyInfo(GameData.Difficulty.one_line).Progress;

    private static void UnlockSecretLevel()
    {
        foreach (var task in GoalsController.Instance.CurrentGoal()!.Tasks.ToList())
        {
            // Reporting a task's whole target at once completes it, whatever progress it had.
            GoalsController.Instance.OnGoalTaskProgress(task.Task(), task.target);
        }
    }

    private static TestGame Playing(string kind)
    {
        var game = TestGame.PastTutorial(new() { Start = DuringSpringEvent }).SkipLessons();
        switch (kind)
        {
            case "daily":
                game.OpenCalendar().Tap("Play");
                break;
            case "event":
                game.SeasonalEvent.TutorialShown = true;
                game.Tap("Spring Bloom").Settle().Tap("Play");
                break;
            case "secret":
                UnlockSecretLevel();
                game.Relaunch().Tap("Play secret level");
                break;
            // A picture can be replayed only once it is in the collection, so level 1 is won
            // first.
            default:
                game.Tap("Play level 1").Board.Solve();
                game.LeaveWinForMenu().ReplayOnlyPicture();
                break;
        }

        game.Advance(1.5);
        return game;
    }
}
