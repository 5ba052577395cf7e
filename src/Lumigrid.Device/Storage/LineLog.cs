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
    private FileStream? file;
    private long size;
    private bool hasEnded;

    public LineLog(string fileName)
    {
        path = Path.Combine(Folders.Persistent, fileName);
        Open.Value.Logs.Add(this);
    }

    public void Append(object entry) => AppendJson(JsonConvert.SerializeObject(entry));

    /// <summary>Adds a line already written as JSON, for a writer that knows its entry's shape.</summary>
    public void AppendJson(string json)
    {
        var line = Encoding.UTF8.GetBytes(json + "\n");
        lock (gate)
        {
            try
            {
                Write(line);
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                Shut();
                Log.Warning($"Could not write \"{path}\": {exception.Message}");
            }
        }
    }

    private void Write(byte[] line)
    {
        if (file is null)
        {
            size = new FileInfo(path) is { Exists: true } existing ? existing.Length : 0;
        }

        if (size >= LargestSize)
        {
            Shut();
            File.Move(path, path + ".old", overwrite: true);
            size = 0;
        }

        file ??= new FileStream(path, SafeFile.OwnerOnly(FileMode.Append, FileAccess.Write, bufferSize: 0));
        file.Write(line);
        size += line.Length;
        if (hasEnded)
        {
            Shut();
        }
    }

    private void Close()
    {
        lock (gate)
        {
            hasEnded = true;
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
