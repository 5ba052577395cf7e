/*
 * Builds the two views that end a block game: the transition with its notice, record card and
 * white fade, and the window with the final board, the score and two buttons. Each method makes
 * the parts, hands them to the view's members and lays the same objects out in a tree, so what the
 * view changes is what is on screen. Both views come back hidden.
 */
using Controllers.Feature.Kwadrino.PreGameOverWindow;
using ProjectUI;

namespace Lumigrid;

public static class GameOverTemplate
{
    private const string Cup = "tournaments/trophy_gold";

    public static PreGameOverWindowView Transition()
    {
        // Kept in locals because each has two uses: both sit in the record card, while the view
        // writes the score and triggers the cup's animation.
        var (cup, score) = (Kit.Picture(Cup), Kit.Number(TextSize.Display));
        var record = Kit.Card(cup, Kit.Heading("cross_promo_new_record"), score).Wide(Kit.Pt(240)).Fitted();
        // Not handed to the view, which therefore cannot switch it off: it shows with or without a
        // record, unlike the card above.
        var notice = Kit.Card(Kit.Heading("kwadrino_no_moves")).Wide(Kit.Pt(240)).Fitted();
        var view = new PreGameOverWindowView
        {
            Background = new Image { PreserveAspect = false, CatchesPointer = true }.Fill(),
            WhiteScreen = Kit.Box(Color.White).Fill(),
            CanvasGroup = new CanvasGroup().Fill(),
            BestScorePanel = record.Node.Add<CanvasGroup>(),
            BestScoreAnimator = BlockPopUpsTemplate.Cheer(cup, PreGameOverWindowView.ShowTrigger),
            BestScoreText = score,
            Particles = BlockPopUpsTemplate.Confetti(),
        };
        return view.CanvasGroup.Node.Add(view).Named("Game ending").Hidden()
            .Containing(view.Background, notice, record, view.Particles, view.WhiteScreen);
    }

    /// <summary>
    /// The manager is not set here but given later by the game's screen; until then the restart
    /// button does nothing, as RestartGame skips a null manager.
    /// </summary>
    public static GameOverWindowView Window()
    {
        var view = new GameOverWindowView
        {
            ScoreTitleText = Kit.Headline().Colored(Color.White).OneLine(),
            TitleScoreSpace = new Node("Title space").High(Space.Small),
            ScoreValueText = Kit.Number(TextSize.Display).Colored(Color.White),
            ScoreCup = Kit.Picture(Cup, Sizes.Target),
            Menu = Kit.TextButton("kwadrino_menu", color: Color.White),
            Restart = Kit.SecondaryButton("cross_promo_start_scr_btn_new_game"),
            CanvasGroup = new CanvasGroup(),
            GameOverFieldBehaviour = BlockBoardTemplate.Board(),
            CellTemplate = BlockBoardTemplate.FieldCell,
            Particles = BlockPopUpsTemplate.Confetti(),
        };

        // The banner comes back after an interstitial, so the column keeps clear of the bottom.
        var column = Kit.Column(
            Space.Wide,
            Kit.Column(Space.Tiny, view.ScoreTitleText, view.TitleScoreSpace, Kit.Row(Space.Small, view.ScoreCup, view.ScoreValueText)),
            Kit.Surface().Sized(Kit.Pt(MenuController.IsIPad ? 344 : 256))
                .Containing(view.GameOverFieldBehaviour.Fill(Space.Large)),
            Kit.Actions(view.Restart, view.Menu));
        return view.CanvasGroup.Node.Add(view).Named("Game over").With(new Shape { Gradient = Palette.Fresh }).Fill().Hidden()
            .Containing(column.Fill(new Insets(Space.Margin, Space.Wide, Space.Margin, Sizes.TopBar)), view.Particles);
    }
}
