namespace Lumigrid;

// Carries over what earlier versions stored.
public sealed partial class GameData
{
    private const string ContentModeKey = "content_mode";
    private const string ThreeLines = "3lines";

    // The old hard set needs no move of its saved game: it shares its keys with the present one.
    private void TransferDifficultiesProgressIfNeed()
    {
        if (GameToContinue == Difficulty.hard_old)
        {
            GameToContinue = Difficulty.hard;
        }

        var (easy, medium) = (DifficultyInfo(Difficulty.easy), DifficultyInfo(Difficulty.medium));
        if (GetText(ContentModeKey) != ThreeLines)
        {
            ShareOutSingleCounter(easy);
            ShareOutSingleCounter(medium);
            SetText(ContentModeKey, ThreeLines);
        }

        D.Log(D.Tag.Gameplay, $"PROGRESS SWITCHED: Easy - {easy.Progress}, Medium - {medium.Progress}");
    }

    private void ShareOutSingleCounter(DifficultyData entry)
    {
        if (customParams["currentlvl"] is > 0 and var single)
        {
            entry.Progress = Math.Min(Math.Max(single / 2, entry.Progress), entry.LevelsCount - 1);
        }
    }
}
