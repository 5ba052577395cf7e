using System.Diagnostics;

namespace Lumigrid.Tests.Journeys;

/// <summary>How a folder can be made to refuse writes for real, even to root.</summary>
public enum Refusal
{
    /// <summary>The folder is a small memory disk of its own, filled to the last byte.</summary>
    Full,

    /// <summary>Every file and folder in it is marked immutable.</summary>
    Frozen,
}

/// <summary>A data folder whose disk can be told to refuse writes, and to take them again. It is removed at the end.</summary>
/// <remarks>
/// A memory disk is mounted on a folder named after the test process. What a run that was stopped left mounted is
/// unmounted by a watcher that outlives the process, or else by the next run's first disk.
/// </remarks>
public sealed class RefusingDisk : IDisposable
{
    private const string Size = "32m";
    private const string Source = "lumigrid-test";
    private const string Prefix = "lumigrid-disk-";

    // A folder of the old kind, named after no process, is taken for stale only once no journey can still be using it.
    private static readonly TimeSpan OldestInUse = TimeSpan.FromMinutes(10);

    private static readonly Lazy<bool> IsWatched = new(Watch, LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly string root;
    private readonly Refusal refusal;
    private bool isMounted;

    public RefusingDisk(Refusal refusal)
    {
        this.refusal = refusal;
        if (refusal != Refusal.Full)
        {
            root = Directory.CreateTempSubdirectory(Prefix).FullName;
            return;
        }

        _ = IsWatched.Value;
        root = Directory.CreateTempSubdirectory(OwnPrefix).FullName;
        try
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={Size},mode=700", Source, root);
        }
        catch
        {
            Directory.Delete(root);
            throw;
        }

        isMounted = true;
    }

    public string Folder => root;

    private string Filler => Path.Combine(root, "filler");

    private static string OwnPrefix => $"{Prefix}{Environment.ProcessId}-";

    /// <summary>Why this machine cannot refuse writes in that way, or nothing when it can.</summary>
    /// <remarks>
    /// A full disk is tried in a mount namespace of its own, over the temporary folder there: it goes with the probe,
    /// whatever becomes of it, and nothing is left mounted or made here.
    /// </remarks>
    public static string? WhyNot(Refusal refusal)
    {
        if (!OperatingSystem.IsLinux())
        {
            return "Refusing writes needs Linux.";
        }

        try
        {
            if (refusal == Refusal.Full)
            {
                Run("unshare", "--mount", "--propagation", "private", "--", "sh", "-ec", FullProbe, "sh", Path.GetTempPath());
                return null;
            }

            using var disk = new RefusingDisk(refusal);
            File.WriteAllText(Path.Combine(disk.Folder, "probe"), "");
            disk.Refuse();
            var isRefused = Refuses(Path.Combine(disk.Folder, "probe"));
            disk.Accept();
            return isRefused ? null : $"The disk took a write although it was {refusal}.";
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return $"This machine cannot make a {refusal} disk: {exception.Message}";
        }
    }

    // What the probe in its own namespace does: a small disk filled up, then 64 KB more asked of it, as Refuses asks.
    private const string FullProbe = """
        mount -t tmpfs -o size=256k,mode=700 lumigrid-probe "$1"
        : > "$1/probe"
        head -c 1M /dev/zero > "$1/filler" 2>/dev/null && { echo "it took more than it holds" >&2; exit 1; }
        if head -c 64K /dev/zero 2>/dev/null >> "$1/probe"; then echo "the disk took a write although it was Full" >&2; exit 1; fi
        """;

    public void Refuse()
    {
        if (refusal == Refusal.Full)
        {
            FillUp();
        }
        else
        {
            Run("chattr", "-R", "+i", root);
        }
    }

    public void Accept()
    {
        if (refusal == Refusal.Full)
        {
            EmptyFiller();
        }
        else
        {
            Run("chattr", "-R", "-i", root);
        }
    }

    public void Dispose()
    {
        if (refusal == Refusal.Frozen)
        {
            Run("chattr", "-R", "-i", root);
        }

        if (isMounted)
        {
            Unmount(root);
            isMounted = false;
        }

        Directory.Delete(root, recursive: true);
    }

    /// <summary>Marks one file immutable, or takes the mark off: no write, rename or removal then reaches it, on a disk with room.</summary>
    public static void Freeze(string file, bool isFrozen = true) => Run("chattr", isFrozen ? "+i" : "-i", file);

