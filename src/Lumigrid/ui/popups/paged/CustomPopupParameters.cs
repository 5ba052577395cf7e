namespace Lumigrid;

/// <summary>What a <see cref="MenuCustomPopup"/> shows. All texts are keys.</summary>
public sealed record CustomPopupParameters
{
    public required IReadOnlyList<CustomPopupPageInfo> Pages { get; init; }
    public string? Title { get; init; }
    public bool Cancelable { get; init; }
    public string? CancelText { get; init; }
    public bool SupportsBackButton { get; init; }
}

/// <param name="Description">The text under the content.</param>
/// <param name="ButtonTitle">The caption of the advance button on this page.</param>
/// <param name="MainObject">Builds the content, which stands in a column and so needs a height or a layout.</param>
public sealed record CustomPopupPageInfo(string? Description, string ButtonTitle, Func<Node>? MainObject = null);
