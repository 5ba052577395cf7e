/*
 * Builds the lower part of the win screen: the button column and the gift bar that stands at its
 * top. Build makes the gift bar first, since Buttons takes it as a child, and calls Bind last,
 * since the click handlers are methods of the finished screen.
 */
namespace Quiltor;

public static partial class WinTemplate
{
    private static WinButtons Buttons(PresentController present)
    {
        var next = Kit.SecondaryButton().Named("Win continue");
        var video = Kit.PrimaryButton().Named("Win video").Paint(Color.White, Palette.Ink.WithAlpha(0.28f), Color.Clear);
        var practice = Kit.SecondaryButton("start_screen_learn_more").Named("Win practice").Grow(2);
        var menu = Kit.TextButton("win_screen_main", color: Color.White).Named("Win menu").Grow();

        // Without its buttons the last row is the margin under Continue.
        var lastRow = Kit.Row(Space.Small, menu, practice).AtLeast(height: Space.Wide);
        // The children run from top to bottom: gift bar, video, Continue, then the row with the
        // menu and practice buttons. The column is fitted to its content and anchored to the
        // bottom, so hiding a child lowers its top edge.
        var column = Kit.Column(Space.Small, present, video, next, lastRow).Named("Buttons");
        // Rewarded is a component added to the video button's own node, and it keeps that button
        // as buttonAction, which Bind goes through to reach the click.
        return new WinButtons
        {
            Panel = column.Wide(Sizes.ButtonWidth).Fitted().At(Anchor.Bottom).Node,
            Continue = next,
            Menu = menu,
            Practice = practice,
            Rewarded = video.Node.Add(new AdsButton { buttonAction = video }),
        };
    }

    private static PresentController Present()
    {
        var bar = Kit.ProgressBar(Palette.Coin, Palette.Ink.WithAlpha(0.28f), Kit.Pt(12));
        var value = Kit.Number(Kit.Pt(13)).Colored(Color.White);
        var title = Kit.Text("win_screen_next_gift", Kit.Pt(13), Font.SemiBold, Color.White).OneLine().Aligned(Anchor.Left)
            .Grow();
        var gift = Kit.Picture("common/gift", Kit.Pt(30));
        var tooltip = TooltipTemplate.Build();
        var row = Kit.Row(Space.Medium, Kit.Column(Space.Tiny, Kit.Row(Space.Small, title, value), bar).Grow(), gift)
            .Fill().Padded(new Insets(0, 0, 0, Space.Small));
        // An invisible button filling the whole gift bar, so that a tap anywhere on it opens the
        // tooltip. It is contained after the row and therefore lies over it, with the tooltip
        // above both.
        var button = new Button().OnClick(tooltip.ShowTooltip).Named("Gift bar").With(new HitArea()).Fill();
        return new PresentController
        {
            Body = row.Node.Add<CanvasGroup>(),
            Slider = bar,
            ValueInfo = value,
            TargetIco = gift.Node,
            CoinsEmitter = bar.Node,
            Tooltip = tooltip,
            TooltipButton = button,
        }.Named("Gift").High(Kit.Pt(42)).Containing(row, button, tooltip);
    }

    private static void Bind(MenuGameFinished screen)
    {
        screen.Buttons.Continue.Button.OnClick(screen.OnContinueClicked);
        screen.Buttons.Menu.Button.OnClick(screen.OnBackToMenuClicked);
        screen.Buttons.Practice.Button.OnClick(screen.OnPracticeClicked);
        screen.Buttons.Rewarded.buttonAction.Button.OnClick(screen.OnRewardedContinuePressed);
    }
}
