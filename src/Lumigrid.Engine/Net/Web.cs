namespace Lumigrid.Engine;

/// <summary>The run's connection to the web.</summary>
public static class Web
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>Answers every http and https request. At first the host's network; a device may put its own in front.</summary>
    public static HttpMessageHandler Handler
    {
        get => Current.Value.Handler;
        set => Current.Value.Handler = value;
    }

    /// <summary>While false, http and https requests fail without being sent.</summary>
    public static bool IsReachable
    {
        get => Current.Value.IsReachable;
        set => Current.Value.IsReachable = value;
    }

    /// <summary>
    /// Plain http is taken only to this machine: elsewhere anyone on the way could read the ids that requests carry.
    /// A refused host is logged once a run.
    /// </summary>
    internal static bool Refuses(Uri address)
    {
        if (address.Scheme != Uri.UriSchemeHttp || address.IsLoopback)
        {
            return false;
        }

        if (Current.Value.RefusedHosts.Add(address.Host))
        {
            Log.Error($"Plain http to {address.Host} is refused: only a loopback address is reached without https");
        }

        return true;
    }

    internal static void Track(WebRequest request) => Current.Value.Pending.Add(request);

    internal static void Poll()
    {
        var pending = Current.Value.Pending;
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            pending[i].Poll();
        }

        pending.RemoveAll(static request => request.IsDone);
    }

    private sealed class State : IDisposable
    {
        public HttpMessageHandler Handler { get; set; } = App.Current.Host.Network;
        public bool IsReachable { get; set; } = true;
        public List<WebRequest> Pending { get; } = [];
        public HashSet<string> RefusedHosts { get; } = new(StringComparer.OrdinalIgnoreCase);

        public void Dispose() => Pending.ForEach(request => request.Abort());
    }
}
