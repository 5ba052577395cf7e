using System.Text.RegularExpressions;

namespace Lumigrid;

public sealed partial class MenuController
{
    public SoundItem[] sounds = [];

    public enum SoundCode
    {
        NONE,
        ButtonClick,
        Mistake,
        SetDot,
        SetCross,
        SetHint,
        WinScreen,
        NoLivesScreen,
        RowSolved,
        DotsFilled,
        LongTap,
        RestoreHeart,
        DigitSolved,
        CtrlChanged,
        CtrlChanged_NoVibro,
        GetTrophy,
        CoinsAchieve,
        BlocksRemoveCombo,
        SetBlock,
        BlockReturn,
        NoMoreMoves,
        NewBest,
        Streak0,
        Streak1,
        Streak2,
        Streak3,
        RemoveLine,
        RemoveSquare,
        GameOverRecords,
        GameOver,
    }

    public static void PlayButtonSound() => Instance.PlayButtonClickSound();

    public void PlayButtonClickSound() => PlaySound(SoundCode.ButtonClick);

    /// <summary>Plays the code's clip and its vibration, each only if the player has it switched on.</summary>
    public void PlaySound(SoundCode code)
    {
        var item = GetSoundItem(code);
        if (item?.clip is { } clip && GameData.Instance.IsSoundEnabled)
        {
            Audio.Play(clip);
        }

        if (item is not null && GameData.Instance.IsVibrationEnabled)
        {
            Haptics.Play(item.vibrate);
        }
    }

    // Without a lambda, since a sound plays with many a frame of a drag.
    public SoundItem? GetSoundItem(SoundCode code)
    {
        foreach (var item in sounds)
        {
            if (item.code == code)
            {
                return item;
            }
        }

        return null;
    }

    public AudioClip? GetSound(SoundCode code) => GetSoundItem(code)?.clip;

    public sealed record SoundItem(SoundCode code, AudioClip? clip, HapticKind vibrate = HapticKind.None)
    {
        /// <summary>The row's label in a list of rows: its code in words, its clip and any vibration.</summary>
        public string name =>
            Regex.Replace(code.ToString(), "(?<=[a-z])(?=[A-Z])", " ")
            + (clip is null ? " ( NO )" : $" ({clip.Name})")
            + (vibrate == HapticKind.None ? "" : $" [{vibrate}]");
    }
}
