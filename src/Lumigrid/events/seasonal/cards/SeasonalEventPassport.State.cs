/*
 * Works out the stage of a dated event and moves it on in the same step: reading State can store
 * the coming soon flag, activate the event or expire it. Stages are tested from the last back to
 * the first contact, so a stored later stage wins over the dates.
 */
namespace CustomEvent;

public sealed partial class SeasonalEventPassport
{
    /// <summary>
    /// Below 0 means not fetched yet. The field is static, so one fetched value serves all
    /// passports of this type.
    /// </summary>
    private static readonly RunLocal<int> RemoteAvailability = new(() => -1);

    public bool ComingSoonActivated { get => GetFlag("coming_soon_activated"); set => SetFlag("coming_soon_activated", value); }

    public bool Availability
    {
        get
        {
            if (RemoteAvailability.Value < 0)
            {
                RemoteAvailability.Value = LumigridConfigController.GetConfigValue("seasonal_availability", 1);
            }

            return RemoteAvailability.Value >= 1 && GameData.Instance.TournamentsController.AllowSeasonalEvent(EventId);
        }
    }

    /// <summary>
    /// While unavailable, no stage is stored, so the event can resume once availability returns.
    /// </summary>
    public override EventState State =>
        !Availability ? (Activated ? EventState.Expired : EventState.None)
        : Expired ? EventState.Expired
        : Activated ? CheckActive()
        : ComingSoonActivated ? CheckComingSoon()
        : CheckFirstContact();

    private EventState CheckActive()
    {
        var isOver = Now > ExpirationDate;
        if (_corridorEnabled && CorridorEnd > CompletionDate && EventIsOverPopupEnabled)
        {
            EventIsOverPopupEnabled = false;
        }

        return isOver ? Expire() : EventState.Active;
    }

    /// <summary>
    /// A player who saw the announcement but returns at or after the end gets Expired, not None.
    /// </summary>
    private EventState CheckComingSoon() => Now < StartDate ? EventState.ComingSoon : Now < EndDate ? Activate() : Expire();

    private EventState CheckFirstContact()
    {
        var now = Now;
        if (now < ComingSoonDate || now > EndDate)
        {
            return EventState.None;
        }

        if (now > StartDate)
        {
            return Activate();
        }

        // Nothing is stored before the A/B tests are ready, so a later read tries again.
        if (!GameLoader.AbTestsInited)
        {
            return EventState.None;
        }

        ComingSoonActivated = true;
        return EventState.ComingSoon;
    }
}
