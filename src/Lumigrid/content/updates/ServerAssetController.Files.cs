using System.Buffers;

namespace Lumigrid;

public sealed partial class ServerAssetController
{
    public static bool TryDeleteFile(string path) => TryChangeFiles(() => SafeFile.Delete(path));

    private static bool TryChangeFiles(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Report(exception.Message);
            return false;
        }
    }

    // A working copy of the build's own version was copied from the build byte for byte, so any difference is damage on
    // the disk, which a check of its tables alone would keep at every start: texts garbled, or a file cut short.
    private bool IsBuildsOwn(Version saved)
    {
        if (saved != localVersion)
        {
            return true;
        }

        try
        {
            var build = Path.Combine(Folders.Streaming, name);
            var isSame = new FileInfo(WorkingPath).Length == new FileInfo(build).Length && HaveSameBytes(WorkingPath, build);
            if (!isSame)
            {
                Log.Warning($"[Server Asset] The working {name} is not the build's {localVersion} that it was copied from; it is copied again.");
            }

            return isSame;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Report(exception.Message);
            return false;
        }
    }

    // Read side by side in pieces of the same pool: both whole would be two large arrays at each start.
    private static bool HaveSameBytes(string path, string other)
    {
        const int Piece = 64 << 10;
        using var one = OpenToRead(path);
        using var two = OpenToRead(other);
        var (mine, theirs) = (ArrayPool<byte>.Shared.Rent(Piece), ArrayPool<byte>.Shared.Rent(Piece));
        try
        {
            while (true)
            {
                var read = one.ReadAtLeast(mine.AsSpan(0, Piece), Piece, throwOnEndOfStream: false);
                if (two.ReadAtLeast(theirs.AsSpan(0, Piece), Piece, throwOnEndOfStream: false) != read
                    || !mine.AsSpan(0, read).SequenceEqual(theirs.AsSpan(0, read)))
                {
                    return false;
                }

                if (read < Piece)
                {
                    return true;
                }
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(mine);
            ArrayPool<byte>.Shared.Return(theirs);
        }
    }

    private static FileStream OpenToRead(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

    // Deleted first: Windows does not move a file over one that is open. A folder in its place is no copy and is kept aside.
    private bool TryReplaceWorkingCopy(string source) =>
        (!Directory.Exists(WorkingPath) || SafeFile.KeepAside(WorkingPath))
        && TryDeleteFile(WorkingPath) && TryChangeFiles(() => SafeFile.Move(source, WorkingPath));

    // A package with sound tables can still hold a body that does not inflate.
    private bool IsValid(string path, Func<string, bool>? check = null)
    {
        try
        {
            return (check ?? _checkAssetValidity)(path);
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsFileError(exception))
        {
            Report(exception.Message);
            return false;
        }
    }
}
