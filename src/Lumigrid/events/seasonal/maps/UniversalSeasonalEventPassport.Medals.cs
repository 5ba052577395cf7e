/*
 * Turns a medal number, a medal name or an event id into a picture or a text key. Picture requests
 * end in GetMedalForId, which asks the shared atlas by name; the atlas draws through Medals, which
 * reads MedalsNames to find the motif's drawing.
 */
namespace CustomEvent;

public sealed partial class UniversalSeasonalEventPassport
{
    private const string MedalNamePrefix = "liveops_awards_map_";

    /// <summary>
    /// Static, so all map passports share it. Generate replaces it; until then this first one
    /// serves the static lookups.
    /// </summary>
    private static MedalAtlas _medalsAtlas = new();

    /// <summary>Bronze, silver and gold.</summary>
    public static readonly IReadOnlyList<string> MedalsSet = ["b", "s", "g"];

    /// <summary>
    /// The position, from 1, is the medal's number and the name is also the drawing's file name, so
    /// a reorder would change the picture that a number in an event's settings shows.
    /// </summary>
    public static readonly IReadOnlyList<string> MedalsNames =
    [
        "globe", "clock", "palette", "glasses", "headphones", "flowers", "letter", "clips", "compass", "apple", "typewriter", "player",
        "handlens", "books", "lamp", "cup", "phone", "calculator", "calendar", "chair", "keys", "mouse", "notes", "scissors", "watches",
        "newspaper",
    ];

    /// <summary>
    /// With 26 names, GetMedalForId wraps id 28 to ((28 - 1) % 26) + 1 = 2, the clock.
    /// </summary>
    public static int MedalsCount => MedalsNames.Count;

    /// <summary>From 1; 0 for an unknown name.</summary>
    public static int GetMedalIdByName(string name) =>
        MedalsNames.ToList().IndexOf(name.StartsWith(MedalNamePrefix, StringComparison.Ordinal) ? name[MedalNamePrefix.Length..] : name) + 1;

    /// <summary>
    /// For "maps:12_3" the part after the last colon is "12_3", and "12" goes to Number; a null
    /// result becomes medal 1.
    /// </summary>
    public static int ParseMedalIdFromEventId(string id) => UniversalSeasonalEventController.EventInfo.Number(id.Split(':')[^1].Split('_')[0]) ?? 1;

    /// <summary>The motifs repeat, so every id has a picture.</summary>
    public static Sprite? GetMedalForId(int id, string code) =>
        _medalsAtlas.GetSprite(MedalAtlas.Name(id > 0 ? ((id - 1) % MedalsCount) + 1 : 1, code)) ?? _medalsAtlas.GetSprite(MedalAtlas.Name(1, code));

    /// <param name="index">0 bronze, 1 silver, 2 gold; others are taken as the nearest.</param>
    public static Sprite? GetFinalImageForMedal(int medalId, int index) => GetMedalForId(medalId, MedalsSet[Math.Clamp(index, 0, MedalsSet.Count - 1)]);

    /// <inheritdoc cref="GetFinalImageForMedal"/>
    public static Sprite? GetFinalImageForId(int id, int index) => GetFinalImageForMedal(id, index);

    /// <summary>Every medal goes by one name.</summary>
    public static string GetLocKeyForMedal(int medal) => Medals.TitleKey;

    /// <inheritdoc cref="GetLocKeyForMedal"/>
    public static string GetTitleByMedal(int medal) => Medals.TitleKey;

    /// <summary>
    /// A container outside Awards gets the gold medal.
    /// </summary>
    public override Sprite? GetFinalImage(int container) => GetMedalForId(_eventInfo.Medal, Awards.ElementAtOrDefault(container)?.Type ?? "g");
}
