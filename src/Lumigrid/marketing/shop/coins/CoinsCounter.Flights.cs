using System.Globalization;

namespace Lumigrid;

public sealed partial class CoinsCounter
{
    private const double Beat = 0.12;
    private const double Flight = 0.6;
    private const double Sway = 0.24;

    /// <summary>The layer of the flying coins. It rides on the panel, and its origin is where they land.</summary>
    public required Node AnimationContainer { get; init; }

    public required Node[] AnimatedCoins { get; init; }

    /// <summary>The "+N" of the long flight, in a holder of its own.</summary>
    public required Label AnimatedText { get; init; }

    private Node LabelHolder => AnimatedText.Node.Parent ?? AnimatedText.Node;

    /// <summary>Where a node will lie in the coins' layer once the panel has slid in.</summary>
    public Vector2 CalculateFromPosition(Node from) => AnimationContainer.ToLocal(from.WorldRect.Center) + Panel.AnchoredPosition;

    /// <summary>Coins stream from the node into the counter, which then counts up.</summary>
    public Sequence AnimateFlySimple(Node from, int reward)
    {
        LabelHolder.SetActive(false);
        var start = CalculateFromPosition(from);
        var lead = Tween.Sequence().Append(PopUp(AnimatedCoins[0], start)).AppendCallback(PlayCoinsSound);
        return Stream(lead, reward, start, firstFollower: 2 * Beat, swayBack: 0.3);
    }

    /// <summary>As <see cref="AnimateFlySimple"/>, after the first coin has risen and shown the amount.</summary>
    public Sequence AnimateFly(Node from, int reward)
    {
        var coin = AnimatedCoins[0];
        var start = CalculateFromPosition(from);
        var raised = start + new Vector2(0, coin.Height);
        AnimatedText.Text = string.Create(CultureInfo.CurrentCulture, $"+{reward}");
        LabelHolder.SetActive(true);
        LabelHolder.Scale = Vector2.One;
        var lead = Tween.Sequence()
            .Append(PopUp(coin, start))
            .Append(coin.TweenAnchoredPosition(raised, 0.3).WithEase(Ease.OutBack))
            .AppendInterval(0.3)
            .AppendCallback(PlayCoinsSound)
            .Append(LabelHolder.TweenScale(0, Beat));
        return Stream(lead, reward, raised, firstFollower: 8 * Beat, swayBack: Sway);
    }

    private Sequence Stream(Sequence lead, int reward, Vector2 start, double firstFollower, double swayBack)
    {
        Text.KillTweens();
        AnimationContainer.SetActive(true);
        var flight = Tween.Sequence().Append(lead.Append(FlyHome(AnimatedCoins[0], Sway)).Append(CountUp(reward)));
        foreach (var (index, coin) in AnimatedCoins.Skip(1).Index())
        {
            flight.Insert(firstFollower + (index * Beat), PopUp(coin, start)).Join(FlyHome(coin, swayBack));
        }

        return flight.AppendCallback(() => AnimationContainer.SetActive(false)).WithTarget(this);
    }

    private static Tween PopUp(Node coin, Vector2 at)
    {
        (coin.AnchoredPosition, coin.Scale) = (at, Vector2.Zero);
        return coin.TweenScale(1, Beat).WithEase(Ease.OutBack);
    }

    /// <summary>Swinging the pivot bends each coin's straight path a little differently.</summary>
    private static Sequence FlyHome(Node coin, double swayBack)
    {
        return Tween.Sequence()
            .Append(coin.TweenAnchoredPosition(Vector2.Zero, Flight).WithEase(Ease.OutQuad))
            .Insert(0, SwayTo(new Vector2(2 * (0.5f - (2 * Rng.Value)), 0)).WithEase(Ease.OutSine))
            .Insert(swayBack, SwayTo(Anchor.Center).WithEase(Ease.InOutSine));

        Tween SwayTo(Vector2 pivot) => Tween.To(() => coin.Pivot, value => coin.Pivot = value, pivot, Sway);
    }

    private static void PlayCoinsSound() => MenuController.Instance.PlaySound(MenuController.SoundCode.CoinsAchieve);
}
