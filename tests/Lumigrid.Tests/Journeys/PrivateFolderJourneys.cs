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

    // Another program may leave a link at a name that a file is written under before it takes its place: the copy of a save,
    // a package downloaded or copied from the build. Followed, it would take the preferences, ids and all, into whatever file
    // it leads to, open to anyone. A file written in place, a record or a line at a time, may itself be such a link.
    [Fact]
    public void A_link_left_where_a_file_is_written_leads_nothing_out_of_the_folder()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var server = new ContentServer();
        server.Serve("3.5", LMDataLoader.PackName, File.ReadAllBytes(TestPackage.ShippedPath(LMDataLoader.PackName)));
        var setup = new GameSetup { DeviceJson = server.Announcing("pack_server_version", "3.5") };
        string[] written;
        using (var first = PlayedSession(setup))
        {
            written = [.. Directory.EnumerateFiles(first.DataFolder, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(first.DataFolder, path))];
        }

        string[] packages = [LMDataLoader.PackName, LMDataLoader.PackOneLineName, "LMGoals.vmr"];
        var outside = Directory.CreateTempSubdirectory("lumigrid-outside-").FullName;
        var inPlace = written.Where(file => Path.GetExtension(file) is ".progress" or ".data" or ".jsonl");
        var links = written.Select(file => file + ".tmp").Concat(inPlace)
            .Concat(from package in packages from prefix in new[] { "Build_", "Server_" } select prefix + package)
            .ToDictionary(name => name, name => Path.Combine(outside, name.Replace('/', '_')));
        using var game = PlayedSession(setup with
        {
            PrepareData = folder =>
            {
                foreach (var (name, target) in links)
                {
                    File.WriteAllText(target, "another program's");
                    Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
                    File.CreateSymbolicLink(Path.Combine(folder, name), target);
                }
            },
        });

        Assert.Equal("3.5", Prefs.GetString(ServerAssetController.GetAssetVersionKey(LMDataLoader.PackName)));
        Assert.Empty(links.Where(link => File.ReadAllText(link.Value) != "another program's").Select(link => link.Key));
        Assert.DoesNotContain(
            Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories),
            path => !links.ContainsKey(Path.GetRelativePath(game.DataFolder, path)) && new FileInfo(path).LinkTarget is not null);
        Directory.Delete(outside, recursive: true);
    }

    // Between two runs, a file that holds the player's progress and is written in place, a record or a line at a time, may
    // be swapped for a link to where it went. The game takes the file back, with what it held, and keeps the next level.
    [Fact]
    public void A_link_put_in_place_of_a_file_written_in_place_leads_nothing_out_of_the_folder()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        string[] inPlace = ["collection/basic.progress", "collection/basic_passed.progress", "tdg/tdg27.data", "analytics.jsonl"];
        var outside = Directory.CreateTempSubdirectory("lumigrid-outside-").FullName;
        var links = inPlace.ToDictionary(name => name, name => Path.Combine(outside, name.Replace('/', '_')));
        var held = new Dictionary<string, byte[]>();
        using var game = PlayedSession(new GameSetup());
        game.Relaunch(whileClosed: () =>
        {
            foreach (var (name, target) in links)
            {
                File.Move(game.PathOf(name), target);
                File.CreateSymbolicLink(game.PathOf(name), target);
                held[name] = File.ReadAllBytes(target);
            }
        });

        game.Tap("Play level 2").Settle().Board.Solve();
        game.ContinueFromWin();
        game.Relaunch();

        Assert.Empty(links.Where(link => !File.ReadAllBytes(link.Value).AsSpan().SequenceEqual(held[link.Key])).Select(link => link.Key));
        Assert.DoesNotContain(inPlace, name => new FileInfo(game.PathOf(name)) is not { Exists: true, LinkTarget: null });
        Assert.Equal([0, 0, 0, 0, 1, 1, 0, 0, 0, 1], File.ReadAllBytes(game.PathOf("collection/basic.progress")));
        Directory.Delete(outside, recursive: true);
    }

    private static TestGame PlayedSession(GameSetup setup)
    {
        var game = TestGame.PastTutorial(setup);
        game.Qualify().Tap("Play level 1").Settle().Board.Solve();
        game.ContinueFromWin();
        game.Relaunch();
        return game;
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
