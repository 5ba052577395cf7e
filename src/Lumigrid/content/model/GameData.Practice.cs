using Controllers.Feature.Goals;

namespace Lumigrid;

// The multicolour practice: the small pictures at the start of the multicolour set, with a counter of their own.
public sealed partial class GameData
{
    private int? _multicolorBasicMax;

    public int MulticolorBasicProgress
    {
        get => customParams["multicolor_tutorial_progress"];
        set => customParams["multicolor_tutorial_progress"] = value;
    }

    public bool MulticolorPlayed
    {
        get => GetFlag("cm_multicolor_played");
        set => SetFlag("cm_multicolor_played", value);
    }

    /// <summary>The number of practice levels: those before the first picture wider than a basic one.</summary>
    public int MulticolorBasicMax => _multicolorBasicMax ??=
        Enumerable.Range(0, MulticolorSet.LevelsCount)
            .FirstOrDefault(level => MulticolorSet.LevelData(level)?.Width > Basic.Size);

    /// <summary>Whether the practice is due. Setting it starts the practice, or skips it.</summary>
    public bool HasMulticolorBasic
    {
        get => Feature.MulticolorPractice.Enabled()
            && (MulticolorSet.Progress > 0 ? MulticolorBasicProgress < MulticolorBasicMax : MulticolorPlayed);
        set
        {
            MulticolorBasicProgress = value ? 0 : MulticolorBasicMax;
            MulticolorSet.Progress = Math.Max(MulticolorSet.Progress, MulticolorBasicProgress);
            SetStartedGame(null, Difficulty.multicolor, forceMulticolorBasic: value);
            if (!value)
            {
                Marketing.Instance.FireAutoEvent("g_multicolor_skip", null);
            }
        }
    }

    public bool LevelIsMulticolorBasic =>
        DifficultyInfo().Multicolor && !SecretLevelsData.IsSecretLevel && !IsMyCollectionGame && Progress < MulticolorBasicMax;

    private DifficultyData MulticolorSet => DifficultyInfo(Difficulty.multicolor);

    /// <summary>Moves the set past the practice levels, which the practice counter goes on through alone.</summary>
    public void SkipMulticolorBasic()
    {
        if (Feature.MulticolorPractice.Enabled() && MulticolorSet.Progress < MulticolorBasicMax)
        {
            MulticolorSet.Progress = MulticolorBasicMax;
            SetStartedGame(null, Difficulty.multicolor);
        }
    }
}
