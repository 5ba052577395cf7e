using System.Runtime;

namespace Lumigrid.Desktop;

/// <summary>
/// Keeps a list of the methods the runtime had to compile while the game last started, and compiles them on a thread of
/// its own at the next start, ahead of the threads that call them. ReadyToRun leaves out the generics of the framework
/// over the game's types, several hundred of them before the splash screen's first frame.
/// </summary>
internal static class JitProfile
{
    private const string FileName = "start.jitprofile";

    /// <summary>Call first thing: what it compiles ahead is what the start needs from its first moment.</summary>
    public static void Start()
    {
        if (CacheFolder() is not { } folder)
        {
            return;
        }

        // The runtime writes its list over the file that it finds, which keeps its mode, or makes one open to every user.
        try
        {
            SafeFile.CreateFolder(folder);
            SafeFile.ClaimForOwner(Path.Combine(folder, FileName));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // The game starts as it would without one.
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>Writes the list once the start screen is up, so that it holds the start and not what the player did next.</summary>
    public static void Stop() => ProfileOptimization.StartProfile(null);

    // What the system keeps for a program and may remove at any time; not the data folder, which the command line names
    // only after the start has begun.
    private static string? CacheFolder()
    {
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } cache && Path.IsPathFullyQualified(cache))
        {
            return Path.Combine(cache, "lumigrid");
        }

        var (root, folder) = OperatingSystem.IsLinux()
            ? (Environment.SpecialFolder.UserProfile, Path.Combine(".cache", "lumigrid"))
            : (Environment.SpecialFolder.LocalApplicationData, Path.Combine("Lumigrid", "Cache"));
        var under = Environment.GetFolderPath(root, Environment.SpecialFolderOption.DoNotVerify);
        return Path.IsPathFullyQualified(under) ? Path.Combine(under, folder) : null;
    }
}
