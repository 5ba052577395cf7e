using System.Globalization;
using Quiltor;

namespace Lumigrid.Bench;

/// <summary>
/// Readies a data folder for the window script: classic mode, which lets a stroke be drawn and rubbed out for ever, and a
/// choice of difficulties. Prints, in shares of the window's width and height from its top left, the clicks that open a
/// 20x20 picture on crosses, each as "click X Y", then the board's screen as "screen NAME", then the cells of the row to
/// drag along as "cell X Y".
/// </summary>
internal static class BoardFolder
{
    private const int Side = 20;

    public static void Prepare(string folder)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Board.Width, Board.Height));
        using (var game = new PlayedGame(surface.Canvas, folder))
        {
            var data = GameData.Instance;
            (data.IsHeartlessMode, data.ZoomTutorShown) = (true, 1);
            data.ToggleAllowDifficulties(true);
            game.App.Advance(1);
        }

        // The clicks are found on a copy, so that the window starts where this started.
        var copy = Directory.CreateTempSubdirectory("lumigrid-board-").FullName;
        try
        {
            FolderCopy.Into(folder, copy);
            using var game = new PlayedGame(surface.Canvas, copy);
            foreach (var line in Reopen(game))
            {
                Console.WriteLine(line);
            }
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private static List<string> Reopen(PlayedGame game)
    {
        var lines = new List<string>();
        game.App.Pointing = (action, at) => lines.AddRange(action == "press" ? [Line("click", at)] : []);
        game.App.Tap("New Game").Tap("Expert");
        if (game.App.Sees("Continue"))
        {
            game.App.Tap("Continue");
        }

        game.App.Advance(1.5);
        var controller = GameController.Current ?? throw new InvalidOperationException("The board did not open.");
        game.App.Tap(controller.Controls.ModeSwitch.Node);
        if (controller.Mode || controller.grid.Cells.Length != Side * Side)
        {
            throw new InvalidOperationException("The board is not a 20x20 one on crosses.");
        }

        game.App.Pointing = null;
        var row = Enumerable.Range(0, Side).Select(x => controller.grid.GetCell(x, Side - 1).Node.Position).ToList();
        Stroke(game, row, controller);
        lines.Add($"screen {MenuController.Instance.CurrentScreen?.Name}");
        lines.AddRange(row.Select(cell => Line("cell", cell)));
        return lines;
    }

    // A stroke along the row must change the board, or dragging it in the window would measure nothing.
    private static void Stroke(PlayedGame game, List<Vector2> row, GameController controller)
    {
        var before = controller.grid.GetFieldState(controller.Picture);
        game.App.Press(row[0]);
        foreach (var cell in row)
        {
            game.App.MoveTo(cell);
            game.Frame();
        }

        game.App.Release(row[^1]);
        game.App.Advance(0.5);
        if (controller.grid.GetFieldState(controller.Picture) == before)
        {
            throw new InvalidOperationException("A stroke along the last row changed nothing.");
        }
    }

    private static string Line(string what, Vector2 at) =>
        string.Create(CultureInfo.InvariantCulture, $"{what} {at.X / Display.Width:0.00000} {1 - (at.Y / Display.Height):0.00000}");
}
