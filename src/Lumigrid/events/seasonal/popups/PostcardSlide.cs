namespace CustomEvent;

/// <summary>A picture of the events' help. Where its art leaves room for a postcard, it shows the event's own.</summary>
public sealed class PostcardSlide : Component
{
    private const string PostcardPlace = "<!-- postcard -->";

    public required Image Image { get; init; }

    /// <summary>Under "events/tutorial".</summary>
    public required string Art { get; init; }

    public void Init(LiveSeasonalEventPassport passport)
    {
        if (passport is CustomSeasonalEventPassport { Cards: [var first, ..] })
        {
            Image.Sprite = ComposedArt.Find($"{Art} {first.Name}", () => Compose(first.Name)) ?? Image.Sprite;
        }
    }

    private string? Compose(string postcard) =>
        ComposedArt.Read($"events/tutorial/{Art}.svg") is { } slide && slide.Contains(PostcardPlace, StringComparison.Ordinal)
            && ComposedArt.Read($"{postcard}.svg") is { } card
            ? slide.Replace(PostcardPlace, ComposedArt.Inside(card), StringComparison.Ordinal)
            : null;
}
