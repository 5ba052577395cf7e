using System.Globalization;

namespace Lumigrid.Engine;

/// <summary>Counts, such as coins, with their digits grouped as the player's language groups them: "1,000", "1 000", "1.000".</summary>
public static class Counts
{
    /// <summary>In the language of the run, which follows the player's choice.</summary>
    public static string Write(long count) => InLanguage(count, CultureInfo.CurrentCulture);

    public static string InLanguage(long count, CultureInfo language) => HeldTogether(count.ToString("N0", language));

    /// <summary>Held together by a space that never breaks, whichever space the system's tables give.</summary>
    internal static string HeldTogether(string text) => text.Replace(' ', '\u00a0').Replace('\u202f', '\u00a0');
}
