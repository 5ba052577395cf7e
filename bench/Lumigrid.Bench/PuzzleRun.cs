using System.Diagnostics;
using Quiltor;

namespace Lumigrid.Bench;

/// <summary>The game played as a player climbs its line: each picture solved to its last cell, which is clicked, and won.</summary>
internal sealed class PuzzleRun : IDisposable
{
    private readonly PlayedGame game;

    public PuzzleRun(SKCanvas canvas)
    {
        game = new PlayedGame(canvas);
        (GameData.Instance.ZoomTutorShown, GameData.Instance.CursorTutorShown, GameData.Instance.MulticolorTutorShown) = (1, 3, true);
    }

    /// <summary>The process's resident memory and the managed heap, in bytes, after a full collection.</summary>
    public static (long Resident, long Managed) Memory()
    {
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return (process.WorkingSet64, managed);
    }

    /// <summary>Solves the next picture from the start screen and comes back to it.</summary>
    public void Solve()
    {
        var menus = MenuController.Instance;
        menus.StartNewGame();
        Play(1);
        var controller = GameController.Current ?? throw new InvalidOperationException("The game did not open.");
        var grid = controller.grid;
        var last = grid.Cells.Last(cell => cell.isSolid);
        var state = grid.GetFieldState(controller.Picture);
        var lastSign = state.LastIndexOf(':');
        grid.SetupFieldState(state[..lastSign].Replace(':', '*') + state[lastSign..], controller.Picture, -1);
        controller.Mode = true;

        game.App.Click(last.Node.WorldRect.Center);
        game.PlayUntil(() => menus.CurrentScreen is MenuGameFinished { IsAnimationComplete: true });
        while (menus.Stack.Count > 1)
        {
            menus.CloseCurrentScreen(silent: true);
        }

        Play(1);
    }

    private void Play(double seconds)
    {
        var until = Time.Now + seconds;
        game.PlayUntil(() => Time.Now >= until);
    }

    public void Dispose() => game.Dispose();
}
