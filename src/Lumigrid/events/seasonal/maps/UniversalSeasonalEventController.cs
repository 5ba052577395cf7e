using static CustomEvent.LiveSeasonalEventPassport;

namespace CustomEvent;

/// <summary>Makes the map events from the remote value "seasonals".</summary>
public sealed partial class UniversalSeasonalEventController(UniversalSeasonalEventController.CommonData commonData)
{
    private UniversalSeasonalEventPassport[] _events = [];

    /// <summary>Kept for the run, once there are any.</summary>
    public IReadOnlyList<UniversalSeasonalEventPassport> Events =>
        _events.Length > 0 ? _events : _events = UniversalSeasonalEventPassport.Generate(GetInfo().Select(entry => entry.Initialize(commonData)));

    public string EventBaseId => commonData._eventId;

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
