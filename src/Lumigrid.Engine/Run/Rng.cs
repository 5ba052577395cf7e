namespace Lumigrid.Engine;

/// <summary>The run's random numbers; tests seed them.</summary>
public static class Rng
{
    public static Random Source => App.Current.Host.Random;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + ((max - min) * Value);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
