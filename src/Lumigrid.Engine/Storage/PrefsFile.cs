using Newtonsoft.Json;

namespace Lumigrid.Engine;

/// <summary>The preferences on disk, with the previous good copy to fall back on.</summary>
internal sealed class PrefsFile
{
    private readonly Lock gate = new();

    // Kept in key order, and walked by index: a sorted tree would make a new stack for each walk of a save.
    private readonly SortedList<string, object> values = new(StringComparer.Ordinal);
    private readonly PrefsText text = new();
    private readonly string path;
    private readonly string backupPath;
    private bool isFileGood;
    private bool hasChanges;

    public PrefsFile(string path)
    {
        (this.path, backupPath) = (path, path + ".bak");
        var file = TryLoad(path);
        isFileGood = file == Reading.Read;
        if (!isFileGood)
        {
            var backup = TryLoad(backupPath);
            hasChanges = backup == Reading.Read;
            IsLost = backup != Reading.Read && (file == Reading.Damaged || backup == Reading.Damaged);
        }
    }

    private enum Reading
    {
        Missing,
        Damaged,
        Read,
    }

    /// <summary>There was a file, but neither it nor its copy could be read: the store starts empty.</summary>
    public bool IsLost { get; }

    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (gate)
            {
                return [.. values.Keys];
            }
        }
    }

    public object? this[string key]
    {
        get
        {
            lock (gate)
            {
                return values.GetValueOrDefault(key);
            }
        }

        set
        {
            lock (gate)
            {
                hasChanges |= !Equals(values.GetValueOrDefault(key), value);
                if (value is null)
                {
                    values.Remove(key);
                }
                else
                {
                    values[key] = value;
                }
            }
        }
    }

    public void Save()
    {
        lock (gate)
        {
            if (!hasChanges)
            {
                return;
            }

            // A damaged file must not take the place of the good copy.
            if (SafeFile.Write(path, text.Of(values), isFileGood ? backupPath : null))
            {
                (isFileGood, hasChanges) = (true, false);
            }
        }
    }

    // A file that cannot be read is kept aside at once: whatever the run saves takes its name.
    private Reading TryLoad(string source)
    {
        if (!File.Exists(source))
        {
            return Reading.Missing;
        }

        if (SafeFile.ReadText(source) is { } text && TryTake(source, text))
        {
            return Reading.Read;
        }

        SafeFile.KeepAside(source);
        return Reading.Damaged;
    }

    private bool TryTake(string source, string text)
    {
        try
        {
            var document = JsonConvert.DeserializeObject<Document>(text) ?? throw new JsonException("It is empty.");
            Take(document.Ints);
            Take(document.Floats);
            Take(document.Strings);
            return true;
        }
        catch (JsonException exception)
        {
            Log.Warning($"\"{source}\" is damaged: {exception.Message}");
            return false;
        }
    }

    private void Take<T>(Dictionary<string, T> stored)
    {
        foreach (var (key, value) in stored)
        {
            this[key] = value;
        }
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record Document(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);
}
