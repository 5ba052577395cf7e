namespace CustomEvent;

/// <summary>Pictures put together at run time from pieces of vector art, each once a run.</summary>
public static class ComposedArt
{
    private static readonly RunLocal<Cache> Composed = new(() => new Cache());

    /// <summary>The picture of that name, composed on first use; none when <paramref name="compose"/> has no markup.</summary>
    public static Sprite? Find(string name, Func<string?> compose)
    {
        if (!Composed.Value.TryGetValue(name, out var sprite))
        {
            Composed.Value[name] = sprite = compose() is { } markup ? Sprite.FromSvg(name, markup) : null;
        }

        return sprite;
    }

    /// <summary>The markup of an SVG file of the art folder, such as "events/medals/blank.svg".</summary>
    public static string? Read(string fileName) => Art.PathOf(fileName) is var path && File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>What lies inside a picture's outermost element, to be drawn inside another.</summary>
    public static string Inside(string markup) => markup[(markup.IndexOf('>') + 1)..markup.LastIndexOf('<')];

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
