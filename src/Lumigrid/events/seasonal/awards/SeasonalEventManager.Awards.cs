/*
 * Turns the stored awards into the items of the awards list. GetSeasonalAwards goes through them
 * in stored order and makes a Postcard where a known event owns the card, or a Medal where the id
 * belongs to the map events. Awards that fit neither are left out.
 */
using VZ;

namespace CustomEvent;

public sealed partial class SeasonalEventManager
{
    /// <summary>Of the medals that one map gave in a row, only the last is listed.</summary>
    public List<IAwardViewData> GetSeasonalAwards()
    {
        CheckPastEvents();
        List<IAwardViewData> items = [];
        // The event of the last award listed. A skipped award leaves it alone, so it does not
        // break a run of medals.
        string? lastEventId = null;
        foreach (var award in _achievedAwards.Data)
        {
            // A card number beyond the event's count makes no postcard, and the award goes on to
            // the map check.
            if (Array.Find(_events, passport => passport.EventId == award.EventId) is { } owner && award.CardNum < owner.GetLevelContainersCount())
            {
                items.Add(Postcard(award, owner));
            }
            else if (_universalController is null || !award.EventId.StartsWith(_universalController.EventBaseId, StringComparison.Ordinal))
            {
                continue;
            }
            else if (lastEventId == award.EventId)
            {
                // Medals of maps A, A, B give two items: the second A replaces the first.
                items[^1] = Medal(award);
            }
            else
            {
                items.Add(Medal(award));
            }

            lastEventId = award.EventId;
        }

        return items;
    }

    /// <summary>
    /// For an event with two level containers, card 0 gets frame 0 - 2 + 3 = 1 and card 1 gets
    /// frame 2.
    /// </summary>
    private static AwardSeasonal Postcard(AwardAchieved award, BaseSeasonalEventPassport owner) => new(owner.TitleKeyAw)
    {
        Type = "postcard",
        Id = award.EventId,
        Image = owner.GetFinalImage(award.CardNum),
        Date = award.Date,
        Level = AwardSeasonal.GetFrameIndex(owner, award.CardNum),
        Animation = owner.GetGifAnimation(award.CardNum),
    };

    private static AwardSeasonal Medal(AwardAchieved award)
    {
        // The medal's number is the part after the last colon of Extra. Where Extra is missing,
        // has another prefix or gives no number, it is parsed from the event's id.
        var stored = award.Extra is { } extra && extra.StartsWith(Medals.Prefix, StringComparison.Ordinal)
            ? UniversalSeasonalEventController.EventInfo.Number(extra.Split(':')[^1])
            : null;
        var medalId = stored ?? UniversalSeasonalEventPassport.ParseMedalIdFromEventId(award.EventId);
        // Without a usable number the award still yields an item, with no image and an empty name.
        if (medalId <= 0)
        {
            D.LogError("UNSUPPORTED FOR non-Universal Event!");
            return new AwardSeasonal(null);
        }

        var image = UniversalSeasonalEventPassport.GetFinalImageForMedal(medalId, award.CardNum);
        // Level -1 means that a medal has no frame.
        return new AwardSeasonal(UniversalSeasonalEventPassport.GetLocKeyForMedal(medalId)) { Type = "medal", Id = award.EventId, Image = image, Date = award.Date, Level = -1 };
    }

    public sealed class AwardSeasonal(string? nameKey) : IAwardViewData
    {
        /// <summary>"postcard" or "medal".</summary>
        public string Type { get; init; } = "";

        public string Id { get; init; } = "";

        public Sprite? Image { get; init; }

        public DateTime Date { get; init; }

        /// <summary>
        /// Translated at each read, so it follows a change of language.
        /// </summary>
        public string EventName => nameKey is null ? "" : LocalizationManager.GetTranslation(nameKey);

        public int Level { get; init; }

        public GifAsset? Animation { get; init; }

        public bool UseFrameAsImage => false;

        /// <summary>An event's last card gets the best of three frames.</summary>
        public static int GetFrameIndex(BaseSeasonalEventPassport passport, int card) => card - passport.GetLevelContainersCount() + 3;
    }
}
