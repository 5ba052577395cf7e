namespace Lumigrid.Engine;

/// <summary>A change that the file layer makes on the disk, told to <see cref="Host.FileChanges"/> before it is made.</summary>
public enum FileChange
{
    /// <summary>A new file or folder.</summary>
    Create,

    /// <summary>A file that is there opened to be written in place or at its end.</summary>
    Open,

    /// <summary>Bytes written, or a length set.</summary>
    Write,

    /// <summary>A wait for the disk to hold what was written.</summary>
    Flush,

    /// <summary>A rename, which may replace the file at the new name.</summary>
    Move,

    Delete,
}

/// <summary>A file whose writes and syncs are told to the run's listener before they are made, which may refuse each one.</summary>
internal sealed class WatchedFile(string path, FileStreamOptions options, Action<FileChange, string> listener)
    : FileStream(path, options)
{
    // A span written to a stream of a derived type comes here as an array.
    public override void Write(byte[] buffer, int offset, int count)
    {
        listener(FileChange.Write, Name);
        base.Write(buffer, offset, count);
    }

    public override void WriteByte(byte value)
    {
        listener(FileChange.Write, Name);
        base.WriteByte(value);
    }

    public override void SetLength(long value)
    {
        listener(FileChange.Write, Name);
        base.SetLength(value);
    }

    // A flush that only empties the stream's buffer is the write it holds.
    public override void Flush(bool flushToDisk)
    {
        if (flushToDisk)
        {
            listener(FileChange.Flush, Name);
        }

        base.Flush(flushToDisk);
    }
}
