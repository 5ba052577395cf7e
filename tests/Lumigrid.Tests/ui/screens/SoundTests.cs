/*
 * Covers the feedback of a button press, the labels of sound rows and the clips behind the sound
 * codes. The first test presses a button in a running test game and reads the sounds and
 * vibrations it recorded; the last judges the clips by their samples, without playing them.
 */
namespace Lumigrid.Tests;

public class SoundTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, true, false)]
    public void AButtonClicksOnceOnPressWithWhatThePlayerHasSwitchedOn(bool sound, bool vibration, bool hasHaptics)
    {
        using var game = ProbeScreen.Game(new() { HasHaptics = hasHaptics });
        (GameData.Instance.IsSoundEnabled, GameData.Instance.IsVibrationEnabled) = (sound, vibration);

        game.Press(game.Find("Open A").WorldRect.Center);

        Assert.Equal(sound ? ["ButtonClick"] : [], game.Sounds);
        // Vibration needs both the player's setting and a device with haptics. The third case has
        // the setting alone, so it expects nothing.
        Assert.Equal(vibration && hasHaptics ? [HapticKind.Selection] : [], game.Vibrations);
    }

    /// <summary>
    /// A space goes before a capital that follows a small letter, so NONE stays whole. A missing
    /// clip reads NO, and without a vibration the square brackets are left out.
    /// </summary>
    [Theory]
    [InlineData(MenuController.SoundCode.ButtonClick, "tick", HapticKind.Selection, "Button Click (tick) [Selection]")]
    [InlineData(MenuController.SoundCode.CtrlChanged_NoVibro, null, HapticKind.None, "Ctrl Changed_No Vibro ( NO )")]
    [InlineData(MenuController.SoundCode.NONE, "a", HapticKind.HeavyImpact, "NONE (a) [HeavyImpact]")]
    public void ASoundRowIsLabelledByItsCodeInWordsItsClipAndItsVibration(
        MenuController.SoundCode code, string? clip, HapticKind vibrate, string name) =>
        Assert.Equal(name, new MenuController.SoundItem(code, clip is null ? null : new AudioClip(clip, () => []), vibrate).name);

    [Fact]
    public void EveryCodeHasAShortSoftClipOfItsOwn()
    {
        using var game = TestGame.PastTutorial();
        var clips = Enumerable.Range(1, 29).Select(code => MenuController.Instance.GetSound((MenuController.SoundCode)code)!)
            .ToList();

        Assert.All(clips, clip => Assert.InRange(clip.Seconds, 0.03f, 2));
        Assert.All(clips, clip => Assert.InRange(clip.Samples.ToArray().Max(Math.Abs), 0.04f, 0.6f));
        // Two codes sharing one clip would give the same sum of absolute samples and fail here.
        Assert.Distinct(clips.Select(clip => clip.Samples.ToArray().Sum(Math.Abs)));
    }
}
