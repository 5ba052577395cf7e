using static CustomEvent.LiveSeasonalEventPassport;

namespace CustomEvent;

/// <summary>The templates and pop-ups that all events share.</summary>
public sealed class SeasonalEventCommonSettings
{
    public List<SeasonalEventPopup> _popups = [];

    public ITemplate<SeasonalEventBanner>? StartScreenBanner { get; init; }

    /// <summary>The background of the win screen after an event's level.</summary>
    public ITemplate<ImageGradient>? BackTemplate { get; init; }

    public CustomPopupParameters? TutorialPopup { get; init; }

    public CustomPopupParameters? GetParamsForPopup(PopupType type) => _popups.Find(popup => popup.Type == type)?.Parameters;
}
