/*
 * Builds the picture of Board from engine nodes and times app frames that draw it when a drawing
 * is due. Measure makes its own TestApp and disposes of it on return, so the animated and the
 * still run share no scene.
 */
namespace Lumigrid.Bench;

/// <summary>The board as a scene, run through whole engine frames.</summary>
internal static class EngineBoard
{
    private static readonly Color Ink = HouseColors.Ink;

    public static FrameTimes Measure(SKCanvas canvas, bool animated)
    {
        using var app = new TestApp(new TestSetup { Display = new DisplayMetrics(Board.Width, Board.Height, 210) });
        var root = Scene.Add(new Canvas());
        for (var i = 0; i < Board.Cells; i++)
        {
            var cell = Place(new Shape { Color = Ink, Radius = Board.Radius, SnapToPixels = false }, Board.Cell(i), root);
            if (animated)
            {
                // Starts are staggered by a millisecond a cell, so the last of 400 begins 0.399 s
                // after the first.
                cell.TweenScale(0.8f, 0.5).WithDelay(i * 0.001).WithLoops(Tween.Forever, LoopMode.Yoyo);
            }
        }

        for (var i = 0; i < Board.Digits; i++)
        {
            Place(new Label { Text = Board.Text(i), Color = Ink, FontSize = Board.FontSize }, Board.Digit(i), root);
        }

        return FrameTimes.Measure(() =>
        {
            app.Frames();
            if (app.App.NeedsDrawing)
            {
                Renderer.Draw(canvas, SKRect.Create(Board.Width, Board.Height));
            }
        });
    }

    private static Node Place(Node node, Vector2 center, Node root)
    {
        node.Sized(Board.CellSize).SetParent(root);
        // Board counts Y down from the top and the scene counts it up: 320 becomes 972 - 320 =
        // 652.
        node.Position = center.WithY(Board.Height - center.Y);
        return node;
    }
}
