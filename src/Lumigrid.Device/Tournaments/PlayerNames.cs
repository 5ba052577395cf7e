/*
 * Derives display names from fixed word lists and keeps no state: the player's name follows from
 * the token, the rivals' from a seed, so asking again gives the same names.
 */
namespace Lumigrid.Device;

internal static class PlayerNames
{
    private static readonly string[] Moods =
    [
        "Amber", "Bold", "Brisk", "Calm", "Clever", "Cosy", "Gentle", "Jolly",
        "Keen", "Lucky", "Merry", "Misty", "Nimble", "Quiet", "Sunny", "Witty",
    ];

    private static readonly string[] RivalAnimals =
    [
        "Badger", "Crane", "Finch", "Fox", "Gecko", "Hare", "Heron", "Koala",
        "Lynx", "Moose", "Otter", "Panda", "Puffin", "Robin", "Seal", "Wren",
    ];

    // Apart from the rivals', so that nobody shares the player's name.
    private static readonly string[] PlayerAnimals = ["Bear", "Cat", "Owl", "Swan", "Tiger", "Wolf", "Yak"];

    public static string OfPlayer(string token)
    {
        // One sum picks both words: 1000 gives 1000 % 16 = 8, "Keen", and 1000 % 7 = 6, "Yak".
        var number = token.Sum(letter => letter);
        return $"{Moods[number % Moods.Length]} {PlayerAnimals[number % PlayerAnimals.Length]}";
    }

    public static string[] OfRivals(int count, int seed)
    {
        // The 16 by 16 pairs make 256 distinct names, so a room holds no duplicates and a larger
        // count throws.
        var names = Moods.SelectMany(mood => RivalAnimals.Select(animal => $"{mood} {animal}")).ToArray();
        new Random(seed).Shuffle(names);
        return names[..count];
    }
}
