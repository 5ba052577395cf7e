namespace Lumigrid;

// The two ways to play: a difficulty of the player's choice, or one line of levels drawn from all of them.
public sealed partial class GameData
{
    private Difficulty[]? _avaliableDifficulties;

    /// <summary>What the new-game sheet offers, in its order.</summary>
    public Difficulty[] AvailableDifficulties => _avaliableDifficulties ??= [.. OfferedDifficulties()];

    public IReadOnlyList<Difficulty> OneLineNestedDifficulties => OneLine.NestedDifficulties;

    /// <summary>Switches the mode, and skips the levels that were solved in the other one.</summary>
    public void ToggleAllowDifficulties(bool enabled)
    {
        AllowDifficulties = enabled;
        _avaliableDifficulties = null;
        var playing = CurrentDifficulty;
        try
        {
            foreach (var difficulty in enabled ? OneLineNestedDifficulties : [Difficulty.one_line])
            {
                CurrentDifficulty = difficulty;
                DifficultyInfo().ModeToggled();
            }
        }
        finally
        {
            CurrentDifficulty = playing;
        }
    }

    /// <summary>Writes the progress files that the current mode needs and does not have yet.</summary>
    public void SyncProgress()
    {
        if (!GameLoader.AbTestsInited || !GameLoader.OneLineCopied || !Marketing.Instance.AppStarted)
        {
            return;
        }

        if (!IsStored(AllowDifficultiesKey))
        {
            AllowDifficulties = !Feature.OneLevelLine.Enabled();
        }

        Array.ForEach(AvailableDifficulties, difficulty => DifficultyInfo(difficulty).SyncProgress());
        if (AllowDifficulties)
        {
            Basic.SyncProgress();
        }
    }

    private IEnumerable<Difficulty> OfferedDifficulties()
    {
        if (IsOneLine)
        {
            yield return Difficulty.one_line;
            yield break;
        }

        yield return Difficulty.easy;
        yield return Difficulty.medium;
        yield return Difficulty.hard;
        if (Feature.LevelSize20.Enabled())
        {
            yield return Difficulty.expert;
        }

        if (Feature.Multicolor.Enabled())
        {
            yield return Difficulty.multicolor;
        }
    }
}
