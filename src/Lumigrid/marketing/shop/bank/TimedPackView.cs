/*
 * Shows the timed offer's price, contents and countdown, and keeps the data in Info so that the
 * bank can read the amounts again for the reward screen after a purchase.
 */
namespace Lumigrid;

/// <summary>The bank's card for an offer that runs out.</summary>
public sealed class TimedPackView : Component
{
    public required SeasonalEventTextCountdown Countdown { get; init; }
    public required PriceTag Price { get; init; }
    public required Label CoinsCount { get; init; }
    public required Label LivesCount { get; init; }
    public required Button Button { get; init; }

    public TimedPackData Info { get; private set; } = new();

    public void Configure(TimedPackData data)
    {
        Info = data;
        Price.SetPrice(data.price);
        CoinsCount.Text = ShopText.Plain(data.coins);
        LivesCount.Text = ShopText.Plain(data.lives);
        Countdown.UpdateManualTime(data.endDate);
        // The bank configures this card again in each new session, and old handlers would
        // otherwise pile up.
        Button.Clicked.Clear();
        Button.Clicked.Add(() => data.onClick?.Invoke());
    }
}
