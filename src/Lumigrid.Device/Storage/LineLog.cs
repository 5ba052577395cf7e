using System.Text;
using Newtonsoft.Json;

namespace Lumigrid.Device;

/// <summary>A file of JSON lines in the data folder. When full it becomes the ".old" file, so the two together stay bounded.</summary>
public sealed class LineLog(string fileName)
{
    public const long LargestSize = 1 << 20;

    private readonly string path = Path.Combine(Folders.Persistent, fileName);
    private readonly Lock gate = new();

    public void Append(object entry)
    {
        var line = JsonConvert.SerializeObject(entry) + "\n";
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: >= LargestSize })
                {
                    File.Move(path, path + ".old", overwrite: true);
                }

                using var file = new FileStream(path, SafeFile.OwnerOnly(FileMode.Append, FileAccess.Write));
                file.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                Log.Warning($"Could not write \"{path}\": {exception.Message}");
            }
        }
    }
}
