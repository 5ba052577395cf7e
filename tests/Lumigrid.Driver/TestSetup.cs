namespace Lumigrid.Driver;

/// <summary>The world a test's app starts in.</summary>
public record TestSetup
{
    /// <summary>Builds the scene, at the launch and at each relaunch.</summary>
    public Action? Boot { get; init; }

    /// <summary>A folder that the test owns and keeps; without one, the app gets a new temporary folder, removed at the end.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Fills the data folder, whose path it is given, before the first launch.</summary>
    public Action<string>? PrepareData { get; init; }

    public DateTimeOffset Start { get; init; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);
    public DisplayMetrics Display { get; init; } = DisplayMetrics.Phone;
    public string Locale { get; init; } = "en-CA";
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Stands in for the version shipped with the content.</summary>
    public string? Version { get; init; }

    /// <summary>Parts of the errors that the test provokes. See also <see cref="TestApp.ExpectError"/>.</summary>
    public string[] ExpectedErrors { get; init; } = [];

    /// <summary>Off, as on a desktop.</summary>
    public bool HasHaptics { get; init; }

    /// <summary>Hears each change that the game's file layer makes, and may refuse it: see <see cref="Host.FileChanges"/>.</summary>
    public Action<FileChange, string>? FileChanges { get; init; }

    /// <summary>A listener that refuses each change to a file, as a full disk does, while the given test says so.</summary>
    public static Action<FileChange, string> RefusingWhile(Func<string, bool> refuses) => (_, path) =>
    {
        if (refuses(path))
        {
            throw new IOException("No space left on device");
        }
    };

    /// <summary>
    /// Shares with every other app of the process what the game's costly checks of content answered (see
    /// <see cref="Host.Answers"/>). A test of how long a check takes works it all out.
    /// </summary>
    public bool SharesAnswers { get; init; } = true;

    public bool IsDevelopment { get; init; }
    public int Seed { get; init; } = 1;
}
