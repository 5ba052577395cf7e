/*
 * Plays the game from the first level through five wins to the bonus level, then checks what a win
 * there shows and changes. AtFifthWin does the shared climb and stops on the fifth win screen, and
 * AtBonusLevel carries on from there into the bonus board. Each test owns the game it gets back
 * and disposes it, while the progress it checks is read through the static GameData instance.
 */
using Quiltor;

namespace Lumigrid.Tests;

public class BonusLevelJourneys
{
    private const string Question = "Did you like this level?";

    private static GameData Model => GameData.Instance;

    [Fact]
    public void TheBonusLevelReplacesTheFirstRatingPromptAndACleanWinAsks()
    {
        using var game = AtBonusLevel();
        // Taken before the solve, because a bonus win must raise the finished count by one yet
        // leave Progress where it was.
        var (level, finished, coins) = (Model.Progress, Marketing.Instance.LevelsFinished, Model.CoinsAmount);

        game.Board.Solve();
        game.AwaitReveal().Settle().See(Question).Screenshot("bonus-question").ShotInTheOtherLanguages("bonus-question");
        Assert.False(game.Sees("Added to your collection"));
        Assert.Equal((level, finished + 1), (Model.Progress, Marketing.Instance.LevelsFinished));
        Assert.True(Model.CoinsAmount > coins);
        Assert.False(Model.BonusLevelController.CanPlayBonusLevel);

        game.Tap("Yes!").Advance(2);
        Assert.IsAssignableFrom<BaseRateScreen>(MenuController.Instance.CurrentScreen);
        game.Tap(Scene.Find<SimpleRateScreen>()!.No).AwaitWinButtons();
    }

    [Fact]
    public void NoLeadsStraightToTheButtonsAndTheRoadGoesOn()
    {
        using var game = AtBonusLevel();
        game.Board.Solve();

        game.AwaitReveal().Tap("Not really").ContinueFromWin();

        // Five numbered wins lead to level 6 and five collection cells, so the bonus win adds to
        // neither.
        game.See("Level 6").Back().Tap("Tab collection").Settle();
        Assert.Equal(5, Scene.FindAll<Data.DataListCell>().Count());
    }

    [Fact]
    public void ARestartedBonusLevelDoesNotAsk()
    {
        using var game = AtBonusLevel();
        game.Board.MakeMistakes(3);

        game.Tap("Restart").Settle().See("Bonus level").Board.Solve();

        Assert.False(game.AwaitWinButtons().Sees(Question));
        // The win after a restart still uses up the bonus level, although the question is skipped.
        Assert.False(Model.BonusLevelController.CanPlayBonusLevel);
    }

    [Fact]
    public void SwitchedOffTheFirstPromptIsShown()
    {
        using var game = AtFifthWin(bonusLevel: 0);

        game.AwaitReveal().Advance(2);

        Assert.IsAssignableFrom<BaseRateScreen>(MenuController.Instance.CurrentScreen);
    }

    private static TestGame AtFifthWin(int bonusLevel = 1)
    {
        // With two dollar signs single braces stay literal JSON and only double braces
        // interpolate, so the default gives "enable_bonus_level": 1.
        var setup =
            new GameSetup { DeviceJson = $$"""{ "config": { "enable_bonus_level": {{bonusLevel}}, "tnts_request": 0 } }""" };
        var game = TestGame.PastTutorial(setup).Tap("Play level 1").Settle();
        for (var level = 1; level < 5; level++)
        {
            game.Board.Solve();
            game.ContinueFromWin();
        }

        // The loop wins and leaves levels 1 to 4; the fifth win is left on screen so that callers
        // can check what follows it.
        game.Board.Solve();
        return game;
    }

    // The fifth win also brings the first gift.
    private static TestGame AtBonusLevel()
    {
        var game = AtFifthWin().AwaitWinButtons().See("Bonus level");
        // The reward screen opens over the win screen and has to be closed before "Win continue"
        // can lead to the bonus board.
        game.WaitUntil(() => MenuController.Instance.CurrentScreen?.Name == "PassedLevelsReward");
        game.Settle().Screenshot("win-gift").Back().Advance(3);
        game.Screenshot("win-before-bonus").Tap("Win continue").Settle().See("Bonus level");
        Assert.StartsWith("bo_", game.Board.Controller.Picture!.Id, StringComparison.Ordinal);
        return game;
    }
}
