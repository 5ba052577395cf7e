/*
 * Adapts one entry of the map event settings to the passport that pop-ups, notifications and
 * progress work with. Dates, awards and the medal come from the entry; pop-up, notification and
 * delay settings come from the CommonData that map events share. Generate needs entries that
 * already carry their CommonData, since the constructor reads it through SetInfo. After that,
 * reading State is what activates or expires the event and stores the step.
 */
using static CustomEvent.UniversalSeasonalEventController;

namespace CustomEvent;

/// <summary>A map event: one chain of levels from the game's own pictures, with medals along the way.</summary>
public sealed partial class UniversalSeasonalEventPassport : LiveSeasonalEventPassport
{
    private EventInfo _eventInfo;

    public UniversalSeasonalEventPassport(EventInfo entry)
    {
        _eventInfo = entry;
        SetInfo(entry);
    }

    public override string TitleKeyAw => GetTitleByMedal(_eventInfo.Medal);

    /// <summary>
    /// ParseMedalIdFromEventId splits on this colon to get back to the entry's Id.
    /// </summary>
    public override string EventId => $"{_eventId}:{_eventInfo.Id}";

    public override string ExtraForAw => FormattableString.Invariant($"{Medals.Prefix}{_eventInfo.Medal}");

    /// <summary>
    /// Savegames and stored flags are both keyed by this, so each entry Id has its own, and a
    /// change of format would cut players off from their progress.
    /// </summary>
    public override string ProgressKey => $"{_eventId}_index_{_eventInfo.Id}";

    public override DateTime StartDate => _eventInfo.StartDate;

    public override DateTime ExpirationDate { get; set; }

    /// <summary>
    /// Whole days only: a run of 7.5 days gives 7.
    /// </summary>
    public override int CorridorInDays => (_eventInfo.EndDate - _eventInfo.StartDate).Days;

    public override TimeSpan IntervalAfterExpiration => Shared._expirationInterval.TimeSpan;

    public override float PopupsDelay => Shared._popupsDelay;

    public override bool ReminderPopupEnabled => Shared._reminderPopupEnabled;

    public override SeasonalEventNotificationsParameters Notifications => Shared._notifications;

    public override EventWinScreenCustomizer? WinScreenCustomizer => Shared._customizer;

    public override bool TutorialShown
    {
        get => GameData.Instance.UniversalSeasonTutorShown;
        set => GameData.Instance.UniversalSeasonTutorShown = value;
    }

    // Map events follow one another closely, so they never speak up on the start screen.
    public override bool ReminderPopupTodayShown { get => true; set { } }

    /// <summary>
    /// As this reads true, ShouldShowPopupIsOver is false for a map event.
    /// </summary>
    public override bool EventIsOverPopupShown { get => true; set { } }

    public override bool CongratulationsPopupShown { get => true; set { } }

    public IReadOnlyList<EventInfo.Award> Awards => _eventInfo.Awards;

    /// <summary>
    /// With no awards this is true, as nothing is left to solve.
    /// </summary>
    public override bool ContentIsCompleted => AllContainersAreSolved;

    /// <summary>
    /// The stored Expired flag is asked first, so a later EndDate does not reopen an event. One
    /// that was never activated reads None after its end, not Expired.
    /// </summary>
    public override EventState State =>
        Expired ? EventState.Expired
        : Activated ? (Now < ExpirationDate ? EventState.Active : ExpireQuietlyIfCompleted())
        : StartDate > Now || ExpirationDate < Now ? EventState.None
        : Activate();

    private CommonData Shared => _eventInfo.CommonData;

    public static UniversalSeasonalEventPassport[] Generate(IEnumerable<EventInfo> entries, MedalAtlas medalsAtlas)
    {
        _medalsAtlas = medalsAtlas;
        return [.. entries.Select(entry => new UniversalSeasonalEventPassport(entry))];
    }

    /// <summary>Makes this the event of that entry, with the ids and texts that all map events share.</summary>
    public void SetInfo(EventInfo entry)
    {
        (_eventInfo, _eventId, _localizationPrefix) = (entry, entry.CommonData._eventId, entry.CommonData._prefix);
        // Has to follow the assignment above, because it reads EndDate from the new entry.
        SetExpirationTime();
    }

    /// <summary>
    /// The entry fixes the end, so activation, which calls this too, gives a late player no extra
    /// days.
    /// </summary>
    public override void SetExpirationTime() => ExpirationDate = _eventInfo.EndDate;

    public override CustomPopupParameters? GetParamsForPopup(PopupType type) => Shared.GetParamsForPopup(type);

    public override MenuCustomPopup? OpenPopup(PopupType type, Action? onSubmit = null, Action? onCancel = null) =>
        WithCardStrip(base.OpenPopup(type, onSubmit, onCancel));

    public override int GetLevelContainersCount() => Awards.Count;

    public override GifAsset? GetGifAnimation(int container) => null;
}
