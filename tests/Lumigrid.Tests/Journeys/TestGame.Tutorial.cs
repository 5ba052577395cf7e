/*
 * Walks the tutorial as a player would: InTutorial starts a game with consent stored but no
 * tutorial progress, and PlayTutorial then performs one scripted action for each step.
 */
using Lumigrid.Device;
using Quiltor;

namespace Lumigrid.Tests;

public sealed partial class TestGame
{
    public GameTutorial Tutorial => (GameTutorial)Board.Controller;

    /// <summary>A new player who has consented, at the tutorial's first step.</summary>
    public static TestGame InTutorial(GameSetup? setup = null) =>
        new TestGame(setup ?? new GameSetup(), () => new DeviceState().Set(ConsentModule.ConsentKey, true)).WaitForStartUp();

    /// <summary>Follows the tutorial's instructions to its last click.</summary>
    /// <param name="atEachStep">Runs once a step's message can be read.</param>
    public TestGame PlayTutorial(Action? atEachStep = null)
    {
        // An entry's place is its step number, 0 to 12. The lambdas look up the board and the
        // buttons only when their step runs.
        Action[] steps =
        [
            () => this.Tap(Tutorial.Advice.Button.Node),
            () => Board.Stroke(new(0, 0), new(4, 0)),
            () => Board.Click(new(0, 1)).Click(new(2, 1)).Click(new(4, 1)),
            () => this.Tap("Cross mode"),
            () => Board.Click(new(1, 1)).Click(new(3, 1)),
            () => this.Tap("Fill mode"),
            () => this.Tap(Tutorial.Advice.Button.Node),
            () => Board.Stroke(new(2, 0), new(2, 4)),
            () => Board.Stroke(new(0, 2), new(0, 4)).Stroke(new(4, 2), new(4, 4)),
            () => Board.Stroke(new(1, 2), new(3, 2)),
            () => this.Tap(Tutorial.Advice.Button.Node),
            () => this.Tap("Hint").Board.Click(new(3, 3)),
            () => Board.Stroke(new(1, 4), new(3, 4)),
        ];
        foreach (var (index, step) in steps.Index())
        {
            Advance(2.3);
            // Each action must finish exactly one step: after the stroke at index 1, index 2
            // expects (0, 2). The last action has no such check, so callers wait for the win
            // themselves.
            Assert.Equal(new Vector2Int(0, index), GameData.Instance.TutorialProgress);
            atEachStep?.Invoke();
            step();
        }

        return this;
    }
}
