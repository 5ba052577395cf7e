/*
 * Turns a medal's text into a trophy type by the first lowercase metal name found in it, tried
 * from gold down to copper.
 */
namespace BackendModule;

public enum TournamentTrophyType
{
    None,
    Gold,
    Silver,
    Bronze,
    Copper,
}

public static class TrophyType
{
    /// <summary>
    /// Case matters: "gold_1" gives Gold, "Gold" gives None, and a text with both silver and gold
    /// gives Gold.
    /// </summary>
    public static TournamentTrophyType ParseFromString(string? medal) => medal switch
    {
        null => TournamentTrophyType.None,
        _ when medal.Contains("gold") => TournamentTrophyType.Gold,
        _ when medal.Contains("silver") => TournamentTrophyType.Silver,
        _ when medal.Contains("bronze") => TournamentTrophyType.Bronze,
        _ when medal.Contains("copper") => TournamentTrophyType.Copper,
        _ => TournamentTrophyType.None,
    };
}
