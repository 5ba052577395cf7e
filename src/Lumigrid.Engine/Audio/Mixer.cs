namespace Lumigrid.Engine;

/// <summary>Sums the sounds that are playing, for a host that has a speaker. Safe from any thread.</summary>
public sealed class Mixer
{
    private const int MostVoices = 16;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    public bool IsSilent
    {
        get
        {
            lock (gate)
            {
                return voices.Count == 0;
            }
        }
    }

    public void Add(AudioClip clip, float volume, float afterSeconds)
    {
        lock (gate)
        {
            voices.RemoveRange(0, voices.Count == MostVoices ? 1 : 0);
            voices.Add(new Voice(clip, volume) { Position = -(int)(afterSeconds * AudioClip.SampleRate) });
        }
    }

    /// <summary>Writes the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                var samples = voice.Clip.Samples;
                for (var i = Math.Max(0, -voice.Position); i < output.Length && voice.Position + i < samples.Length; i++)
                {
                    output[i] += samples[voice.Position + i] * voice.Volume;
                }

                voice.Position += output.Length;
            }

            voices.RemoveAll(static voice => voice.Position >= voice.Clip.Samples.Length);
        }

        // Rounds off the peaks of many sounds at once instead of clipping them.
        foreach (ref var sample in output)
        {
            sample = MathF.Tanh(sample);
        }
    }

    private sealed record Voice(AudioClip Clip, float Volume)
    {
        public int Position { get; set; }
    }
}
