namespace Quiltor;

/// <summary>The "Tutorial" screen: the guide's card, the board, and the controls or a button.</summary>
public static class TutorialTemplate
{
    private static readonly Vector2 ClueCells = new(1.35f, 1.6f);

    private static bool IsTablet => MenuController.IsIPad;

    public static MenuGame Build()
    {
        var (stage, advice, caption) = (Stage(), Advice(), Kit.Title("tutorial_title"));
        var (controls, hearts) = (ControlsTemplate.Build(apart: true), HeartsTemplate.Build());
        var skip = Kit.TextButton("tutorial_skip", color: Palette.Muted).GrowingWithCaption(Kit.Pt(96), Space.Small)
            .Named("Skip tutorial");
        skip.Caption.FontSize = TextSize.Body;
        var tutorial = new GameTutorial
        {
            Board = stage.Board,
            Controls = controls,
            Hearts = hearts,
            Caption = caption,
            Stage = stage,
            Advice = advice,
            skip_button = skip.Node,
            levelsData = TutorialScript.Levels(),
        };
        tutorial.BindDirectInput();
        skip.Button.OnClick(tutorial.SkipTutorial);
        advice.Button.Button.OnClick(tutorial.OnClickNext);
        controls.Hint.Button.OnClick(tutorial.OnClickHints);
        controls.Group.Node.Scale = Vector2.One;

        return Kit.PageOn(
            new MenuGame(),
            Kit.Box(Palette.Card),
            tutorial.Named("Tutorial area").Floating().Fill().Containing(
                Kit.TopBarWith(caption, null, skip).Across(Anchor.Top).Containing(hearts.Across(Anchor.Center)),
                controls.Across(Anchor.Bottom, Space.Wide),
                stage,
                advice,
                TutorialParts.TouchMark()));
    }

    private static TutorialAdvice Advice()
    {
        var icon = Kit.Picture("tutorial/guide", Kit.Pt(IsTablet ? 72 : 56));
        var (name, count) = (Kit.Title().OneLine().Aligned(Anchor.Left).Grow(), Kit.Caption().OneLine());
        var text = Kit.Body().Colored(Palette.Ink).Aligned(Anchor.TopLeft).Fill();
        (text.FontSize, text.LineHeight) = (IsTablet ? TextSize.Title : TextSize.Body, 1.28f);
        var words = Kit.Column(Space.Tiny, Kit.Row(Space.Small, name, count).High(Kit.Pt(22)), new Node("Text", text).Grow())
            .Grow();
        var row = Kit.Row(Space.Medium, icon, words).Padded(new Insets(Space.Medium, Space.Medium, Space.Medium, Space.Small))
            .Fill();
        row.Stretch = true;

        var panel = new CanvasGroup();
        Kit.Box(Palette.Page, Sizes.CardRadius).Named("Advice card").With(panel).Containing(row)
            .Fill(new Insets(Space.Margin, 0));
        var advice = new TutorialAdvice
        {
            Panel = panel,
            Icon = icon,
            StepName = name,
            Title = count,
            Text = text,
            Button = Kit.PrimaryButton(),
        };
        // The button hangs under the card, between it and the board, so that the controls stay in view below.
        advice.Button.At(Anchor.Bottom, 0, -Space.Small).Node.Pivot = Anchor.Top;
        return advice.Named("Advice").Containing(panel, advice.Button).Edit(node =>
        {
            var side = IsTablet ? 0.5f : 0;
            (node.AnchorMin, node.AnchorMax) = (new Vector2(side, 0.705f), new Vector2(1 - side, IsTablet ? 0.92f : 0.905f));
            node.SizeDelta = new Vector2(IsTablet ? Sizes.ContentWidth : 0, 0);
        });
    }

    private static TutorialStage Stage()
    {
        var (board, spare) = (BoardTemplate.Build(), BoardTemplate.Build());
        board.LeastPanels = spare.LeastPanels = ClueCells;

        // The column clues slide up into their window from below; cut to it, they never show through the empty cells.
        board.ColumnsWindow.Add<Mask>();
        var contentPlace = new Vector2(0.5f, 1 - TutorialStage.RiseShare);
        board.Content.At(contentPlace);
        var stage = new TutorialStage
        {
            Board = board,
            SpareRow = spare,
            SpareRoom = new Node("Spare room").At(contentPlace),
            Ground = new Shape { Color = Palette.Card, CatchesPointer = false }.Named("Ground").Fill(),
            Holder = new Node("Holder", board.Fill()).Fill(),
            HighlightArea = new Node("Highlights").Fill(),
            SpareHighlightArea = new Node("Highlights").Fill(),
            StepObjects = new Node("Step objects").Fill(),
            HighlightTemplate = TutorialParts.Highlight,
        };
        board.Relay.Containing(stage.HighlightArea, stage.StepObjects);
        spare.Relay.Containing(Kit.Divider().Across(Anchor.Top), stage.SpareHighlightArea);
        stage.HighlightArea.MoveToBack();
        stage.SpareHighlightArea.MoveToBack();
        AddSpareRow(board, spare, stage);

        // Taller than the whole board needs, so that its width alone sizes the cells, however many rows it has. The room
        // leaves the message button its place under the card above, and below keeps the step down that the board takes
        // while the column clues slide in clear of the controls.
        var shape = new Node("Board shape", stage.Holder).With(new AspectFitter { Ratio = 0.94f });
        var room = new Node("Board room", shape);
        room.Fill(IsTablet
            ? new Insets(Kit.Pt(120), Kit.Pt(30), Kit.Pt(120), Kit.Pt(150))
            : new Insets(Space.Margin, Kit.Pt(40), Kit.Pt(20), Kit.Pt(86) + TutorialStage.ColumnsDrop));
        return stage.Named("Stage").Containing(room).Fill()
            .Edit(node => node.AnchorMax = new Vector2(1, IsTablet ? 0.77f : 0.695f));
    }

    /// <summary>
    /// It lies under the board's last row, beside the board's content rather than in it, so that it slides on its own
    /// while the cells rise. A ground of the page's colour behind the cells and row clues hides it there, and rises with
    /// them: the gaps between the board's cells and clues would otherwise show the spare row's own, and its highlights,
    /// until it has slid out.
    /// </summary>
    private static void AddSpareRow(BoardView board, BoardView spare, TutorialStage stage)
    {
        spare.Content.At(Anchor.Bottom);
        board.Content.Containing(stage.Ground);
        stage.Ground.Node.MoveToBack();
        stage.SpareRoom.Containing(
            spare.Named("Spare row").With(new CanvasGroup { Alpha = 0, CatchesPointer = false }).Across(Anchor.Bottom));
        board.Node.Containing(stage.SpareRoom);
        stage.SpareRoom.MoveToBack();
    }
}
