using static CustomEvent.LiveSeasonalEventPassport;

namespace CustomEvent;

/// <summary>Makes the map events from the remote value "seasonals".</summary>
public sealed partial class UniversalSeasonalEventController
{
    public required CommonData _commonData;

    /// <summary>Where the medal pictures come from.</summary>
    public MedalAtlas _medalsAtlass = new();

    private UniversalSeasonalEventPassport[] _events = [];

    /// <summary>Kept for the run, once there are any.</summary>
    public IReadOnlyList<UniversalSeasonalEventPassport> Events
    {
        get
        {
            if (_events.Length > 0)
            {
                return _events;
            }

            var entries = GetInfo();
            foreach (var entry in entries)
            {
                entry.Initialize(_commonData);
            }

            return _events = UniversalSeasonalEventPassport.Generate(entries, _medalsAtlass);
        }
    }

    public string EventBaseId => _commonData._eventId;

    // A null entry is passed over rather than let it end every map event.
    public static EventInfo[] GetInfo() =>
        [.. LumigridConfigController.GetCustomConfigValue<EventInfo?[]>("seasonals", []).OfType<EventInfo>()];

    /// <summary>What all map events share.</summary>
    public sealed class CommonData
    {
        public required string _eventId;
        public TimeSpanInspector _expirationInterval = new();
        public EventWinScreenCustomizer? _customizer;
        public float _popupsDelay = 0.7f;
        public bool _reminderPopupEnabled;
        public SeasonalEventNotificationsParameters _notifications = new();
        public string _prefix = "";

        /// <summary>These replace the pop-ups that all events share.</summary>
        public List<SeasonalEventPopup> _popups = [];

        /// <summary>Ours when we list the type, even without parameters; otherwise the pop-up all events share.</summary>
        public CustomPopupParameters? GetParamsForPopup(PopupType type)
        {
            if (_popups.Find(popup => popup.Type == type) is { } popup)
            {
                return popup.Parameters;
            }

            var shared = GameData.Instance.SEManager.CommonData;
            return type == PopupType.Tutorial ? shared.TutorialPopup : shared.GetParamsForPopup(type);
        }
    }
}
