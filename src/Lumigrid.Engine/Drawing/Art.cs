namespace Lumigrid.Engine;

/// <summary>The shipped pictures by name: "icons/back" is the file art/icons/back.svg, or .png.</summary>
public static class Art
{
    private static readonly RunLocal<Cache> Loaded = new(() => new Cache());

    /// <summary>A picture that is known to exist; a missing one is logged as an error.</summary>
    public static Sprite? Load(string name)
    {
        var sprite = Find(name);
        if (sprite is null)
        {
            Log.Error($"There is no art named \"{name}\".");
        }

        return sprite;
    }

    public static Sprite? Find(string name)
    {
        if (!Loaded.Value.TryGetValue(name, out var sprite))
        {
            Loaded.Value[name] = sprite = Read(name);
        }

        return sprite;
    }

    /// <summary>
    /// Lets go of the cached pictures that no image in the scene shows, to be read again when next asked for. They are
    /// not disposed: whoever still holds one keeps it whole.
    /// </summary>
    public static void UnloadUnused()
    {
        var shown = Scene.FindAll<Image>(includeInactive: true).Select(image => image.Sprite).ToHashSet();
        foreach (var (name, sprite) in Loaded.Value.ToList())
        {
            if (sprite is not null && !shown.Contains(sprite))
            {
                Loaded.Value.Remove(name);
            }
        }
    }

    /// <summary>Gives back the memory of what was let go.</summary>
    // Left to the runtime to judge and run beside the game: a forced, blocking collection each time a calendar closes
    // would stop every thread for what the next collection frees anyway.
    public static void FreeUnusedMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    /// <summary>Where a shipped file of the art folder is; a name cannot lead out of it.</summary>
    public static string PathOf(string fileName) =>
        Path.Join(Folders.Streaming, "art", fileName.Replace("..", "", StringComparison.Ordinal));

    private static Sprite? Read(string name)
    {
        var path = PathOf(name);
        if (File.Exists(path + ".svg"))
        {
            var markup = File.ReadAllText(path + ".svg");
            return App.CurrentOrNone?.Host.ParsedArt is { } parsed ? Sprite.Shared(name, markup, parsed) : Sprite.FromSvg(name, markup);
        }

        return File.Exists(path + ".png") && Texture.Decode(File.ReadAllBytes(path + ".png")) is { } texture
            ? new Sprite(texture) { Name = name }
            : null;
    }

    private sealed class Cache : Dictionary<string, Sprite?>, IDisposable
    {
        public void Dispose()
        {
            foreach (var sprite in Values)
            {
                sprite?.Dispose();
            }
        }
    }
}
