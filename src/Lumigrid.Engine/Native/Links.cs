namespace Lumigrid.Engine;

/// <summary>Opens addresses outside the game.</summary>
public static class Links
{
    private static readonly RunLocal<Func<string, bool>?> Interceptor = new();

    /// <summary>Lets the device show an address itself; it answers whether it did.</summary>
    public static void Intercept(Func<string, bool> tryOpen) => Interceptor.Value = tryOpen;

    /// <summary>Only web and mail addresses reach the system, which would run a program for others.</summary>
    public static void Open(string address)
    {
        if (Interceptor.Value?.Invoke(address) == true)
        {
            return;
        }

        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
        {
            App.Current.Host.OpenLink?.Invoke(uri);
        }
        else
        {
            Log.Warning($"\"{address}\" is not an address that can be opened.");
        }
    }
}
