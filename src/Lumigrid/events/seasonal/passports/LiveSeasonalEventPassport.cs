using Quiltor;
using VZ;

namespace CustomEvent;

/// <summary>An event that can be played. Its dates are in UTC.</summary>
public abstract partial class LiveSeasonalEventPassport : BaseSeasonalEventPassport
{
    public enum EventState
    {
        None,
        ComingSoon,
        Active,
        Expired,
    }

    /// <summary>Asking is what moves an event on: it stores the flags of each boundary that has been passed.</summary>
    public abstract EventState State { get; }

    /// <summary>Until then the player may still be told that the event is over.</summary>
    public virtual DateTime PostExpirationTime => ExpirationDate.Plus(IntervalAfterExpiration);

    public abstract bool ContentIsCompleted { get; }

    public abstract EventWinScreenCustomizer? WinScreenCustomizer { get; }

    public abstract DateTime StartDate { get; }

    public abstract int LevelsCount { get; }

    /// <summary>The days a player has from first meeting the event.</summary>
    public abstract int CorridorInDays { get; }

    public abstract TimeSpan IntervalAfterExpiration { get; }

    public abstract DateTime ExpirationDate { get; set; }

    public abstract SeasonalEventNotificationsParameters Notifications { get; }

    public DateTime ExpirationDateLocal => Clock.ToLocal(ExpirationDate);

    public string EventScreenName => this is UniversalSeasonalEventPassport ? "Map Screen" : "Event Screen";

    public string TitleKey => "liveops_title_" + _localizationPrefix;

    public string ComingSoonKey => "liveops_coming_soon_text_" + _localizationPrefix;

    public string LocalizationResource => "LMX/5/" + _eventId;

    protected static DateTime Now => SeasonalEventManager.SeasonalTime;

    public virtual void SetExpirationTime() => ExpirationDate = Now.PlusDays(CorridorInDays);

    public abstract bool HasLevel(LevelKey level);

    public abstract PictureData? GetLevelData(LevelKey level);

    public abstract GameData.Difficulty GetLevelDifficulty(LevelKey level);

    /// <summary>Adds the event's own texts.</summary>
    public void Init() => LocalizationManager.AddLocalizationSource(LocalizationResource);

    public string LocaleForTextNum(int index) => index == 1 ? ComingSoonKey : TitleKey;

    public int CountUnfinishedLevels() => LevelsCount - Progress.CountFinishedLevels();

    public SeasonalEventNotification[] GetNotifications() => Notifications.GetNotifications(this);

    protected EventState Activate()
    {
        Activated = true;
        return EventState.Active;
    }

    protected EventState Expire()
    {
        Expired = true;
        return EventState.Expired;
    }

    /// <summary>Whoever has won everything is not told that time is up.</summary>
    protected EventState ExpireQuietlyIfCompleted()
    {
        if (ContentIsCompleted)
        {
            EventIsOverPopupEnabled = false;
        }

        return Expire();
    }
}
