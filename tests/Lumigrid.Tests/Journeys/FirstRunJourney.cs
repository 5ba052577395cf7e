namespace Lumigrid.Tests;

public class FirstRunJourney
{
    // The real window keeps real time, and may be slow about it.
    private const double Patience = 1.5;

    /// <summary>Also writes down its moves, in the pixels of the default window, for .ci/window to play again.</summary>
    [Fact]
    public void AStrangerGetsFromAnEmptyFolderToAFirstSolvedPicture()
    {
        using var game = TestGame.FirstRun(new() { Start = DateTimeOffset.UtcNow }).WaitForStartUp();
        var (moves, previous) = (new List<string>(), 0.0);
        game.Pointing = (action, at) =>
        {
            var pause = (Time.Real - previous) * Patience;
            moves.Add(FormattableString.Invariant($"{pause:0.00} {action} {at.X / 2:0} {(Display.Height - at.Y) / 2:0}"));
            previous = Time.Real;
        };

        game.Tap("Accept").PlayTutorial();
        game.AwaitWinButtons().Settle().Tap("Let’s go").Tap("Win continue").Advance(2);
        game.Board.Solve();
        game.AwaitWinButtons();

        Assert.Equal([0, 0, 0, 0, 1], File.ReadAllBytes(game.PathOf("collection/basic.progress")));
        File.WriteAllLines(Repository.Artifact("first-run.txt"), moves);
    }
}
