/*
 * Runs the game on a disk that can be made to refuse writes and checks that a failed rewrite
 * leaves the old file whole. Each test starts a game in the disk's folder through Started, lets it
 * write what it needs, and only then takes the room away. The files are then read straight from
 * disk, and two tests also look for leftover .tmp files.
 */
using Lumigrid.Tests.Journeys;
using static Lumigrid.GameData;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Content;

/// <summary>Files rewritten whole on a disk with no room left: each keeps what it held, and play is not interrupted.</summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly RefusingDisk disk = new(Refusal.Full);

    public void Dispose()
    {
        // Tests end with the disk still refusing or nearly full, so that is lifted before
        // disposal.
        disk.Accept();
        disk.Dispose();
    }

    [RefusingDiskFact(Refusal.Full)]
    public void Progress_files_that_cannot_be_rewritten_keep_the_earlier_records()
    {
        using var game = Started();
        var easy = Set(Difficulty.easy);
        easy.Progress = 3;
        easy.SaveProgress();
        var held = Records(game);

        disk.Refuse();
        var more = DifficultyData.CreateInfoForPassedLevels(Enumerable.Range(0, 9));
        easy.InitProgress(more, more);

        Assert.Equal(held, Records(game));
        // Progress 3 means levels 0 to 2 are passed. The failed InitProgress offered 0 to 8, so
        // level 3 shows whether memory ran ahead of the files.
        Assert.Equal((3, true, false), (easy.CountPassedLevels(Difficulty.easy), easy.IsLevelPassed(2), easy.IsLevelPassed(3)));
        Assert.Empty(Directory.GetFiles(game.PathOf("collection"), "*.tmp"));
    }

    [RefusingDiskFact(Refusal.Full)]
    public void A_level_map_that_cannot_be_replaced_at_launch_stays_whole()
    {
        using var game = Started();
        var (first, second) = (game.PathOf("one_line_map_data/map_0.data"), game.PathOf("one_line_map_data/map_1.data"));
        var older = File.ReadAllBytes(second);

        game.Relaunch(() =>
        {
            // The other map's bytes must go in before Refuse, or this write would itself fail.
            File.WriteAllBytes(first, older);
            disk.Refuse();
        });

        Assert.Equal(older, File.ReadAllBytes(first));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(first)!, "*.tmp"));
    }

    [RefusingDiskFact(Refusal.Full)]
    public void An_update_that_would_leave_too_little_room_for_saving_is_not_downloaded()
    {
        using var server = new ContentServer();
        using var game = Started();
        var (pack, version) = (LMDataLoader.PackName, ServerAssetController.GetAssetVersionKey(LMDataLoader.PackName));
        server.Serve("3.5", pack, File.ReadAllBytes(TestPackage.ShippedPath(pack)));

        game.Relaunch(() =>
        {
            game.WriteDeviceJson(server.Announcing("pack_server_version", "3.5"));
            disk.Leave(WebRequest.RoomKeptFree + (100 << 10));
        });

        // The request proves that the update was noticed, so the old version below comes from a
        // refusal and not from silence.
        Assert.Contains(server.Requests, path => path.Contains("/3.5/", StringComparison.Ordinal));
        Assert.Equal(("3.4", false), (Prefs.GetString(version), File.Exists(game.PathOf("Server_" + pack))));
        Prefs.SetInt("coins_seen", 1);
        Prefs.Save();
        Assert.DoesNotContain(game.Logged, line => line.Message.StartsWith("Could not write", StringComparison.Ordinal));
    }

    /// <summary>
    /// "Could not write" is an expected error here, so the update test has to search the log for it
    /// itself.
    /// </summary>
    private TestGame Started() => ByDifficulty(new GameSetup
    {
        DataFolder = disk.Folder,
        ExpectedErrors = ["Could not write", "Issue occured with saving level"],
    });

    private static string Records(TestGame game) => string.Join(
        ' ', new[] { "easy.progress", "easy_passed.progress" }.Select(file => Convert.ToHexString(File.ReadAllBytes(game.PathOf($"collection/{file}")))));
}
