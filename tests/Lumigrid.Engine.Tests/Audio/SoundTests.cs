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
        Assert.InRange(output.Zip(output[1..]).Count(pair => pair is ( < 0, > 0)), 438, 441);
        Assert.True(mixer.IsSilent);
    }
}
