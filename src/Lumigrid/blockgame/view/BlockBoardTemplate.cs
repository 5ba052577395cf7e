using KwadriGameCore.Elements;
using KwadriGameCore.Elements.Cell;
using KwadriGameCore.Field;

namespace Lumigrid;

/// <summary>The board, the tray and their cells, for the game, its tutorial and its last window.</summary>
public static class BlockBoardTemplate
{
    private const int Slots = 3;

    public static ITemplate<FieldCellBehaviour> FieldCell => new Template<FieldCellBehaviour>("Cell", () =>
        new FieldCellBehaviour
        {
            SkinImage = Skin(out var overlay).Fill().As(out var skin),
            BrightnessImage = overlay,
            Block = skin.Sprite,
            highlightCellColor = Color.Lerp(Palette.Success, Color.White, 0.6f).WithAlpha(0.5f),
        }.Containing(skin));

    public static ITemplate<ElementCellBehaviour> ElementCell => new Template<ElementCellBehaviour>("Block", () =>
        new ElementCellBehaviour
        {
            SkinImage = Skin(out var overlay).As(out var skin),
            BrightnessImage = overlay,
            brightnessUpColor = Color.White.WithAlpha(0.12f),
            brightnessDownColor = Color.Clear,
        }.Containing(skin));

    /// <summary>The side of a slot's square, which the longest piece spans.</summary>
    public static float SlotSide => Kit.Pt(MenuController.IsIPad ? 132 : 100);

    public static FieldBehaviour Board()
    {
        // The squares change only when the board is built or a clearing shows them again, so they are drawn from a
        // picture of the whole layer in every other frame.
        var (back, main) = (new GridGroup().Named("Squares").With(new DrawingCache()).Fill(), new GridGroup().Named("Blocks").Fill());
        var layers = new FieldCreateManager
        {
            backFieldLayout = back,
            frontFieldLayout = main,
            parentBack = back.Node,
            parentMain = main.Node,
            verticalLines = [Line(Axis.Horizontal, 1), Line(Axis.Horizontal, 2)],
            horizontalLines = [Line(Axis.Vertical, 1), Line(Axis.Vertical, 2)],
            cellBgPatternColors = [Palette.Card, Color.Lerp(Palette.Card, Palette.Success, 0.09f)],
        };
        var frame = new Shape { Color = Palette.Muted, BorderWidth = Kit.Pt(2), Radius = Kit.Pt(4) }.Fill(-Kit.Pt(1));
        // Just under the cells' layer, in a space the same as the layer's, and out of its grid.
        var pointer = new Node("Field pointer");
        var pointerSpace = new Node("Field pointer space").Fill().Containing(pointer);
        return layers.Node.Add(new FieldBehaviour { FieldCreateManager = layers, FieldPointerRT = pointer }).Named("Block board")
            .Containing(Kit.Box(Palette.Line).Fill(), back)
            .Containing([.. layers.verticalLines, .. layers.horizontalLines, frame, pointerSpace, main]);
    }

    public static ElementsButtonsManager Tray()
    {
        var tray = new ElementsButtonsManager { Buttons = [.. Enumerable.Range(0, Slots).Select(Slot)] }.Named("Tray");
        return tray.Containing([.. tray.Buttons.Select(slot => slot.Node)]);
    }

    /// <summary>The board over the tray, in whatever height a page has left.</summary>
    public static BlockAreaAligner Area(Node board, Node tray) =>
        new BlockAreaAligner { Board = board, Tray = tray }.Named("Game area").Grow().Containing(board, tray);

    /// <summary>Stretches a node between two points of its parent, given as fractions.</summary>
    public static T Spanning<T>(this T part, Vector2 min, Vector2 max)
        where T : ISceneObject => part.Edit(node => (node.AnchorMin, node.AnchorMax) = (min, max));

    private static ElementBehaviour Slot(int index)
    {
        var (cells, touch) = (new Node("Piece").Sized(SlotSide), new ElementTouchHelper().Named("Touch").Fill());
        return new ElementBehaviour { CellsParent = cells, TouchHelper = touch }.Named($"Slot {index + 1}")
            .Spanning(new Vector2((float)index / Slots, 0), new Vector2((index + 1f) / Slots, 1)).Containing(cells, touch);
    }

    private static Node Line(Axis across, int third) =>
        Kit.Box(Palette.Faint).Spanning(Vector2.Zero.With(across, third / 3f), Vector2.One.With(across, third / 3f));

    private static CellImage Skin(out Image overlay)
    {
        overlay = new Image { Sprite = Art.Load("blockgame/block-overlay") }.Named("Overlay").Fill();
        return new CellImage { Sprite = Art.Load("blockgame/block") }.Named("Skin").Containing(overlay);
    }
}
