namespace Data;

public partial class LevelsList
{
    /// <summary>A solved picture: its name and its colours.</summary>
    public sealed record PassedLevelInfo(string Id, Sprite? Color);
}
