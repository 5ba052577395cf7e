using System.Text;

namespace Lumigrid.Engine;

/// <summary>Whole files that are never left half written. Failures are logged and answered, not thrown.</summary>
/// <remarks>Whatever the game keeps is the player's own: on Unix its folders and files are for their owner only.</remarks>
public static partial class SafeFile
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>What a replaced backup is called until it is removed.</summary>
    public const string RetiredEnding = ".old";

    /// <summary>What a file that could not be read is called once it is kept aside.</summary>
    public const string DamagedEnding = ".damaged";

    /// <summary>How many damaged copies of one file are kept at most.</summary>
    public const int MostKeptAside = 10;

    /// <summary>
    /// The longest file that the game reads whole: eight times the largest that it keeps, a downloaded package of 4 MB. A
    /// file in the data folder may be anything that another program or a damaged disk left there, such as a link to a
    /// device that never ends.
    /// </summary>
    public const int LargestRead = 32 << 20;

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <inheritdoc cref="Write"/>
    public static bool WriteText(string path, string text, string? backupPath = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), backupPath);

    /// <summary>
    /// Writes an owner-only temporary file and renames it, moving the earlier file to the backup path. Once it returns,
    /// the new file is what a restart reads, even if the process is killed at once; the wait for the disk to confirm it,
    /// which can take many frames on a busy disk, is left to another thread. A folder that lies at one of the names is
    /// kept aside, as a damaged file is. What could not be written is written again a few seconds later, and then again
    /// and again, until it is or until a newer write of the file takes its place.
    /// </summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null) =>
        Write(path, bytes, backupPath, isAgain: false);

    /// <summary>A write that was refused before, tried again; its failure is not told again.</summary>
    internal static bool WriteAgain(string path, byte[] bytes, string? backupPath) => Write(path, bytes, backupPath, isAgain: true);

    private static bool Write(string path, ReadOnlySpan<byte> bytes, string? backupPath, bool isAgain)
    {
        var failure = TryWrite(path, bytes, backupPath);
        if (failure is not null && KeepFoldersAside(path, backupPath))
        {
            failure = TryWrite(path, bytes, backupPath);
        }

        Saving.Report(path, isWritten: failure is null);
        if (failure is null)
        {
            WaitingWrites.Forget(path);
            return true;
        }

        if (!isAgain)
        {
            Log.Error($"Could not write \"{path}\": {failure.Message}");
            WaitingWrites.Keep(path, bytes, backupPath);
        }

        return false;
    }

    /// <returns>Why the file could not be written, or nothing once it is.</returns>
    private static Exception? TryWrite(string path, ReadOnlySpan<byte> bytes, string? backupPath)
    {
        var temporary = path + ".tmp";
        FileStream? stream = null;
        try
        {
            stream = Create(temporary);
            stream.Write(bytes);

            // Windows renames no file that is still open, so there it is synced and closed at once.
            stream.Flush(flushToDisk: OperatingSystem.IsWindows());
            if (OperatingSystem.IsWindows())
            {
                stream.Dispose();
            }

            string? retired = null;
            if (backupPath is not null && File.Exists(path))
            {
                retired = Retire(backupPath);
                Move(path, backupPath);
            }

            Move(temporary, path);
            if (OperatingSystem.IsWindows())
            {
                Remove(retired, Log.Warning);
            }
            else
            {
                DiskSyncs.Start(stream, path, retired);
            }

            return null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            stream?.Dispose();
            Discard(temporary);
            return exception;
        }
    }

    /// <summary>
    /// Keeps aside each folder that lies where the write puts a file: its temporary copy, the file, its backup and the
    /// backup that it replaces. Only looked for once a write has failed.
    /// </summary>
    /// <returns>Whether any was there and is out of the way, so that the write may be tried again.</returns>
    private static bool KeepFoldersAside(string path, string? backupPath)
    {
        string?[] names = [path + ".tmp", path, backupPath, backupPath is null ? null : backupPath + RetiredEnding];
        var inTheWay = names.OfType<string>().Where(Directory.Exists).ToList();
        return inTheWay.Count > 0 && inTheWay.All(KeepAside);
    }

    /// <summary>
    /// An owner-only file, unbuffered, so that a full disk fails the write itself and closing has nothing left to fail on.
    /// Its folder is made when it is missing, at the first write or after something removed it, and not looked for at
    /// each: a save comes with the frame that ends a stroke.
    /// </summary>
    private static FileStream Create(string path)
    {
        try
        {
            return CreateNew(path, bufferSize: 0);
        }
        catch (DirectoryNotFoundException)
        {
            CreateFolderFor(path);
            return CreateNew(path, bufferSize: 0);
        }
    }

    /// <summary>
    /// A new owner-only file for writing. Whatever lay at its name goes first: a copy that a killed write left, or a link
    /// that another program left, which would lead the write out of the folder into a file of someone else's. A folder
    /// stays, and the file is not made.
    /// </summary>
    public static FileStream CreateNew(string path, int bufferSize = 4096)
    {
        Delete(path);
        return Opened(path, OwnerOnly(FileMode.CreateNew, FileAccess.Write, bufferSize: bufferSize), FileChange.Create);
    }

    /// <summary>
    /// Opens a file that is written in place, a record at a time or a line at the end, once a link, a pipe, a socket or a
    /// device left at its name is gone: followed, a link would lead the writes out of the folder into a file of someone
    /// else's, and the others would hold the opening, or take the writes, for good. A folder stays, and the opening
    /// fails. Failures are thrown.
    /// </summary>
    public static FileStream OpenInPlace(string path, FileStreamOptions options)
    {
        OwnInPlace(path);
        return Opened(path, options, FileChange.Open);
    }

    /// <summary>
    /// Puts a file of the game's own in place of a link left at its name, holding what the link led to as far as that can
    /// be read, so that what the game read through it stays; and an empty one in place of anything else that is no file
    /// and no folder, which held nothing of the game's.
    /// </summary>
    /// <exception cref="IOException">What lies there cannot be replaced.</exception>
    private static void OwnInPlace(string path)
    {
        var kind = KindAt(path);
        if (kind is not (Kind.Link or Kind.Other))
        {
            return;
        }

        var copy = path + ".tmp";
        using (var file = CreateNew(copy, bufferSize: 0))
        {
            file.Write(kind == Kind.Link ? HeldBehind(path) : []);
        }

        // A rename replaces the link itself, and not what it leads to.
        Move(copy, path);
    }

    // A link that leads nowhere, to a folder or to more than the game reads held nothing of the game's. It is not logged:
    // a line log comes here off the game's thread.
    private static byte[] HeldBehind(string link)
    {
        try
        {
            return File.Exists(link) ? ReadAll(link) : [];
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return [];
        }
    }

    /// <summary>
    /// Moves the old backup aside, to be removed once the new file is on the disk: freeing a file that has reached the disk
    /// can keep the frame waiting on the file system for half a millisecond, where a rename to a free name does not.
    /// </summary>
    private static string? Retire(string backupPath)
    {
        if (!File.Exists(backupPath))
        {
            return null;
        }

        var retired = backupPath + RetiredEnding;
        Move(backupPath, retired);
        return retired;
    }

    /// <summary>Removes a backup that a newer one has replaced; it is never read, so failing to only costs its room.</summary>
    /// <param name="warn">Tells the run what failed; the run's log is written on its own thread.</param>
    internal static void Remove(string? retired, Action<string> warn)
    {
        try
        {
            if (retired is not null)
            {
                Delete(retired);
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            warn($"Could not remove \"{retired}\": {exception.Message}");
        }
    }

    // A half-written copy is never read, but it would hold on to disk space that the next try may need.
    private static void Discard(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
            {
                Delete(temporary);
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not write \"{temporary}\" and could not remove it: {exception.Message}");
        }
    }

    /// <summary>Options that make a new file only its owner can read. The mode must be one that can create the file.</summary>
    public static FileStreamOptions OwnerOnly(
        FileMode mode, FileAccess access, FileShare share = FileShare.Read, int bufferSize = 4096)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = bufferSize };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerFile;
        }

        return options;
    }

    /// <summary>Waits until every file this run has written is on the disk, and every backup it replaced is gone.</summary>
    public static void WaitForDisk() => DiskSyncs.WaitForAll();

    /// <summary>Makes the folder, and any missing above it, only its owner can open.</summary>
    public static DirectoryInfo CreateFolder(string path)
    {
        CreatingFolder(path);
        return OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, OwnerFolder);
    }

    /// <inheritdoc cref="CreateFolder"/>
    public static DirectoryInfo CreateFolderFor(string file) => CreateFolder(Path.GetDirectoryName(Path.GetFullPath(file))!);

    /// <summary>
    /// Makes the file, empty, where it is missing, and closes it to others than its owner where an earlier run left it open,
    /// for a file that another writes over in place: the runtime's list of what a start compiled. Failures are thrown.
    /// </summary>
    public static void ClaimForOwner(string path)
    {
        using (OpenInPlace(path, OwnerOnly(FileMode.OpenOrCreate, FileAccess.Write, bufferSize: 0)))
        {
        }

        if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & Others) != 0)
        {
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) & ~Others);
        }
    }

    /// <summary>Closes a folder that an earlier run or another program left open to others than its owner.</summary>
    public static void KeepToOwner(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            var mode = File.GetUnixFileMode(folder);
            if ((mode & Others) != 0)
            {
                File.SetUnixFileMode(folder, mode & ~Others);
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"Others may read \"{folder}\": {exception.Message}");
        }
    }

    /// <summary>The bytes that the folder's disk can still take.</summary>
    public static long RoomLeft(string folder) =>
        new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(Path.GetFullPath(folder))! : folder).AvailableFreeSpace;
}
