namespace Lumigrid;

// The first-run tutorial, and the 5x5 introduction that follows it.
public sealed partial class GameData
{
    /// <summary>The lesson (X) and the step within it (Y).</summary>
    public Vector2Int TutorialProgress
    {
        get => GetText("TutorialProgress").Split('x') is [var lesson, var step, ..]
            ? new(ParseInt(lesson, 0), ParseInt(step, 0))
            : default;
        set => SetText("TutorialProgress", FormattableString.Invariant($"{value.X}x{value.Y}"));
    }

    /// <summary>Whether the first lesson is still due.</summary>
    public bool HasTutorial
    {
        get => TutorialProgress.X <= 0;
        set
        {
            TutorialProgress = new(value ? 0 : 1, 0);
            SetStartedGame(null, Difficulty.basic);
        }
    }

    /// <summary>True from the tutorial's first finished step on.</summary>
    public bool TutorialPassed => TutorialProgress != default;

    /// <summary>Whether basic levels are left. Setting it starts them again, or skips the rest.</summary>
    public bool HasBasics
    {
        get => Basic.Progress < Basic.LevelsCount;
        set
        {
            if (value)
            {
                Basic.ResetProgress();
            }
            else
            {
                Basic.FinishProgress();
                TutorialProgress = new(2, 0);
            }
        }
    }

    public bool IsBasicFinished
    {
        get => GetFlag("basicFinished");
        set => SetFlag("basicFinished", value);
    }

    private DifficultyData Basic => DifficultyInfo(Difficulty.basic);
}
