/*
 * Builds the table in which MenuController looks up a sound: one row per code, with its clip and
 * its vibration.
 */
using static Lumigrid.MenuController;

namespace Lumigrid;

/// <summary>Each code's clip is the recipe of the same name in assets/sounds.</summary>
internal static class SoundTable
{
    /// <summary>
    /// The clip is loaded by the code's name, so renaming a code means renaming its recipe too.
    /// NONE gets no row, so a lookup of it in this table finds nothing.
    /// </summary>
    public static SoundItem[] Load() =>
    [
        .. Enum.GetValues<SoundCode>()
            .Where(code => code != SoundCode.NONE)
            .Select(code => new SoundItem(code, Audio.Load(code.ToString()), VibrationOf(code))),
    ];

    /// <summary>
    /// A code that isn't listed doesn't vibrate: CtrlChanged gives Selection, while
    /// CtrlChanged_NoVibro falls through to None. A new code needs an entry here only if it should
    /// be felt.
    /// </summary>
    private static HapticKind VibrationOf(SoundCode code) => code switch
    {
        SoundCode.ButtonClick or SoundCode.CtrlChanged or SoundCode.SetCross or SoundCode.CoinsAchieve => HapticKind.Selection,
        SoundCode.SetDot or SoundCode.SetHint or SoundCode.SetBlock or SoundCode.RestoreHeart => HapticKind.LightImpact,
        SoundCode.RowSolved or SoundCode.LongTap or SoundCode.RemoveLine or SoundCode.RemoveSquare => HapticKind.MediumImpact,
        SoundCode.BlocksRemoveCombo => HapticKind.HeavyImpact,
        SoundCode.WinScreen or SoundCode.GetTrophy or SoundCode.NewBest or SoundCode.GameOverRecords => HapticKind.Success,
        SoundCode.NoLivesScreen or SoundCode.DotsFilled or SoundCode.NoMoreMoves => HapticKind.Warning,
        SoundCode.Mistake or SoundCode.GameOver => HapticKind.Failure,
        _ => HapticKind.None,
    };
}
