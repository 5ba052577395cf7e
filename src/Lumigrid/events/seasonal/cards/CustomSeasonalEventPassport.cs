/*
 * Answers what a live event is asked from its list of cards: counts, difficulties and final
 * pictures come from Cards, while level contents are looked up in LMDataLoader by path. The
 * members go through the virtual Cards and GetHash, so a subclass swaps the content by overriding
 * both. They have to agree, or the difficulties would describe other levels than the ones loaded.
 */
using Quiltor;

namespace CustomEvent;

/// <summary>An event of cards, whose pictures are in the content package.</summary>
public abstract class CustomSeasonalEventPassport : LiveSeasonalEventPassport
{
    private const byte LevelResource = 1;
    private const byte TextureResource = 2;

    public int _corridorInDays;
    public TimeSpanInspector _intervalAfterExpiration = new();
    public EventWinScreenCustomizer? _winScreenCustomizer;
    public SeasonalEventCard[] _cards = [];
    public SeasonalEventNotificationsParameters _notifications = new();
    public float _popupsDelay = 0.5f;
    public bool _reminderPopupEnabled;

    public override EventWinScreenCustomizer? WinScreenCustomizer => _winScreenCustomizer;

    public override float PopupsDelay => _popupsDelay;

    public override bool ReminderPopupEnabled => _reminderPopupEnabled;

    public override int CorridorInDays => _corridorInDays;

    public override SeasonalEventNotificationsParameters Notifications => _notifications;

    public override TimeSpan IntervalAfterExpiration => _intervalAfterExpiration.TimeSpan;

    public override int LevelsCount => Cards.Sum(card => card.Difficulties.Count);

    public override bool ContentIsCompleted => AllContainersAreSolved;

    public virtual SeasonalEventCard[] Cards => _cards;

    private static LMDataLoader Content => LMDataLoader.Instance;

    public virtual string GetHash(LevelKey level, byte type) => PathIn(_eventId, level, type);

    /// <summary>
    /// Only the level resource is checked, so a true result says nothing about the colour picture.
    /// </summary>
    public override bool HasLevel(LevelKey level) => Content.HasResource(GetHash(level, LevelResource));

    public override PictureData GetLevelData(LevelKey level) => Content.Picture(PathsOf(level));

    /// <summary>The level and the colour picture of a level.</summary>
    public (string Level, string Picture) PathsOf(LevelKey level) => (GetHash(level, LevelResource), GetHash(level, TextureResource));

    /// <summary>
    /// A card out of range throws here, unlike in the container methods below, while a level number
    /// out of range is clamped to the card's first or last level.
    /// </summary>
    public override GameData.Difficulty GetLevelDifficulty(LevelKey level) => Cards[level.Card].GetDifficulty(level.Level);

    public override int GetLevelContainersCount() => Cards.Length;

    /// <summary>
    /// -1 tells a container that does not exist from a card with no levels, which gives 0.
    /// </summary>
    public override int GetLevelsCountInContainer(int container) => Cards.ElementAtOrDefault(container)?.Difficulties.Count ?? -1;

    public override Sprite? GetFinalImage(int container) => Cards.ElementAtOrDefault(container)?.FinalImage;

    public override GifAsset? GetGifAnimation(int container) => Cards.ElementAtOrDefault(container)?.GifAnimation;

    public override MenuCustomPopup? OpenPopup(PopupType type, Action? onSubmit = null, Action? onCancel = null) =>
        WithCardStrip(base.OpenPopup(type, onSubmit, onCancel));

    /// <summary>
    /// Keys count from 0 and paths from 1: folder "xmas19", card 0, type 1 and level 4 give
    /// LMX/4/xmas19/1/1/5. Invariant formatting keeps the path the same in every culture.
    /// </summary>
    protected static string PathIn(string folder, LevelKey level, byte type) =>
        FormattableString.Invariant($"LMX/4/{folder}/{level.Card + 1}/{type}/{level.Level + 1}");
}
