/*
 * Mixes a synthesised note into a plain buffer to check its timing and pitch, and pins the numbers
 * of the haptic kinds.
 */
namespace Lumigrid.Engine.Tests;

public class SoundTests
{
    [Fact]
    public void A_delayed_note_is_mixed_at_its_pitch_and_then_dropped()
    {
        var (mixer, output) = (new Mixer(), new float[AudioClip.SampleRate * 2]);
        mixer.Add(new AudioClip("A", SoundRecipe.Parse(["# concert pitch", "sine 0 1 A4 0.5"], "A").Synthesise), 1, afterSeconds: 0.5f);

        mixer.Mix(output);

        Assert.All(output[..(AudioClip.SampleRate / 2)], sample => Assert.Equal(0, sample));
        // Each rise through zero is one cycle, so a second of A4 at 440 Hz gives about 440; a
        // sample of exactly 0 hides one.
        Assert.InRange(output.Zip(output[1..]).Count(pair => pair is ( < 0, > 0)), 438, 441);
        Assert.True(mixer.IsSilent);
    }

    [Fact]
    public void The_haptic_patterns_keep_the_library_numbers_with_none_at_seven()
    {
        (string, int)[] library =
        [
            ("Selection", 0), ("Success", 1), ("Warning", 2), ("Failure", 3), ("LightImpact", 4), ("MediumImpact", 5),
            ("HeavyImpact", 6), ("None", 7),
        ];

        Assert.Equal(library, Enum.GetValues<HapticKind>().Select(kind => (kind.ToString(), (int)kind)));
    }
}
