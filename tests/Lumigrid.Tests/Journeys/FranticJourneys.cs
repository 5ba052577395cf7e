/*
 * Drives the game with seeded random presses and checks that its stack of screens survives. Each
 * of 25 bursts makes 16 presses with hardly a pause, checking the stack after each one. The burst
 * then closes device panels, waits for the animations to end and for closed screens to leave the
 * scene, and may finish the puzzle on top so that later bursts reach what follows it. The recent
 * presses are the message of a failure.
 */
namespace Lumigrid.Tests.Journeys;

/// <summary>Random clicks on whatever buttons there are, and back presses, faster than any animation.</summary>
public sealed class FranticJourneys
{
    private readonly List<string> trail = [];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 4)];

    private static MenuController Menus => MenuController.Instance;

    /// <summary>
    /// A screen on top is not enough: it must also take input and be active, with no screen
    /// animation still running.
    /// </summary>
    private static bool IsAtRest =>
        MenuScreen.RunningAnimationsCount == 0 && Menus.CurrentScreen is { raycaster.Enabled: true, Node.IsActive: true };

    private string Trail => string.Join('\n', trail.TakeLast(20));

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_stack_stays_whole_and_input_always_comes_back(int seed)
    {
        using var game = TestGame.PastTutorial().SkipLessons();
        var random = new Random(seed);

        for (var burst = 0; burst < 25; burst++)
        {
            for (var press = 0; press < 16; press++)
            {
                PressAnything(game, random);
                // Input belongs to the top screen alone, so each screen covered by another must
                // have its raycaster off, even in the middle of an animation.
                Assert.True(Menus.Stack.Count > 0 && Menus.Stack.SkipLast(1).All(covered => !covered.raycaster.Enabled), Trail);
            }

            CloseDevicePanels(game);
            game.WaitUntil(() => IsAtRest, what: $"input after\n{Trail}");
            Assert.True(Menus.Stack.Last(screen => screen.disableElementUnderIt).Node.IsActive, Trail);
            game.WaitUntil(
                () => Scene.FindAll<MenuScreen>(includeInactive: true).Count() == Menus.Stack.Count,
                what: $"the closed screens to go after\n{Trail}");
            EndPuzzle(game, win: random.Next(3) > 0);
        }
    }

    // The store's sheet holds the input of the screen under it for as long as it is up.
    private static void CloseDevicePanels(TestGame game)
    {
        for (var tries = 0; tries < 3 && game.Sees("Device panel"); tries++)
        {
            game.Back();
        }
    }

    // Buttons alone would never reach what follows a puzzle.
    private static void EndPuzzle(TestGame game, bool win)
    {
        // Boards wider than 10 cells are left alone, as are heartless ones and those that refuse
        // drawing.
        if (Menus.CurrentScreen?.Name != "Game" || GameData.Instance.IsHeartlessMode
            || game.Board.Controller.IsDisabledDrawing || game.Board.Grid.size.X > 10)
        {
            return;
        }

        if (win)
        {
            game.Board.Solve();
            game.Advance(3);
        }
        else if (game.Board.EmptyCells.Count > game.Board.Lives)
        {
            game.Board.MakeMistakes(game.Board.Lives);
        }
    }

    private void PressAnything(TestGame game, Random random)
    {
        var buttons = Scene.FindAll<Button>().ToList();
        // One press in five is the back key. With no buttons, Next(0) gives 0 and
        // ElementAtOrDefault gives null, so that press falls to the back key too.
        var spot = random.Next(5) == 0 ? null : buttons.ElementAtOrDefault(random.Next(buttons.Count))?.Node.WorldRect.Center;
        // Read before the click, which may close or cover what was hit.
        var target = spot is null ? "back key" : $"{Raycast.Top(spot.Value)}";
        if (spot is null)
        {
            game.PressBack();
        }
        else
        {
            game.Click(spot.Value);
        }

        game.Skip(TimeSpan.FromSeconds(random.NextDouble() * 0.2));
        trail.Add($"{Time.Now:F2} {target}: {string.Join(", ", Menus.Stack.Select(screen => screen.Name))}");
    }
}
