using System.Collections.Concurrent;

namespace Lumigrid.Engine;

/// <summary>Everything a run takes from the outside world. The desktop program and the test driver each supply one.</summary>
public sealed record Host
{
    /// <summary>The writable folder that outlives the run.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only folder shipped with the build.</summary>
    public required string ContentFolder { get; init; }

    public string Version { get; init; } = "1.0.0";
    public bool IsDevelopment { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public DisplayMetrics Display { get; init; } = DisplayMetrics.Phone;

    /// <summary>The system's language tag, such as "fr-CA"; empty when it has none.</summary>
    public string Locale { get; init; } = "";

    /// <summary>
    /// The road to real servers. Made once the first request is sent: that is never before the splash screen. It hands
    /// back a redirect as it came, for a request follows each one itself, through the same check as its first address.
    /// </summary>
    public HttpMessageHandler Network { get; init; } =
        new DeferredHandler(() => new SocketsHttpHandler { AllowAutoRedirect = false });

    /// <summary>Runs work too long for a frame on another thread. The test driver waits for it, as the manual clock would outrun it.</summary>
    public Func<Action, Task> Worker { get; init; } = Task.Run;

    /// <summary>Whether the device can vibrate. A desktop cannot.</summary>
    public bool HasHaptics { get; init; }

    /// <summary>Absent, the run is silent.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>
    /// Hears each change that the file layer is about to make on the disk, on whatever thread makes it, and may refuse it
    /// by throwing an <see cref="IOException"/>, as a full or failing disk would. Absent, nothing is told.
    /// </summary>
    public Action<FileChange, string>? FileChanges { get; init; }

    /// <summary>
    /// Answers of costly checks that depend on nothing but what they were given, by a key of all of it, kept across runs:
    /// the test driver hands every run of its process the same, where thousands of runs check the same content. Absent,
    /// each check works its answers out again.
    /// </summary>
    public ConcurrentDictionary<string, string?>? Answers { get; init; }

    /// <summary>
    /// The shipped vector art, parsed, by its markup, kept across runs: the test driver hands every run of its process the
    /// same, where each start reads much of it and the tests start thousands. Absent, each run parses what it shows.
    /// </summary>
    public ConcurrentDictionary<string, Svg.Skia.SKSvg>? ParsedArt { get; init; }

    public Action<Uri>? OpenLink { get; init; }
    public Action? Minimise { get; init; }

    /// <summary>The application version written beside the shipped content.</summary>
    public static string VersionOf(string contentFolder)
    {
        var path = Path.Combine(contentFolder, "version.txt");
        return File.Exists(path) ? File.ReadAllText(path).Trim() : "1.0.0";
    }
}
