namespace Velmora.DailyChallenge.View;

/// <param name="id">A tier's id.</param>
/// <param name="rectTransform">A node that only holds the placement for that tier.</param>
public sealed record RectsForTiers(string id, Node rectTransform)
{
    public bool Check(string? tier) => id == tier;
}

/// <summary>Places a node differently on each layout tier.</summary>
public sealed class RectByTier : Component
{
    /// <summary>Raised before the placement is copied.</summary>
    public event Action<Node>? OnLayoutChanged;

    public required Node mainRect { get; init; }

    /// <summary>The first serves every tier that has no entry.</summary>
    public RectsForTiers[] rects { get; init; } = [];

    /// <summary>Off, only the event is raised.</summary>
    public bool activated { get; init; } = true;

    public Node? GetRectByID(string? tier) =>
        (Array.Find(rects, entry => entry.Check(tier)) ?? rects.FirstOrDefault())?.rectTransform;

    public void ApplyRect(string? tier)
    {
        OnLayoutChanged?.Invoke(mainRect);
        if (activated && GetRectByID(tier) is { } template)
        {
            (mainRect.AnchorMax, mainRect.AnchorMin) = (template.AnchorMax, template.AnchorMin);
            (mainRect.SizeDelta, mainRect.AnchoredPosition, mainRect.Scale) =
                (template.SizeDelta, template.AnchoredPosition, template.Scale);
        }
    }
}
