using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lumigrid.Engine;

// Opening what lies at a name without waiting on it. Another program or a damaged disk may leave anything there: a pipe,
// opened for reading, waits for a writer and, opened for writing, for a reader; a socket cannot be opened; a device may
// never end, or never answer. Only a file is the game's.
public static partial class SafeFile
{
    /// <summary>What lies at a name, a link not followed.</summary>
    internal enum Kind
    {
        Missing,
        File,
        Folder,
        Link,

        /// <summary>A pipe, a socket or a device: never the game's, and unreadable.</summary>
        Other,
    }

    /// <summary>
    /// Opens a file to read it, sharing it with any reader or writer. Anything but a file at its name, or at
    /// the end of a link there, fails at once: the opening itself never waits, so no pipe put in its place meanwhile can
    /// hold it.
    /// </summary>
    /// <exception cref="IOException">There is no file there, or it cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static FileStream OpenToRead(string path, int bufferSize = 0)
    {
        if (!OperatingSystem.IsLinux())
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize);
        }

        var handle = Posix.Open(path, Posix.ReadOnly | Posix.NonBlocking | Posix.NoTerminal | Posix.CloseOnExec);
        if (handle.IsInvalid)
        {
            throw Posix.Failure(path);
        }

        try
        {
            // Whatever was opened is what is checked, and not a name that may have changed since.
            if (Posix.KindOf(handle, path) is not (Kind.File or null) and { } kind)
            {
                throw new IOException($"It is not a file but {Described(kind)}.");
            }

            return new FileStream(handle, FileAccess.Read, bufferSize);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>What lies at the name itself, without opening it.</summary>
    internal static Kind KindAt(string path)
    {
        if (OperatingSystem.IsLinux() && Posix.KindAt(path) is { } kind)
        {
            return kind;
        }

        var entry = new FileInfo(path);
        return entry.LinkTarget is not null ? Kind.Link
            : entry.Exists ? Kind.File
            : Directory.Exists(path) ? Kind.Folder
            : Kind.Missing;
    }

    private static string Described(Kind kind) => kind switch
    {
        Kind.Folder => "a folder",
        Kind.Missing => "nothing",
        _ => "a pipe, a socket or a device",
    };

    /// <summary>The few system calls that tell a file from a pipe, on Linux, where the runtime has no word for it.</summary>
    private static partial class Posix
    {
        public const int ReadOnly = 0;
        public const int NoTerminal = 0x100;
        public const int NonBlocking = 0x800;
        public const int CloseOnExec = 0x80000;

        private const int CurrentFolder = -100;
        private const int NoFollowing = 0x100;
        private const int EmptyPath = 0x1000;
        private const uint TypeWanted = 0x1;
        private const int NoEntry = 2;
        private const int NoFolder = 20;
        private const int Denied = 13;
        private const int NotPermitted = 1;

        // The fixed layout of a statx record: the mode is a 16-bit field 28 bytes in, on every architecture.
        private const int RecordSize = 256;
        private const int ModeOffset = 28;

        public static SafeFileHandle Open(string path, int flags) => new(open(path, flags), ownsHandle: true);

        /// <returns>Nothing where the system cannot tell: a C library older than its call.</returns>
        public static Kind? KindOf(SafeFileHandle handle, string path)
        {
            var added = false;
            try
            {
                handle.DangerousAddRef(ref added);
                return Stat((int)handle.DangerousGetHandle(), "", EmptyPath, path);
            }
            finally
            {
                if (added)
                {
                    handle.DangerousRelease();
                }
            }
        }

        /// <inheritdoc cref="KindOf"/>
        public static Kind? KindAt(string path) => Stat(CurrentFolder, path, NoFollowing, path);

        /// <summary>The error of the last call, as the runtime's own opening would throw it.</summary>
        public static Exception Failure(string path)
        {
            var error = Marshal.GetLastPInvokeError();
            var message = $"\"{path}\": {Marshal.GetPInvokeErrorMessage(error)}";
            return error switch
            {
                NoEntry => new FileNotFoundException(message, path),
                NoFolder => new DirectoryNotFoundException(message),
                Denied or NotPermitted => new UnauthorizedAccessException(message),
                _ => new IOException(message),
            };
        }

        private static unsafe Kind? Stat(int folder, string path, int flags, string named)
        {
            var record = stackalloc byte[RecordSize];
            try
            {
                if (statx(folder, path, flags, TypeWanted, record) != 0)
                {
                    return Marshal.GetLastPInvokeError() is NoEntry or NoFolder ? Kind.Missing : throw Failure(named);
                }
            }
            catch (EntryPointNotFoundException)
            {
                return null;
            }

            return (*(ushort*)(record + ModeOffset) & 0xF000) switch
            {
                0x8000 => Kind.File,
                0x4000 => Kind.Folder,
                0xA000 => Kind.Link,
                _ => Kind.Other,
            };
        }

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int open(string path, int flags);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static unsafe partial int statx(int folder, string path, int flags, uint mask, byte* record);
    }
}
