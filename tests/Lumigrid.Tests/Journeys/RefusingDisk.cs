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
public sealed class RefusingDisk : IDisposable
{
    private const string Size = "32m";

    private readonly string root = Directory.CreateTempSubdirectory("lumigrid-disk-").FullName;
    private readonly Refusal refusal;
    private bool isMounted;

    public RefusingDisk(Refusal refusal)
    {
        this.refusal = refusal;
        if (refusal == Refusal.Full)
        {
            try
            {
                Run("mount", "-t", "tmpfs", "-o", $"size={Size},mode=700", "lumigrid-test", root);
            }
            catch
            {
                Directory.Delete(root);
                throw;
            }

            isMounted = true;
        }
    }

    public string Folder => root;

    private string Filler => Path.Combine(root, "filler");

    /// <summary>Why this machine cannot refuse writes in that way, or nothing when it can.</summary>
    public static string? WhyNot(Refusal refusal)
    {
        if (!OperatingSystem.IsLinux())
        {
            return "Refusing writes needs Linux.";
        }

        try
        {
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
            File.Delete(Filler);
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
            Run("umount", root);
            isMounted = false;
        }

        Directory.Delete(root, recursive: true);
    }

    /// <summary>Marks one file immutable, or takes the mark off: no write, rename or removal then reaches it, on a disk with room.</summary>
    public static void Freeze(string file, bool isFrozen = true) => Run("chattr", isFrozen ? "+i" : "-i", file);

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
