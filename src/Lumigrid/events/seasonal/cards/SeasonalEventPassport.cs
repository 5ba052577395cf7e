namespace CustomEvent;

/// <summary>A card event between fixed dates. With a corridor, each player has their own days from first meeting it.</summary>
public sealed partial class SeasonalEventPassport : CustomSeasonalEventPassport
{
    /// <summary>The event takes part in the A/B test "ab_liveops_difficulty".</summary>
    public bool _difficultyTest;
    public List<AltCardSet> _altCards = [];
    public DateTimeInspector _comingSoonStart = Unset;
    public DateTimeInspector _startDate = Unset;
    public DateTimeInspector _endDate = Unset;

    /// <summary>When whoever has solved every card loses the event. Unset means now; the minimum date means the end date.</summary>
    public DateTimeInspector _completionDate = Unset;
    public bool _corridorEnabled = true;

    public DateTime ComingSoonDate => _comingSoonStart;

    public override DateTime StartDate => _startDate;

    public DateTime EndDate => _endDate;

    public DateTime CompletionDate => (DateTime)_completionDate is var date && date != DateTime.MinValue ? date : EndDate;

    public DateTime CorridorEnd { get => GetCorridorEnd("expiration_date", EndDate); set => SetCorridorEnd("expiration_date", value); }

    public override DateTime ExpirationDate
    {
        get => !_corridorEnabled ? EndDate : ContentIsCompleted && CorridorEnd > CompletionDate ? CompletionDate : CorridorEnd;
        set => CorridorEnd = value;
    }

    public override DateTime PostExpirationTime => (Activated ? ExpirationDate : EndDate).Plus(IntervalAfterExpiration);

    public string AltSuffix => _difficultyTest ? GameData.Instance.LiveopsDifficultySuffix : "";

    public override SeasonalEventCard[] Cards =>
        AltSuffix is { Length: > 0 } suffix && _altCards.Find(set => set.Suffix == suffix) is { Cards.Length: > 0 } other ? other.Cards : _cards;

    private static DateTimeInspector Unset => new(0, 0, 0);

    public override string GetHash(LevelKey level, byte type) => PathIn(_eventId + AltSuffix, level, type);

    public sealed record AltCardSet(string Suffix, SeasonalEventCard[] Cards);
}
