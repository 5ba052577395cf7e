/*
 * Builds the block game's screen as a tree of nodes. Build makes the board and tray first, hands
 * them to a KwadrinoGameManager along with the score display and both end windows, then lays out
 * the page and adds the windows to the panel. Scores puts the display together from two rolling
 * counters, made by Counter and placed by InTopBar, and a small line for the best score. Build
 * does not call the manager's Init, which is what starts a game.
 */
using KwadriGameCore;
using ProjectUI;
using Velmora.Utils;

namespace Lumigrid;

/// <summary>The block game's screen: the score, the board and the tray, under the two windows of its end.</summary>
public static class BlockGameTemplate
{
    public static MenuGame Build()
    {
        var screen = new MenuGame { AppearAnimation = MenuScreen.ScreenAnimation.Slide };
        var (board, tray) = (BlockBoardTemplate.Board(), BlockBoardTemplate.Tray());
        // One assignment gives the board its pop-ups and also passes them on as its child.
        board.Containing(board.PopUps = BlockPopUpsTemplate.Build());
        var manager = new KwadrinoGameManager
        {
            gameWindowView = Scores(),
            fieldBehaviour = board,
            elementsButtonsManager = tray,
            elementCellTemplate = BlockBoardTemplate.ElementCell,
            fieldCellTemplate = BlockBoardTemplate.FieldCell,
            preGameOverWindow = GameOverTemplate.Transition(),
            gameOverWindow = GameOverTemplate.Window(),
        };
        // The manager requires the window at construction, so the link back can be made only once
        // both exist.
        manager.gameOverWindow.GameManager = manager;
        Kit.PageOn(
            screen,
            Kit.Box(Palette.Card),
            Kit.TopBar(null, screen.HandleBackButton, SettingsButton(screen)),
            manager.gameWindowView,
            BlockBoardTemplate.Area(board, tray).With(manager),
            manager.gameWindowView.Particles);
        // Both windows belong to the screen from the start; the manager's Init hides them until a
        // game ends.
        screen.panel.Containing(manager.gameOverWindow, manager.preGameOverWindow);
        return screen;
    }

    public static Button SettingsButton(MenuScreen screen) =>
        Kit.IconButton("settings", () => screen.OpenMenu("SettingsKwadrino"));

    // The large figure stands in the middle of the top bar, and the small line in the strip under it.
    private static GameWindowView Scores()
    {
        // The record counter sits in the crown's row and is also the view's BestScoresValueText,
        // so the row's CanvasGroup hides crown and figure together.
        var (crown, record) = (Kit.Picture("blockgame/crown", Space.Huge), Counter(Palette.Coin));
        var small = Kit.Number().Colored(Palette.Muted);
        var cheer = Kit.Title("kwadrino_new_best").Colored(Palette.Coral).OneLine();
        var view = new GameWindowView
        {
            CurrentScoresValueText = InTopBar(Counter(Palette.Ink).Named("Score")),
            BestScoresImage = InTopBar(Kit.Row(Space.Small, crown, record).Named("Record")).Node
                .Add(new CanvasGroup { Alpha = 0, CatchesPointer = false }),
            BestScoresValueText = record,
            BestScoreTextSizeAnimHelper = cheer.Node.Add<TextSizeAnimHelper>(),
            BestScoresImageAnimator = BlockPopUpsTemplate.Cheer(crown, GameWindowView._ShowAnimTrigger),
            BestScoresSmallImage = Kit.Row(Space.Tiny, Kit.Picture("blockgame/crown", Kit.Pt(20)), small).Named("Best score")
                .Fill(new Insets(0, -Space.Small, 0, Space.Small)),
            BestScoresSmallText = small,
            Particles = BlockPopUpsTemplate.Confetti(),
        };
        // The cheer has the same insets as the small best line, which the view hides whenever the
        // crowned figure shows.
        cheer.Fill(new Insets(0, -Space.Small, 0, Space.Small));
        return view.High(Space.Huge).Containing(view.CurrentScoresValueText, view.BestScoresImage.Node, view.BestScoresSmallImage, cheer);
    }

    private static T InTopBar<T>(T part)
        where T : Component => part.High(Sizes.TopBar).Across(Anchor.Top, Sizes.TopBar, Sizes.TopBar);

    // Hidden until its first figure, which it therefore shows at once; later figures roll.
    private static GameWindowCurrentScore Counter(Color color)
    {
        var figure = Kit.Number(TextSize.Display).Colored(color).Hidden();
        return figure.Node.Add(new GameWindowCurrentScore { ScoreText = figure });
    }
}
