using System.Runtime.Versioning;
using Lumigrid.Tests.Content;

namespace Lumigrid.Tests.Journeys;

/// <summary>What the game keeps is the player's own: on Unix no other user of the machine may read any of it.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class PrivateFolderJourneys
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    [Fact]
    public void After_a_session_of_play_nothing_in_the_data_folder_is_open_to_other_users()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var server = new ContentServer();
        server.Serve("3.5", LMDataLoader.PackName, File.ReadAllBytes(TestPackage.ShippedPath(LMDataLoader.PackName)));
        using var game = TestGame.PastTutorial(new()
        {
            DeviceJson = server.Announcing("pack_server_version", "3.5"),
            PrepareData = folder => File.SetUnixFileMode(folder, OwnerFolder | UnixFileMode.GroupRead | UnixFileMode.OtherRead),
            ExpectedErrors = ["a fault on purpose"],
        });

        game.Qualify().Tap("Play level 1").Settle().Board.Solve();
        game.ContinueFromWin();
        Log.Exception(new InvalidOperationException("a fault on purpose"));
        game.Relaunch();

        Assert.Equal("3.5", Prefs.GetString(ServerAssetController.GetAssetVersionKey(LMDataLoader.PackName)));
        Assert.All(
            ["analytics.jsonl", "crashes.jsonl", "tournaments.json", "tdg/tdg27.data", LMDataLoader.PackName, Prefs.FileName],
            file => Assert.True(File.Exists(game.PathOf(file)), file));
        Assert.Empty(OpenToOthers(game.DataFolder));
    }

    // The device file is the player's to write, and the game never writes it.
    private static IEnumerable<string> OpenToOthers(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != "device.json")
            .Select(path => (Path: path, Mode: File.GetUnixFileMode(path), Wanted: Directory.Exists(path) ? OwnerFolder : OwnerFile))
            .Append((Path: folder, Mode: File.GetUnixFileMode(folder), Wanted: OwnerFolder))
            .Where(entry => entry.Mode != entry.Wanted)
            .Select(entry => $"{Path.GetRelativePath(folder, entry.Path)} {entry.Mode}");
}
