/*
 * Builds the screen of the guided block-game lesson as a tree of nodes and hands its parts to the
 * KwadrinoTutorial component that animates them. Build makes the board and tray first, because the
 * component's initializer needs both, then nests the shade, step markers and message in the board
 * before laying out the page. Over turns the cells of each step into fractions of the board, so
 * holes and highlights keep to their squares when the board is resized. The skip button and the
 * finish panel both end in SkipTutorial, which stores the passed flag and closes the screen.
 */
using KwadriGameCore;
using KwadriGameCore.Elements;
using Vector2Int = ProjectVectors.Vector2Int;

namespace Lumigrid;

public static class KwadrinoTutorialTemplate
{
    public static MenuGame Build()
    {
        var screen = new MenuGame { AppearAnimation = MenuScreen.ScreenAnimation.Slide };
        var (board, tray) = (BlockBoardTemplate.Board(), TrayOfOne());
        // The masks, highlights and message keys are indexed by the same step number as
        // KwadrinoTutorialStep.All. A fourth step without a fourth key would make Praise read past
        // the end of messagesKeys.
        var tutorial = new KwadrinoTutorial
        {
            fieldBehaviour = board,
            fieldCreateManager = board.FieldCreateManager,
            elementsButtonsManager = tray,
            fieldCellTemplate = BlockBoardTemplate.FieldCell,
            elementCellTemplate = BlockBoardTemplate.ElementCell,
            masksForSteps = [.. KwadrinoTutorialStep.All.Select(step => Over(step, new Node("Hole")))],
            highlightsForSteps = [.. KwadrinoTutorialStep.All.Select(step => Over(step, Highlight()))],
            maskedShade = Kit.Box(Palette.Ink.WithAlpha(0.4f), Kit.Pt(4)).Fill(-Kit.Pt(1)),
            messagesCanvasGroup = new CanvasGroup().Fill(),
            messageTF = Kit.Headline().Colored(Color.White).OneLine().Fill(),
            underlineMessageTF = OutlinedMessage(),
            messagesKeys = ["kwadrino_tutorial_row", "kwadrino_tutorial_column", "kwadrino_tutorial_box"],
            hand = new CanvasGroup { CatchesPointer = false }.Named("Hand").Floating(),
            handContainer = new CanvasGroup(),
            gameOver = new CanvasGroup().Named("Tutorial finished").With(new Shape { Gradient = Palette.Fresh }).Fill(),
            gameOverParticles = BlockPopUpsTemplate.Confetti(),
        };
        // CutShade finds the mask among the shade's parents, so the shade must stay inside it.
        // Holes and highlights go straight into the board, because their anchors are fractions of
        // their parent.
        board.Containing(new Mask { Inverted = true }.Named("Shade").Fill().Containing(tutorial.maskedShade))
            .Containing([.. tutorial.masksForSteps, .. tutorial.highlightsForSteps.Select(highlight => highlight.Node)])
            .Containing(tutorial.messagesCanvasGroup.Containing(tutorial.underlineMessageTF.Containing(tutorial.messageTF)));
        Kit.PageOn(
            screen,
            Kit.Box(Palette.Card),
            Kit.TopBar("cross_promo_kwadrino", null, Skip(tutorial)),
            Kit.Column(0, Kit.Body("kwadrino_tutorial_text")).Padded(new Insets(Space.Wide, 0, Space.Wide, Space.Medium)),
            BlockBoardTemplate.Area(board, tray).With(tutorial),
            tutorial.hand.Containing(tutorial.handContainer, Hand()));
        // Added to the panel rather than the board, and kept inactive by Init until the last step
        // is done.
        screen.panel.Containing(tutorial.gameOver.Containing(Finish(tutorial.SkipTutorial), tutorial.gameOverParticles));
        return screen;
    }

    // Narrow caption margins leave a long word of its own size, such as the German one, in what the title spares.
    private static MenuButton Skip(KwadrinoTutorial tutorial)
    {
        var skip = Kit.TextButton("tutorial_skip", tutorial.SkipTutorial).Wide(Kit.Pt(120));
        skip.Caption.Fill(new Insets(Space.Tiny, 0));
        return skip;
    }

    // Every slot is dealt the step's piece, but only the middle one is offered.
    private static ElementsButtonsManager TrayOfOne()
    {
        var tray = BlockBoardTemplate.Tray();
        // The outer slots are hidden but stay in the list, since the hand animation takes its
        // piece from Buttons[1].
        tray.Buttons[0].With(new CanvasGroup { Alpha = 0, CatchesPointer = false });
        tray.Buttons[2].With(new CanvasGroup { Alpha = 0, CatchesPointer = false });
        return tray;
    }

    /// <summary>
    /// Cell rows count down from the top while anchors count up from the bottom, hence the flip of
    /// y. With a side of 9, the box in columns and rows 3 to 5 spans 3/9 to 6/9 both ways, and row
    /// 4 spans 4/9 to 5/9 in height.
    /// </summary>
    private static T Over<T>(KwadrinoTutorialStep step, T part)
        where T : ISceneObject
    {
        Vector2Int[] cells = [.. step.Filled, .. step.Free];
        var min = new Vector2(cells.Min(cell => cell.x), LevelSettings.Side - 1 - cells.Max(cell => cell.y));
        var max = new Vector2(cells.Max(cell => cell.x) + 1, LevelSettings.Side - cells.Min(cell => cell.y));
        return part.Spanning(min / LevelSettings.Side, max / LevelSettings.Side);
    }

    private static Shape Highlight() => new() { Color = Palette.Coin, BorderWidth = Kit.Pt(4), Radius = Sizes.SmallRadius };

    private static Label OutlinedMessage()
    {
        return Kit.Headline().Colored(KwadrinoTutorial.MessageOutline).OneLine().High(Sizes.Target).Across(Anchor.Center, margin: Space.Wide);
    }

    /// <summary>
    /// The pivot puts the fingertip, not the picture's centre, on the point that MoveHand steers
    /// to.
    /// </summary>
    private static Image Hand() => Kit.Picture("tutorial/hand", Kit.Pt(64)).Edit(node => node.Pivot = new Vector2(0.38f, 0.94f));

    private static VerticalGroup Finish(Action close) => Kit.Column(
        Space.Large,
        Kit.Picture("promo/" + VelCrossPromoScriptableConfig.KwadrinoScheme),
        Kit.Headline("kwadrino_tutorial_done").Colored(Color.White),
        Kit.Body("kwadrino_tutorial_done_text").Colored(Color.White).AtMost(width: Sizes.ButtonWidth),
        Kit.Actions(Kit.SecondaryButton("kwadrino_tutorial_go", close))).Fill(Space.Wide);
}
