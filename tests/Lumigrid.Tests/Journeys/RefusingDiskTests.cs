using System.Diagnostics;

namespace Lumigrid.Tests.Journeys;

/// <summary>
/// A disk that refuses writes takes them again at once when told, and leaves nothing mounted and no folder behind, even
/// when a file on it is still open.
/// </summary>
public sealed class RefusingDiskTests
{
    [RefusingDiskFact(Refusal.Full)]
    public void A_disk_with_a_file_still_open_on_it_is_unmounted_and_removed()
    {
        var disk = new RefusingDisk(Refusal.Full);
        using (File.Create(Path.Combine(disk.Folder, "open")))
        {
            disk.Dispose();
        }

        Assert.DoesNotContain(disk.Folder, RefusingDisk.MountedHere());
        Assert.False(Directory.Exists(disk.Folder));
    }

    // A program started by another test in that moment holds the filler open until it runs.
    [RefusingDiskFact(Refusal.Full)]
    public void A_full_disk_has_its_room_back_as_soon_as_it_accepts_even_while_another_holds_the_filler_open()
    {
        using var disk = new RefusingDisk(Refusal.Full);
        disk.Refuse();
        using (new FileStream(Path.Combine(disk.Folder, "filler"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            disk.Accept();

            Assert.True(SafeFile.RoomLeft(disk.Folder) > 1 << 20, "The disk is still full.");
        }
    }

    [RefusingDiskFact(Refusal.Full)]
    public void What_an_ended_run_left_mounted_is_removed()
    {
        // This process's own sweep, made before its first disk, is over by then and cannot race this one.
        new RefusingDisk(Refusal.Full).Dispose();
        using var ended = Process.Start("true")!;
        ended.WaitForExit();
        var folder = Directory.CreateTempSubdirectory($"lumigrid-disk-{ended.Id}-").FullName;
        Process.Start("mount", ["-t", "tmpfs", "-o", "size=1m", "lumigrid-test", folder]).WaitForExit();
        File.WriteAllText(Path.Combine(folder, "probe"), "");

        RefusingDisk.RemoveStale();

        Assert.False(Directory.Exists(folder));
        Assert.DoesNotContain(File.ReadLines("/proc/self/mountinfo"), line => line.Contains(folder, StringComparison.Ordinal));
    }
}
