namespace Lumigrid.Engine;

/// <summary>A short mono sound. It is synthesised when first heard.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;
    public ReadOnlySpan<float> Samples => samples.Value;
    public float Seconds => Samples.Length / (float)SampleRate;
}
