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
        isFileGood = TryLoad(path);
        hasChanges = !isFileGood && TryLoad(backupPath);
    }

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

    private bool TryLoad(string source)
    {
        if (SafeFile.ReadText(source) is not { } text)
        {
            return false;
        }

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
