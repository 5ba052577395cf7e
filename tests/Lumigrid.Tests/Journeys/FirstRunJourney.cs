namespace Lumigrid.Tests;

public class FirstRunJourney
{
    // The real window keeps real time, and may be slow about it.
    private const double Patience = 1.5;

    /// <summary>Also writes down its moves, in the pixels of the default window, for .ci/window to play again.</summary>
    [Fact]
    public void AStrangerGetsFromAnEmptyFolderToAFirstSolvedPictureAndThenToTheBlockGame()
    {
        using var game = TestGame.FirstRun(new() { Start = DateTimeOffset.UtcNow }).WaitForStartUp();
        var moves = Record(game);

        game.Tap("Accept").PlayTutorial();
        game.AwaitWinButtons().Settle().Tap("Let’s go").Tap("Win continue").Advance(2);
        game.Board.Solve();
        game.AwaitWinButtons();

        Assert.Equal([0, 0, 0, 0, 1], File.ReadAllBytes(game.PathOf("collection/basic.progress")));
        File.WriteAllLines(Repository.Artifact("first-run.txt"), moves);

        game.Relaunch();
        moves = Record(game);
        game.OpenBlockGame().Settle();
        game.DragPiece(1, 4, 4).See("Row cleared!").Settle().DragPiece(1, 4, 4).See("Column cleared!").Settle();
        game.DragPiece(1, 5, 3).See("Well done!").Settle().Tap("Let’s go").See("Play");

        Assert.Equal("1", Prefs.GetString("kwadri_tutor_passed"));
        File.WriteAllLines(Repository.Artifact("block-tutorial.txt"), moves);
    }

    // A run's clock starts with its window, so the first pause waits for the game to start up.
    private static List<string> Record(TestGame game)
    {
        var (moves, previous) = (new List<string>(), 0.0);
        game.Pointing = (action, at) =>
        {
            var pause = (Time.Real - previous) * Patience;
            moves.Add(FormattableString.Invariant($"{pause:0.00} {action} {at.X / 2:0} {(Display.Height - at.Y) / 2:0}"));
            previous = Time.Real;
        };
        return moves;
    }
}
