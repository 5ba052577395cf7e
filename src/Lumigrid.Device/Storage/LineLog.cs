using System.Text;
using Newtonsoft.Json;

namespace Lumigrid.Device;

/// <summary>A file of JSON lines in the data folder. When full it becomes the ".old" file, so the two together stay bounded.</summary>
public sealed class LineLog
{
    public const long LargestSize = 1 << 20;

    // An event may come with any frame, and opening a file costs more than writing a line to it: so the file stays open
    // until the run ends, and each line is handed to the system as it is written.
    private static readonly RunLocal<RunLogs> Open = new(() => new());

    private readonly string path;
    private readonly Lock gate = new();

    // Lines that the disk refused, oldest first, written ahead of the next line: a refused write costs nothing once a
    // later one succeeds. Held to the size of a full log, so that a disk that never takes them again costs no more.
    private readonly Queue<byte[]> refused = [];
    private long refusedSize;
    private FileStream? file;
    private long size;
    private bool hasEnded;
    private Task pending = Task.CompletedTask;

    public LineLog(string fileName)
    {
        path = Path.Combine(Folders.Persistent, fileName);
        Open.Value.Logs.Add(this);
    }

    /// <summary>Waits until every line that the run's logs were asked to write later is written.</summary>
    public static void WaitForAll() => Open.Value.Logs.ForEach(static log => log.Wait());

    public void Append(object entry) => AppendJson(JsonConvert.SerializeObject(entry));

    /// <summary>Adds a line already written as JSON, for a writer that knows its entry's shape.</summary>
    public void AppendJson(string json)
    {
        if (Add(json, Log.Warning) is { } failure)
        {
            Log.Warning(failure);
        }
    }

    /// <summary>
    /// Writes a line out and adds it on another thread, after the lines asked for before it: for an entry that comes
    /// with a frame, which then waits neither for the writing nor for the disk.
    /// </summary>
    public void AppendLater(Func<string> json)
    {
        var app = App.Current;
        lock (gate)
        {
            pending = pending.ContinueWith(_ => AddMade(json, app), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    private void AddMade(Func<string> json, App app)
    {
        try
        {
            if (Add(json(), told => app.Post(() => Log.Warning(told))) is { } failure)
            {
                app.Post(() => Log.Warning(failure));
            }
        }
        catch (Exception exception)
        {
            // Off the game's thread, a fault would go unseen.
            app.Post(() => Log.Exception(exception));
        }
    }

    /// <param name="tell">Tells the run what was done to the file's name, as the thread that writes the line can.</param>
    /// <returns>Why the line could not be written, if it could not.</returns>
    private string? Add(string json, Action<string> tell)
    {
        var line = Encoding.UTF8.GetBytes(json + "\n");
        lock (gate)
        {
            return Put(line, tell);
        }
    }

    /// <summary>Writes the lines that the disk refused, and then this one; called under the gate.</summary>
    private string? Put(byte[] line, Action<string> tell)
    {
        try
        {
            Write(refused.Count == 0 ? line : [.. refused.SelectMany(static held => held), .. line], tell);
            refused.Clear();
            refusedSize = 0;
            return null;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Shut();
            Hold(line);
            return $"Could not write \"{path}\": {exception.Message}";
        }
    }

    private void Hold(byte[] line)
    {
        if (line.Length == 0)
        {
            return;
        }

        refused.Enqueue(line);
        refusedSize += line.Length;
        while (refusedSize > LargestSize)
        {
            refusedSize -= refused.Dequeue().Length;
        }
    }

    private void Wait()
    {
        Task last;
        lock (gate)
        {
            last = pending;
        }

        last.Wait();
    }

    private void Write(byte[] line, Action<string> tell)
    {
        if (file is null)
        {
            KeepFolderAside(path, tell);
            size = new FileInfo(path) is { Exists: true } existing ? existing.Length : 0;
        }

        if (size >= LargestSize)
        {
            Shut();
            KeepFolderAside(path + ".old", tell);
            SafeFile.Move(path, path + ".old");
            size = 0;
        }

        if (file is null)
        {
            file = OpenToAppend();
            size = file.Length;
            if (size > 0 && LastByte() != '\n')
            {
                Shut();
                CutBack();
                file = OpenToAppend();
            }
        }

        try
        {
            file.Write(line);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // A disk that fills in the middle of a line keeps the part that fitted, which the next line would be glued to.
            Shut();
            CutTo(size);
            throw;
        }

        size += line.Length;
        if (hasEnded)
        {
            Shut();
        }
    }

    // A folder that a damaged disk or another program left at a name that the log writes would fail every line; it is
    // kept aside as a damaged file is.
    private static void KeepFolderAside(string name, Action<string> tell)
    {
        if (Directory.Exists(name))
        {
            SafeFile.KeepAside(name, tell);
        }
    }

    private FileStream OpenToAppend() =>
        SafeFile.OpenInPlace(path, SafeFile.OwnerOnly(FileMode.Append, FileAccess.Write, bufferSize: 0));

    private byte LastByte()
    {
        using var read = SafeFile.OpenToRead(path);
        Span<byte> last = stackalloc byte[1];
        return RandomAccess.Read(read.SafeFileHandle, last, size - 1) == 1 ? last[0] : (byte)'\n';
    }

    /// <summary>Ends the file after its last whole line: an earlier run was stopped, or its disk filled, in a line.</summary>
    private void CutBack()
    {
        using (var file = SafeFile.OpenToRead(path))
        {
            var handle = file.SafeFileHandle;
            var block = new byte[4096];
            var end = size;
            for (; end > 0; end -= block.Length)
            {
                var start = Math.Max(0, end - block.Length);
                var read = RandomAccess.Read(handle, block.AsSpan(0, (int)(end - start)), start);
                if (block.AsSpan(0, read).LastIndexOf((byte)'\n') is >= 0 and var last)
                {
                    end = start + last + 1;
                    break;
                }
            }

            size = Math.Max(0, end);
        }

        CutTo(size);
    }

    // Opened by its name, which may have been given to a pipe since the log opened it: that is replaced, and never waited on.
    private void CutTo(long length)
    {
        var options = new FileStreamOptions { Mode = FileMode.Open, Access = FileAccess.Write, Share = FileShare.Read, BufferSize = 0 };
        using var cut = SafeFile.OpenInPlace(path, options);
        if (cut.Length > length)
        {
            cut.SetLength(length);
        }
    }

    private void Close()
    {
        Wait();
        lock (gate)
        {
            hasEnded = true;

            // The run's last chance for the lines that the disk refused.
            if (refused.Count > 0 && Put([], Log.Warning) is { } failure)
            {
                Log.Warning(failure);
            }

            Shut();
        }
    }

    private void Shut()
    {
        file?.Dispose();
        file = null;
    }

    /// <summary>The run's logs, closed as it ends; a line that comes later opens its file for itself alone.</summary>
    private sealed class RunLogs : IDisposable
    {
        public List<LineLog> Logs { get; } = [];

        public void Dispose() => Logs.ForEach(static log => log.Close());
    }
}
