/*
 * Measures real time from its creation and, on each update, turns it into the bar's width and the
 * status text. Once Seconds have passed it swaps Skip for Collect, disables itself and calls
 * Completed, in that order.
 */
namespace Lumigrid.Device;

/// <summary>Plays the part of a rewarded video: a bar that fills, and a way out that pays only once it is full.</summary>
internal sealed class VideoCountdown : Component
{
    public const int Seconds = 5;

    private static readonly Words Waiting = new("Reward in {0} s", "Récompense dans {0} s", "Belohnung in {0} s", "{0} 秒後獲得獎勵");
    private static readonly Words Earned = new("Reward earned", "Récompense obtenue", "Belohnung verdient", "已獲得獎勵");

    private double start;

    public required Label Status { get; init; }
    public required Node Bar { get; init; }
    public required Node Skip { get; init; }
    public required Node Collect { get; init; }
    public required Action Completed { get; init; }

    protected override void OnCreate()
    {
        start = Time.Real;
        // Sets the bar and the text at once, so neither waits for the first update.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var watched = Math.Min(Time.Real - start, Seconds);
        Bar.AnchorMax = new Vector2((float)(watched / Seconds), 1);
        if (watched < Seconds)
        {
            // Rounds up: with 1.2 s watched, 3.8 remain and the text says 4, so 0 is never shown.
            Status.Text = $"{Waiting}".Replace("{0}", $"{Math.Ceiling(Seconds - watched)}", StringComparison.Ordinal);
            return;
        }

        Status.Text = $"{Earned}";
        Skip.SetActive(false);
        Collect.SetActive(true);
        // Disabled before the callback, so that no later update calls Completed again.
        Enabled = false;
        Completed();
    }
}
