namespace Quiltor;

/// <summary>The light bulb, with a badge that tells what a hint would cost.</summary>
public sealed class HintButton
{
    public required Button Button { get; init; }

    /// <summary>Shown in hint mode.</summary>
    public required Node Indicator { get; init; }

    public required Shape Badge { get; init; }

    public required Label Counter { get; init; }

    public required Node VideoIcon { get; init; }

    public required SeasonalEventTextCountdown UnlimitedTimer { get; init; }

    public void ShowText(string text) => Show(text, Palette.Primary);

    public void ShowNoHints(bool offersVideo) => Show(offersVideo ? null : "0", offersVideo ? Palette.Primary : Palette.Muted);

    /// <summary>Without an end there is nothing to count down to.</summary>
    public void ShowUnlimited(DateTime? until)
    {
        Badge.Node.SetActive(false);
        UnlimitedTimer.Node.SetActive(until is not null);
        if (until is { } end)
        {
            UnlimitedTimer.UpdateManualTime(end);
        }
    }

    private void Show(string? text, Color color)
    {
        Badge.Node.SetActive(true);
        UnlimitedTimer.Node.SetActive(false);
        Counter.Node.SetActive(text is not null);
        VideoIcon.SetActive(text is null);
        (Counter.Text, Badge.Color) = (text ?? "", color);
    }
}
