/*
 * Builds the nodes of a month page and of the title above the pages, and wires the title's arrows
 * to its move requests. The pieces hold no month yet: MonthController.Init and
 * MonthInfoPanel.SetInfo fill them in.
 */
namespace Velmora.DailyChallenge.View;

public static partial class CalendarTemplate
{
    /// <summary>A cup that is still to be won.</summary>
    public static Image PaleCup() => new Image { Greyscale = true, Color = Palette.Highlight.WithAlpha(0.85f) }.Named("Pale cup");

    /// <summary>
    /// The controller is added to the view's own node, so moving the page's node moves the cup with
    /// it.
    /// </summary>
    private static MonthController MonthPage()
    {
        var room = new Insets(0, Sizes.TopBar - Space.Small, 0, Sizes.DialogRadius + Space.Small);
        var view = new MonthView
        {
            view = new Node("View").Fill(room),
            imgTrophyLocked = PaleCup().Fill(),
            imgTrophyUnlocked = new Image().Named("Won cup").Fill(),
            imgLockedBg = Kit.Picture("daily/halo").Fill(-Space.Large),
            imgUnlockedBg = Kit.Picture("daily/rays").Fill().Edit(node => node.Scale = new Vector2(2)),
        };
        // The pictures sit in an inner node, which is what Hide switches off; the page's node
        // keeps its place and width for its neighbours.
        view.Containing(view.view.Containing(view.imgLockedBg, view.imgUnlockedBg, view.imgTrophyLocked, view.imgTrophyUnlocked));
        return view.Named("Month").Node.Add(new MonthController { monthView = view });
    }

    private static MonthInfoPanel MonthTitle()
    {
        var row = Kit.Row(Space.Small).Named("Month title").Padded(new Insets(Space.Small, Space.Small, Space.Tiny, 0))
            .High(Sizes.Row);
        // The arrows are made here because the panel switches them, but they are not among its
        // children; Arrows places them.
        var panel = row.Node.Add(new MonthInfoPanel
        {
            leftArrow = Kit.IconButton("back", color: Color.White).Named("Earlier month").Silent(),
            rightArrow = Kit.IconButton("forward", color: Color.White).Named("Later month").Silent(),
            txtDate = Kit.Heading().OneLine().Aligned(Anchor.Left).Grow(),
            txtResult = Kit.Number(TextSize.Body),
            statusComplete = Kit.Icon("check", Palette.Success, Kit.Pt(18)),
            statusUncomplete = Kit.Star(Kit.Pt(18)),
            animator = Fading(row, CalendarView.EscapeClip),
            escapeDelay = EscapeDelay,
        });
        panel.leftArrow.OnClick(panel.MoveLeft);
        panel.rightArrow.OnClick(panel.MoveRight);
        // Both status icons go into the chip, and SetInfo leaves one of them active.
        return panel.Containing(
            panel.txtDate, Kit.Chip(Palette.Page, panel.statusComplete, panel.statusUncomplete, panel.txtResult));
    }

    /// <summary>
    /// Takes the panel's own buttons, so they still answer to SwitchArrows wherever this node is
    /// put.
    /// </summary>
    private static Node Arrows(MonthInfoPanel panel) =>
        new Node("Arrows", panel.leftArrow.At(Anchor.Left), panel.rightArrow.At(Anchor.Right))
            .Wide(MenuController.IsIPad ? Sizes.ContentWidth : Kit.Pt(336)).At(Anchor.Center, 0, -Space.Wide);
}
