using KwadriGameCore.Elements;
using KwadriGameCore.Elements.Cell;
using KwadriGameCore.Field;

namespace Lumigrid.Tests;

public sealed partial class TestGame
{
    public static ElementsButtonsManager BlockTray => Top.Node.GetInChildren<ElementsButtonsManager>()!;
    public static FieldBehaviour BlockBoard => Top.Node.GetInChildren<FieldBehaviour>()!;

    /// <summary>The square under a cell of the board, by its name.</summary>
    public static FieldCellBehaviour BlockSquare(int x, int y) =>
        BlockBoard.FieldCreateManager.parentBack.Find($"Cell_{x}_{y}")!.Get<FieldCellBehaviour>()!;

    /// <summary>The blocks that can be seen, as nine rows of '#' and '.'.</summary>
    public static string[] BlockRows =>
    [
        .. Enumerable.Range(0, 9).Select(
            y => string.Concat(Enumerable.Range(0, 9).Select(x => BlockBoard.GetCell(x, y).SkinImage.Enabled ? '#' : '.'))),
    ];

    private static MenuScreen Top => MenuController.Instance.CurrentScreen!;

    /// <summary>From the start screen through the list of games.</summary>
    public TestGame OpenBlockGame() =>
        this.Tap("Tab games").Tap($"Game {VelCrossPromoScriptableConfig.KwadrinoScheme}");

    /// <summary>
    /// Picks up the piece of a slot by its centre and holds it with its top left cell over a cell of the board, the pointer
    /// as far from it as the game lifts it.
    /// </summary>
    /// <returns>Where the pointer is.</returns>
    public Vector2 HoldPiece(int slot, int column, int row, int finger = InputFeed.Mouse)
    {
        var piece = BlockTray.Buttons[slot];
        WaitUntil(() => !piece.IsEmpty && Top.raycaster.Enabled);
        var (first, last) = (
            BlockBoard.GetCellTransformPosition(column, row),
            BlockBoard.GetCellTransformPosition(column + piece.CellsCountX - 1, row + piece.CellsCountY - 1));
        var from = piece.CellsParentPosition;
        Press(from, finger);
        var moved = from + new Vector2(Input.DragThreshold * 2);
        MoveTo(moved, finger);
        Advance(0.4);

        // However far the piece floats from the pointer, as the game has lifted it.
        var to = ((first + last) / 2) - (piece.CellsParentPosition - moved);
        Assert.True(new Rect(Vector2.Zero, Display.Size).Contains(to), "The pointer would have to leave the display.");
        MoveTo(to, finger);
        Advance(0.4);
        return to;
    }

    /// <summary>Drags a piece to a cell, and waits for the placement to play out.</summary>
    public TestGame DragPiece(int slot, int column, int row, int finger = InputFeed.Mouse)
    {
        Release(HoldPiece(slot, column, row, finger), finger);
        WaitUntil(() => Top.raycaster.Enabled || Sees("Game ending"));
        return this;
    }
}
