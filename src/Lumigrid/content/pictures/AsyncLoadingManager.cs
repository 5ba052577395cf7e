/*
 * Requests wait in arrival order, and at most MaxLoading run at once. LoadTexture adds its
 * callback to an entry already waiting or loading, or queues a new one. StartNext moves the oldest
 * entry to the loading table and starts its coroutine, which starts the next entry before it
 * answers its own callers.
 */
namespace Lumigrid;

/// <summary>Loads pictures from files or the web. Requests for one address share one load, and one texture.</summary>
public sealed class AsyncLoadingManager : Component
{
    public const int MaxLoading = 100;

    private static readonly RunLocal<AsyncLoadingManager?> _instance = new();

    private readonly OrderedDictionary<string, ObjectToLoad<Texture>> _texturesToLoad = [];
    private readonly Dictionary<string, ObjectToLoad<Texture>> _loadingTextures = [];

    public static AsyncLoadingManager Instance => _instance.Value is { IsAlive: true } manager
        ? manager
        : _instance.Value = GameLoader.Coroutiner.Node.Add<AsyncLoadingManager>();

    public static Texture? LoadSync(string path) => File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path)) : null;

    public void LoadTexture(string path, Action<bool, Texture?> onComplete)
    {
        // Looking in both tables keeps a path out of two at once, so neither Add meets a duplicate
        // key.
        if (_loadingTextures.TryGetValue(path, out var entry) || _texturesToLoad.TryGetValue(path, out entry))
        {
            entry.OnLoad += onComplete;
            return;
        }

        _texturesToLoad.Add(path, new ObjectToLoad<Texture>(path, onComplete));
        StartNext();
    }

    private void StartNext()
    {
        // One start per call suffices, as each call follows one new request or one freed slot: at
        // 100 loading, a finish leaves 99 and one more starts.
        if (_texturesToLoad.Count == 0 || _loadingTextures.Count >= MaxLoading)
        {
            return;
        }

        var entry = _texturesToLoad.GetAt(0).Value;
        _texturesToLoad.RemoveAt(0);
        _loadingTextures.Add(entry.Path, entry);
        StartRoutine(Load(entry));
    }

    private IEnumerator<Wait> Load(ObjectToLoad<Texture> entry)
    {
        var request = WebRequest.Get(entry.Path);
        yield return request.Send();
        var texture = request.Succeeded ? Texture.Decode(request.Bytes) : null;

        // Before the callbacks, which may fail, or ask for the same address again: that request would otherwise join this
        // finished load and never be answered.
        _loadingTextures.Remove(entry.Path);
        StartNext();
        entry.CompleteLoading(texture is not null, texture);
    }

    private sealed class ObjectToLoad<T>(string path, Action<bool, T?> onLoad)
    {
        public event Action<bool, T?>? OnLoad = onLoad;

        public string Path => path;

        public void CompleteLoading(bool success, T? result)
        {
            // Callbacks run in the order they joined and share one texture; one that throws keeps
            // the later ones from running.
            OnLoad?.Invoke(success, result);
            OnLoad = null;
        }
    }
}
