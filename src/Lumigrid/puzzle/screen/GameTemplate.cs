/*
 * Assembles the puzzle screen and wires its parts together. Build first creates the board,
 * controls, hearts and counters, then passes these same instances to the GameAreaAligner, which
 * lays out board and controls, and to the GameController. Only then does it place them on the
 * page, so what the controller changes is what the player sees. Side buttons go in before that,
 * because they join rows that the controls already own.
 */
using Menu.Tournaments;

namespace Quiltor;

/// <summary>The "Game" screen: the title, the hearts, the board and the controls.</summary>
public static class GameTemplate
{
    public static MenuGame Build()
    {
        var screen = new MenuGame { AppearAnimation = MenuScreen.ScreenAnimation.Slide };
        var (board, controls, hearts) = (BoardTemplate.Build(), ControlsTemplate.Build(), HeartsTemplate.Build());
        var (caption, classic) = (Kit.Title(), Classic());
        var (coins, stars, bonusHearts) =
            (CoinsCounterTemplate.Build(), StarsTemplate.Build(), HappyHoursTemplates.BonusHearts());
        // Needs the finished classic controls, whose two undo slots go into the rows on either
        // side of the mode switch.
        AddSideButtons(board, controls, classic);

        // The bars around the board keep still while it is played, so they are drawn from pictures.
        controls.Node.Add(new DrawingCache());
        BesideHearts(coins, Anchor.TopLeft, Space.Margin).HideAtOnce();

        var area = new GameAreaAligner { Board = board, Controls = controls };
        var controller = new GameController
        {
            Board = board,
            Controls = controls,
            Hearts = hearts,
            Caption = caption,
            Classic = classic,
            AreaAligner = area,
            CoinsCounter = coins,
            Stars = stars,
            BonusHearts = bonusHearts,

            // Over the title and between its buttons, so that the hearts stay in view.
            WinRatePopup = WinRateTemplate.Build().AtMost(width: Kit.Pt(264)).At(Anchor.Top, 0, -Kit.Pt(14)),
        };
        // Arguments are evaluated from left to right, so the top bar is stored in top before the
        // in-play advert, the last argument, reads it. Keep the bar ahead of the advert.
        return Kit.PageOn(
            screen,
            Kit.Box(Palette.Card),
            Kit.TopBarWith(caption, screen.HandleBackButton, Kit.IconButton("settings", () => screen.OpenMenu("Settings")))
                .With(new DrawingCache()).As(out var top),
            new Node("Status", hearts.Fill(), bonusHearts, classic.Holder)
                .High(HeartsTemplate.Height),
            controller.Named("Game area").Grow().Containing(area.Fill().Containing(board, controls)),
            coins,
            BesideHearts(stars, Anchor.TopRight, -Space.Margin),
            controller.WinRatePopup,
            InPlayAdTemplate.Build(controller, top, controls.Node));
    }

    /// <summary>Level with the hearts but over the board, across which coins and stars fly.</summary>
    private static T BesideHearts<T>(T counter, Vector2 corner, float x)
        where T : Component =>
            counter.Floating().At(corner, x, ((counter.Node.Height - HeartsTemplate.Height) / 2) - Sizes.TopBar);

    private static void AddSideButtons(BoardView board, ControlsView controls, ClassicModeControls classic)
    {
        var (zoomOut, zoomIn) =
            (ControlsTemplate.ZoomButton("Zoom out", "minus"), ControlsTemplate.ZoomButton("Zoom in", "plus"));
        BoardTemplate.AddZoom(board, zoomIn, zoomOut);
        controls.CursorButton = ControlsTemplate.CursorButton();
        controls.LeftSide.Containing(classic.UndoSlots[0], controls.CursorButton, zoomOut, zoomIn);
        controls.RightSide.Containing(classic.UndoSlots[1]);
        // The right row already holds the hint button, so the slot joins behind it; this moves the
        // slot to the front of the row, next to the mode switch.
        classic.UndoSlots[1].MoveToBack();
    }

    private static ClassicModeControls Classic()
    {
        var warning = Kit.Icon("warning", Palette.Heart, Kit.Pt(20)).Named("Overflow").Floating().At(Anchor.Left).Hidden();
        var dots = Kit.Number().Containing(warning);
        var holder = Kit.Row(Space.Tiny, Kit.Icon("square", Palette.Ink), dots).Named("Dots counter").Fill().Hidden();
        // Shares the status line with the hearts, so it takes the same tablet enlargement; it
        // starts hidden because both fill that line.
        holder.Node.Scale = new Vector2(ControlsTemplate.Enlargement);
        // One button for each side of the switch. The slots are made in the same order, so an
        // index means the same side in both arrays: 0 is left, 1 is right.
        Button[] undo = [ControlsTemplate.UndoButton(), ControlsTemplate.UndoButton()];
        return new ClassicModeControls
        {
            Holder = holder,
            DotsCounter = dots,
            OverflowIndicator = warning,
            UndoButtons = undo,
            UndoSlots = [.. undo.Select(ControlsTemplate.UndoSlot)],
        };
    }
}
