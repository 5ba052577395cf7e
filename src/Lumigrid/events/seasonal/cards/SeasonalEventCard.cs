namespace CustomEvent;

/// <summary>A square of levels that hides a postcard.</summary>
/// <param name="Name">The postcard's art. A GIF of the same name animates it.</param>
/// <param name="Size">Levels along each side.</param>
/// <param name="Difficulties">Of each level, row by row.</param>
/// <param name="HintsCount">Won with the card.</param>
public sealed record SeasonalEventCard(string Name, byte Size, IReadOnlyList<GameData.Difficulty> Difficulties, int HintsCount = 3)
{
    public Sprite? FinalImage => Art.Load(Name);

    public GifAsset? GifAnimation => field ??= GifAsset.Find(Name);

    public GameData.Difficulty GetDifficulty(int num) => Difficulties[Math.Clamp(num, 0, Difficulties.Count - 1)];
}
