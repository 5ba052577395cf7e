/*
 * Builds award items from the trophies stored by the tournament backend. GetAwardsView leaves out
 * those of silent tournaments and passes the rest to ViewOf, which picks the sprite and medal name
 * and fills them into a translated summary. The list is built afresh on each call, so it follows
 * the backend's current data.
 */
using System.Globalization;
using BackendModule;
using Velmora.Extensions;
using VZ;

namespace Tournaments;

public sealed record TournamentsAchievementView(Sprite? Image, DateTime Date, string EventName) : IAwardViewData
{
    public int Level => -1;
    public GifAsset? Animation => null;
    public bool UseFrameAsImage => true;
}

/// <summary>Turns the trophies the player has won into items of the awards list.</summary>
public sealed class TournamentsAchievementsViewController : Component
{
    public Sprite? GoldMedalSprite = Art.Load("tournaments/trophy_gold");
    public Sprite? SilverMedalSprite = Art.Load("tournaments/trophy_silver");
    public Sprite? BronzeMedalSprite = Art.Load("tournaments/trophy_bronze");
    public Sprite? CopperMedalSprite = Art.Load("tournaments/trophy_copper");

    public List<IAwardViewData> GetAwardsView()
    {
        // There is no backend while tournaments are off, and so nothing to show.
        if (GameData.Instance.TournamentsController.Backend is not { } backend)
        {
            return [];
        }

        // Only tournaments still in the backend's list can be recognised as silent. A trophy
        // without a tournament id, or whose tournament has left the list, is kept.
        var silent = backend.AllTournaments.tournaments.Where(entry => entry.silent).Select(entry => entry.id).ToHashSet();
        return
        [
            .. backend.TournamentsTrophiesController.AchievementsData.Achievements
                .Where(won => won.trophy?.metadata?.tournament_id is not { } id || !silent.Contains(id))
                .Select(ViewOf),
        ];
    }

    /// <summary>
    /// An unknown or missing medal still gives an item, with no image and an empty medal name.
    /// </summary>
    private TournamentsAchievementView ViewOf(TournamentsAchievementsInfo achievement)
    {
        var (image, key) = TrophyType.ParseFromString(achievement.trophy?.metadata?.medal) switch
        {
            TournamentTrophyType.Gold => (GoldMedalSprite, "tnts_medal_gold"),
            TournamentTrophyType.Silver => (SilverMedalSprite, "tnts_medal_silver"),
            TournamentTrophyType.Bronze => (BronzeMedalSprite, "tnts_medal_bronze"),
            TournamentTrophyType.Copper => (CopperMedalSprite, "tnts_medal_copper"),
            _ => (null, null),
        };
        // The translation spells a line break as a backslash and an n, which become one real line
        // break here. A missing translation gives an empty summary.
        var summary = LocalizationManager.GetTranslation("tnts_summary_score")?.Replace(@"\n", "\n") ?? "";
        var medal = key is null ? "" : LocalizationManager.GetTranslation(key);
        return new(
            image,
            Optimize.ConvertFromUnixTimestamp(achievement.claimed_date),
            string.Format(CultureInfo.CurrentCulture, summary, medal));
    }
}
