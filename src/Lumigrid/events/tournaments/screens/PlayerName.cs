using System.Globalization;
using VZ;

namespace Tournaments;

/// <summary>
/// A name as the leaderboard shows it. A name that the servers made of a mood and an animal is made of the game's own
/// words, so it is said in the player's language; a name that a person chose stands as it is.
/// </summary>
public static class PlayerName
{
    public static string Shown(string? name) =>
        name?.Split(' ') is [var mood, var animal] && WordKey(mood) is { } moodKey && WordKey(animal) is { } animalKey
            ? string.Format(CultureInfo.InvariantCulture, LocalizationManager.GetTranslation("tnts_name"),
                LocalizationManager.GetTranslation(moodKey), LocalizationManager.GetTranslation(animalKey))
            : name ?? "";

    private static string? WordKey(string word) =>
        "tnts_name_" + word.ToLowerInvariant() is var key && LocalizationManager.HasTranslation(key) ? key : null;
}
