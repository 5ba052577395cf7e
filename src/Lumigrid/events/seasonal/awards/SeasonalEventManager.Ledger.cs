using Newtonsoft.Json;
using Utils;

namespace CustomEvent;

// Every postcard and medal that was earned, in order. The ledger only grows.
public sealed partial class SeasonalEventManager
{
    private readonly PrefsData<List<AwardAchieved>> _achievedAwards = new("_se_awards");

    /// <summary>Records for the cards that were solved before there was a ledger.</summary>
    public static List<AwardAchieved> GetOldEvents() =>
    [
        .. from passport in GameData.Instance.SEManager._events
           from card in Enumerable.Range(0, passport.GetLevelContainersCount())
           where passport.GetContainerIsSolved(card)
           select new AwardAchieved(passport.EventId, card, OldAwardDate(passport.EventId)),
    ];

    /// <summary>Call it before the card is marked as solved, or the very first award would pass for an old one.</summary>
    public void AchieveSeasonalAward(BaseSeasonalEventPassport passport, int card)
    {
        CheckPastEvents();
        var award = new AwardAchieved(passport.EventId, card, SeasonalTime, passport.ExtraForAw);
        if (TryRecord(award))
        {
            _achievedAwards.Save();
            GameData.Instance.NewAwards = Math.Max(1, GameData.Instance.NewAwards.Plus(1));
            Marketing.Instance.FireAutoEvent("add_award", award);
        }
    }

    public void CheckPastEvents()
    {
        if (!_achievedAwards.HasData())
        {
            GetOldEvents().ForEach(award => TryRecord(award));
            _achievedAwards.Save();
        }
    }

    private static DateTime OldAwardDate(string eventId) => eventId switch
    {
        "xmas19" => new DateTime(2019, 12, 25, 12, 0, 0),
        "chinese_ny_2020" => new DateTime(2020, 1, 25, 12, 0, 0),
        "st_valentines_2020" => new DateTime(2020, 2, 14, 12, 0, 0),
        _ => new DateTime(2019, 1, 1),
    };

    private bool TryRecord(AwardAchieved award)
    {
        var isNew = !_achievedAwards.Data.Exists(other => other.EventId == award.EventId && other.CardNum == award.CardNum);
        if (isNew)
        {
            _achievedAwards.Data.Add(award);
        }

        return isNew;
    }

    public sealed record AwardAchieved(
        [property: JsonProperty("EventId")] string EventId,
        [property: JsonProperty("CardNum")] int CardNum,
        [property: JsonProperty("Date")] DateTime Date = default,
        [property: JsonProperty("Extra")] string? Extra = null);
}