    // A file the game left open keeps the disk busy; detached at once instead, it goes when that file is closed.
    private static void Unmount(string folder)
    {
        try
        {
            Run("umount", folder);
        }
        catch (InvalidOperationException)
        {
            Run("umount", "--lazy", folder);
        }
    }

    /// <summary>The disks that this process mounts, and the folders they are on, named after it.</summary>
    public static IEnumerable<string> MountedHere() => Mounted().Where(folder => Path.GetFileName(folder).StartsWith(OwnPrefix, StringComparison.Ordinal));

    private static IEnumerable<string> Mounted() =>
        from line in File.ReadLines("/proc/self/mountinfo")
        let fields = line.Split(' ')
        where fields.Length > 4 && Path.GetFileName(fields[4]).StartsWith(Prefix, StringComparison.Ordinal)
        select fields[4].Replace("\\040", " ", StringComparison.Ordinal);

    // Once a process, before its first disk: what stopped runs left is removed, and a watcher waits to do the same for this one.
    private static bool Watch()
    {
        RemoveStale();
        var watcher = $$"""
            exec </dev/null >/dev/null 2>&1
            while kill -0 {{Environment.ProcessId}}; do sleep 1; done
            for folder in "$1"/{{OwnPrefix}}*; do
                if [ -d "$folder" ]; then
                    if mountpoint -q "$folder"; then umount --lazy "$folder"; fi
                    rm -rf "$folder"
                fi
            done
            """;
        using var process = Process.Start(new ProcessStartInfo("setsid", ["sh", "-c", watcher, "sh", Path.GetTempPath().TrimEnd('/')]));
        return true;
    }

    /// <summary>Unmounts and removes the disks and folders of processes that have ended.</summary>
    public static void RemoveStale()
    {
        foreach (var folder in Mounted().Concat(Directory.EnumerateDirectories(Path.GetTempPath(), Prefix + "*")).Distinct().Where(IsStale))
        {
            try
            {
                if (Mounted().Contains(folder))
                {
                    Run("umount", "--lazy", folder);
                }

                Directory.Delete(folder, recursive: true);
            }
            catch (Exception exception) when (exception is IOException or InvalidOperationException or UnauthorizedAccessException)
            {
                // Another run's to remove, or a folder that no one can.
            }
        }
    }

    private static bool IsStale(string folder)
    {
        var name = Path.GetFileName(folder)[Prefix.Length..];
        var owner = name.Split('-') is [var number, _] && int.TryParse(number, out var pid) ? pid : (int?)null;
        return owner is { } alive
            ? alive != Environment.ProcessId && !Directory.Exists($"/proc/{alive}")
            : DateTime.UtcNow - Directory.GetLastWriteTimeUtc(folder) > OldestInUse;
    }

    private static bool Refuses(string file)
    {
        try
        {
            File.AppendAllText(file, new string('x', 64 * 1024));
            return false;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return true;
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })
            ?? throw new InvalidOperationException($"{program} did not start.");
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {said.Trim()}");
        }
    }

    // A program that another test starts meanwhile holds a copy of the filler's handle until it runs, and a removed file
    // keeps its room while a handle to it is open: emptied first, it gives the room back at once.
    private void EmptyFiller()
    {
        if (File.Exists(Filler))
        {
            File.WriteAllBytes(Filler, []);
            File.Delete(Filler);
        }
    }

    /// <summary>Fills the disk until no more than that much room is left on it.</summary>
    public void Leave(long room)
    {
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var piece = new byte[1 << 20];
        for (var left = SafeFile.RoomLeft(root) - room; left > 0; left -= piece.Length)
        {
            filler.Write(piece, 0, (int)Math.Min(left, piece.Length));
        }
    }

    // Writes until the disk says no, in ever smaller pieces, so that not even a small file finds room.
    private void FillUp()
    {
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        for (var piece = 1 << 20; piece > 0; piece /= 2)
        {
            var bytes = new byte[piece];
            try
            {
                while (true)
                {
                    filler.Write(bytes);
                }
            }
            catch (IOException)
            {
                filler.Position = filler.Length;
            }
        }
    }
}

/// <summary>A journey that needs a disk that refuses writes in that way; skipped, saying why, where there is none.</summary>
public sealed class RefusingDiskFactAttribute : FactAttribute
{
    public RefusingDiskFactAttribute(Refusal refusal) => Skip = RefusingDisk.WhyNot(refusal);
}

/// <inheritdoc cref="RefusingDiskFactAttribute"/>
public sealed class RefusingDiskTheoryAttribute : TheoryAttribute
{
    public RefusingDiskTheoryAttribute(Refusal refusal) => Skip = RefusingDisk.WhyNot(refusal);
}
