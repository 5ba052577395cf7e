using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace CustomEvent;

// What the player has seen of the event. One preference holds it all, each value as a JSON text of its own.
public abstract partial class LiveSeasonalEventPassport
{
    // Beside an end of the player's days, the whole hours they had left when it was last read.
    private const string HoursLeftEnding = "_hours_left";

    private Dictionary<string, string?>? _dataContainer;

    public string DataKey => "seasonal_event_data_" + ProgressKey;

    /// <summary>Set once, which fixes the expiration date; never cleared.</summary>
    public bool Activated
    {
        get => GetFlag("is_activated");
        set
        {
            if (value && !Activated)
            {
                SetFlag("is_activated", true);
                SetExpirationTime();
            }
        }
    }

    public bool Expired { get => GetFlag("is_expired"); set => SetFlag("is_expired", value); }

    public bool BannerHasBeenSeen { get => GetFlag("banner_has_been_seen"); set => SetFlag("banner_has_been_seen", value); }

    public bool BannerHasBeenClicked { get => GetFlag("banner_has_been_clicked"); set => SetFlag("banner_has_been_clicked", value); }

    public bool StartPopupShown
    {
        get => GetFlag("start_popup_shown");
        set
        {
            SetFlag("start_popup_shown", value);
            ReminderPopupTodayShown = true;
        }
    }

    // Stored inverted, so a missing key means on.
    public bool EventIsOverPopupEnabled
    {
        get => GetData("event_is_over_popup_enabled", 0) == 0;
        set => SetFlag("event_is_over_popup_enabled", !value);
    }

    public virtual bool TutorialShown { get => GameData.Instance.SeasonTutorShown; set => GameData.Instance.SeasonTutorShown = value; }

    public virtual bool ReminderPopupTodayShown { get => GetFlag(ReminderKey); set => SetFlag(ReminderKey, value); }

    public virtual bool EventIsOverPopupShown
    {
        get => GetFlag("event_is_over_popup_shown");
        set => SetFlag("event_is_over_popup_shown", value);
    }

    public virtual bool CongratulationsPopupShown
    {
        get => GetFlag("congratulations_popup_shown");
        set => SetFlag("congratulations_popup_shown", value);
    }

    // The date's numbers without leading zeros, the year's too.
    private static string ReminderKey
    {
        get
        {
            var today = Now;
            return FormattableString.Invariant($"reminder_popup_show_{today.Year}_{today.Month}_{today.Day}");
        }
    }

    private Dictionary<string, string?> Data
    {
        get
        {
            LoadDataIfNeeded();
            return _dataContainer;
        }
    }

    /// <summary>Reads the store once; from then on it lives with the passport.</summary>
    [MemberNotNull(nameof(_dataContainer))]
    public void LoadDataIfNeeded() => _dataContainer ??= StoredDocument.Read<Dictionary<string, string?>>(DataKey) ?? [];

    public void SaveData() => StoredDocument.Write(DataKey, Data);

    public T GetData<T>(string key, T fallback) => Data.GetValueOrDefault(key) is { } json ? StoredDocument.Parse(json, fallback) : fallback;

    public void SetData<T>(string key, T value)
    {
        Data[key] = JsonConvert.SerializeObject(value);
        SaveData();
    }

    /// <summary>
    /// A stored end of the player's days, no further ahead than the hours they had left when it was last read, and kept
    /// so once cut; the fallback when none is stored.
    /// </summary>
    protected DateTime GetCorridorEnd(string key, DateTime fallback)
    {
        if (!Data.ContainsKey(key))
        {
            return fallback;
        }

        var end = GetData(key, fallback);
        var left = GetData(key + HoursLeftEnding, CorridorHours);
        var (within, leftNow) = end.Seen(Now, Math.Min(left, CorridorHours), TimeSpan.FromHours(1));
        if (within != end)
        {
            SetData(key, within);
        }

        if (leftNow != left)
        {
            SetData(key + HoursLeftEnding, leftNow);
        }

        return within;
    }

    /// <summary>A new end of the player's days, which their whole length bounds until it is read.</summary>
    protected void SetCorridorEnd(string key, DateTime end)
    {
        Data.Remove(key + HoursLeftEnding);
        SetData(key, end);
    }

    private int CorridorHours => (int)Math.Clamp(CorridorInDays * 24L, 0, int.MaxValue);

    protected bool GetFlag(string key) => GetData(key, 0) > 0;

    protected void SetFlag(string key, bool value) => SetData(key, value ? 1 : 0);
}
