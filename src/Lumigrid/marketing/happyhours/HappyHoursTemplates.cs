/*
 * Builds the two happy hours views out of Kit parts and hands those parts to the components that
 * drive them. BonusHearts attaches its controller to the chip it shows and hides, whereas Counter
 * wraps the chip in a component node of its own, so that the chip can slide within it.
 */
using Menu.Lives;

namespace Lumigrid;

public static class HappyHoursTemplates
{
    /// <summary>A chip to follow the regular hearts in their row. It starts hidden.</summary>
    public static BonusHeartsController BonusHearts()
    {
        var count = Kit.Number(TextSize.Body);
        var timer = Kit.Countdown(Kit.Number(TextSize.Body));
        var chip = Kit.Chip(Palette.Page, Kit.Icon("heart_filled", Palette.Coin, Kit.Pt(18)), count, timer.Hidden());
        // The count serves as both label and SimpleView, so in unlimited mode the number goes and
        // the timer takes its place beside the heart.
        var hearts =
            new BonusHeartsController { Container = chip, BonusHeartsCount = count, SimpleView = count, UnlimTimer = timer };
        return chip.Named("Bonus hearts").Hidden().Node.Add(hearts);
    }

    /// <summary>Pinned to the bottom right of its parent, and lifted above <paramref name="above"/> when that is given.</summary>
    public static HappyCounter Counter(Node? above = null)
    {
        var text = Kit.Number(TextSize.Body);
        // The countdown is built on the same label that the counter gets as Text, so SetupColors
        // recolours the running time.
        var timer = Kit.Countdown(text);
        // The order matters, since Setup picks by position: the heart belongs to mode 1 and the
        // infinity sign to mode 2.
        Node[] icons = [Kit.Heart().Node, Kit.Icon("infinity", Palette.Heart).Node];
        var tip = new Tooltip { Text = Kit.Caption().Colored(Palette.Ink), ActiveTime = 3 };
        tip.With(new VerticalGroup()).Containing(Kit.Card(tip.Text)).Wide(Kit.Pt(200)).Fitted().Floating()
            .At(Anchor.BottomRight, 0, Sizes.Target).Hidden();
        // One chip is both Panel and Body, so what slides is also what SetupColors tints and what
        // a press opens the tip from.
        var body = Kit.Chip(Palette.Card, [.. icons, timer, tip]).High(Sizes.SmallButton).At(Anchor.Right);
        body.Shadow = Palette.CardShadow;
        Kit.Pressable(body, tip.ShowTooltip);
        var counter = new HappyCounter
        {
            Text = text,
            Panel = body,
            Body = body,
            Tooltip = tip,
            Timer = timer,
            IconOptions = icons,
            ReferencedPosition = above,
        };
        return counter.Named("Happy hours").Sized(Sizes.Target).Floating().At(Anchor.BottomRight, -Space.Margin, Space.Margin)
            .Containing(body);
    }
}
