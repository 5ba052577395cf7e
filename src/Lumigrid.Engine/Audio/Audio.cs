/*
 * Parses each named recipe once, keeps its clip, and plays clips by telling listeners before the
 * host's mixer.
 */
namespace Lumigrid.Engine;

/// <summary>One-shot sounds.</summary>
public static class Audio
{
    private static readonly RunLocal<Dictionary<string, AudioClip>> Clips = new(() => []);
    private static readonly RunLocal<Action<AudioClip>?> Listeners = new();

    public static event Action<AudioClip> Played
    {
        add => Handlers.Add(ref Listeners.Value, value);
        remove => Handlers.Remove(ref Listeners.Value, value);
    }

    /// <summary>The shipped clip whose <see cref="SoundRecipe"/> is the file sounds/NAME.sound.</summary>
    public static AudioClip Load(string name)
    {
        if (!Clips.Value.TryGetValue(name, out var clip))
        {
            var recipe = SoundRecipe.Parse(File.ReadAllLines(Path.Combine(Folders.Streaming, "sounds", name + ".sound")), name);
            // Only the recipe is parsed by now; samples are synthesised when first read. A failed
            // parse throws earlier and caches nothing.
            Clips.Value[name] = clip = new AudioClip(name, recipe.Synthesise);
        }

        return clip;
    }

    public static void Play(AudioClip clip, float volume = 1, float afterSeconds = 0)
    {
        // Listeners are told at once, whatever the delay, even when the host has no mixer.
        Listeners.Value?.Invoke(clip);
        App.Current.Host.Mixer?.Add(clip, volume, afterSeconds);
    }
}
