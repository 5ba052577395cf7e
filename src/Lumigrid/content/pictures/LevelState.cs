namespace Quiltor;

/// <summary>The flags of <see cref="PictureProgressData.Stats"/>.</summary>
public enum LevelState
{
    IsFirstDotUsed,
    IsFirstCrossUsed,
    IsFirstColSolved,
    IsNoSolutionShown,
}
