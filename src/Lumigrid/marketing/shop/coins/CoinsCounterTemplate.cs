namespace Lumigrid;

public static class CoinsCounterTemplate
{
    private const int FlyingCoins = 5;

    /// <summary>Place it near the top of a screen, from where it can slide out of sight.</summary>
    /// <param name="autoUpdate">Follow the balance; turn it off where coins fly in.</param>
    /// <param name="manualSet">The owner sets the first amount.</param>
    /// <param name="growsLeft">For the right side of a screen.</param>
    public static CoinsCounter Build(bool autoUpdate = true, bool manualSet = false, bool growsLeft = false)
    {
        var (amount, gain) = (Kit.Number(), Kit.Number().Colored(Palette.Ink));
        var coins = Enumerable.Range(0, FlyingCoins).Select(_ => Kit.Coin().Node).ToArray();
        coins[0].Containing(Kit.Chip(Palette.Card, gain).At(Anchor.Left, Sizes.Icon + Space.Tiny));
        var layer = new Node("Flying coins", coins).Floating().At(Anchor.Left, Kit.Pt(18)).Hidden();
        var attention = Kit.Badge(Kit.Caption().Saying("!"), Palette.Heart).Named("Offer mark")
            .At(Anchor.TopRight, Space.Small, Space.Small);
        var pill = Kit.Counter(Kit.Coin(), amount).Named("Coins").At(growsLeft ? Anchor.Right : Anchor.Left)
            .Containing(attention, layer);
        var container = new Node("Coins counter", pill).Sized(Kit.Pt(96), Sizes.Target);
        var counter = container.Add(new CoinsCounter
        {
            Text = amount,
            Container = container,
            Panel = pill,
            AttentionPanel = attention,
            AnimationContainer = layer,
            AnimatedCoins = coins,
            AnimatedText = gain,
            IsAutoUpdate = autoUpdate,
            IsManualSet = manualSet,
        });
        Kit.Pressable(pill, counter.OnButtonPressed, pressedScale: 0.95f);
        return counter;
    }

    /// <summary>Pins the counter to the top left of the screen's safe area, above everything else on it.</summary>
    public static T Showing<T>(this T screen, CoinsCounter counter)
        where T : MenuScreen
    {
        counter.Floating().At(Anchor.TopLeft, Space.Margin, -Space.Small).Node.SetParent(screen.safeAreaZone ?? screen.Node);
        return screen;
    }

    /// <summary>
    /// Moves a counter placed by <see cref="Showing"/> over the balance at the end of a top bar, from where it grows to the
    /// left.
    /// </summary>
    public static CoinsCounter AtTheEndOfTheTopBar(this CoinsCounter counter)
    {
        counter.Panel.At(Anchor.Right);
        return counter.At(Anchor.TopRight, -Space.Margin, -Space.Small);
    }
}
