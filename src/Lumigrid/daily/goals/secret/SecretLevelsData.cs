using Quiltor;

namespace Controllers.Feature.Goals;

/// <summary>
/// The secret levels as an entry of the difficulty table. Its level numbers are places in the order in which the levels
/// were handed out; its level table, though, is indexed by picture.
/// </summary>
public sealed partial class SecretLevelsData(
    GameData.Difficulty difficulty, string name, string loc, int size, uint code,
    string key, string savegameSuffix, float crosses)
    : GameData.DifficultyData(difficulty, name, loc, size, code, key, savegameSuffix, crosses)
{
    private const float FirstLevelCrosses = 0.75f;

    public static SecretLevelsData Data => (SecretLevelsData)Game.DifficultyInfo(GameData.Difficulty.secret);

    /// <summary>The active level's place. It cannot be set.</summary>
    public override int Progress
    {
        get => _level?.Idx ?? 0;
        set => _ = value;
    }

    public override int LevelsCount => AssignedOrder.Length;

    public override bool GeneralDifficulty => false;

    public override bool IsFirstLap => true;

    private static GameData Game => GameData.Instance;

    private string Root => $"LMX/{Code}";

    public override int NextLevel() => Progress;

    public override PictureData Level(int num) => FromAssignment(num, SecretLevel);

    public override LMDataLoader.LMLevelData? LevelData(int num) => FromAssignment(num, SecretLevelData);

    public override Texture? LevelTexture(int num) => FromAssignment(num, SecretLevelTexture);

    public override GameData.LevelMapItem LevelInfo(int num) =>
        AssignedAt(num) is { } level ? new(level.Dif, level.Level) : new(GameData.Difficulty.medium, num);

    /// <summary>The path of the category that counts the secret pictures of both roots.</summary>
    public string CountPath => $"{Root}/1/1";

    public PictureData SecretLevel(int num, GameData.Difficulty dif)
    {
        var picture = LMDataLoader.Instance.Picture(LMDataLoader.PathsOf(RootOf(dif), num + 1));
        picture.Multicolor = Multicolor;
        picture.Crosses = LevelsCount < 2 ? FirstLevelCrosses
            : dif == GameData.Difficulty.unknown ? Crosses
            : Game.DifficultyInfo(dif).Crosses;
        return picture;
    }

    /// <summary>Hard pictures have a root of their own; every other difficulty shares the first.</summary>
    public string RootOf(GameData.Difficulty dif) => $"{Root}/{DifCode(dif)}";

    public LMDataLoader.LMLevelData? SecretLevelData(int num, GameData.Difficulty dif) =>
        LMDataLoader.Instance.ResourceLevelData(LMDataLoader.PathsOf(RootOf(dif), num + 1).Level);

    public Texture? SecretLevelTexture(int num, GameData.Difficulty dif) =>
        LMDataLoader.Instance.ResourceTexture(LMDataLoader.PathsOf(RootOf(dif), num + 1).Picture);

    private static char DifCode(GameData.Difficulty dif) => dif == GameData.Difficulty.hard ? '2' : '1';

    private static T FromAssignment<T>(int num, Func<int, GameData.Difficulty, T> load) =>
        AssignedAt(num) is { } level ? load(level.Level, level.Dif) : load(0, GameData.Difficulty.easy);
}
