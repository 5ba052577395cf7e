using Newtonsoft.Json;

namespace Lumigrid.Engine;

/// <summary>The preferences on disk, with the previous good copy to fall back on.</summary>
internal sealed class PrefsFile
{
    private readonly Lock gate = new();

    // One list per kind, so that a key may hold an int and a text side by side. Kept in key order, and walked by index: a
    // sorted tree would make a new stack for each walk of a save.
    private readonly SortedList<string, int> ints = new(StringComparer.Ordinal);
    private readonly SortedList<string, float> floats = new(StringComparer.Ordinal);
    private readonly SortedList<string, string> strings = new(StringComparer.Ordinal);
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

    /// <summary>Every key, once, whatever kinds it holds.</summary>
    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (gate)
            {
                return [.. ints.Keys.Union(floats.Keys).Union(strings.Keys).Order(StringComparer.Ordinal)];
            }
        }
    }

    /// <summary>The value of the key's own kind, or the fallback when the key holds none of that kind.</summary>
    public T Get<T>(string key, T fallback)
        where T : notnull
    {
        lock (gate)
        {
            return Kind<T>().GetValueOrDefault(key, fallback);
        }
    }

    public void Set<T>(string key, T value)
        where T : notnull
    {
        lock (gate)
        {
            var kind = Kind<T>();
            hasChanges |= !kind.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value);
            kind[key] = value;
        }
    }

    public bool Has(string key)
    {
        lock (gate)
        {
            return ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);
        }
    }

    /// <summary>Removes the key in every kind it holds.</summary>
    public void Delete(string key)
    {
        lock (gate)
        {
            hasChanges |= ints.Remove(key) | floats.Remove(key) | strings.Remove(key);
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

            var leftOut = new List<string>();
            var document = Readable(leftOut);

            // A damaged file must not take the place of the good copy.
            if (SafeFile.Write(path, document, isFileGood ? backupPath : null))
            {
                (isFileGood, hasChanges) = (true, false);
            }

            leftOut.ForEach(line => Log.Error(line));
        }
    }

    /// <summary>
    /// The document, valid until the next save, once it is short enough for the next start to read back: a file past
    /// <see cref="SafeFile.LargestRead"/> would be kept aside, and with it every preference. Only a text can grow so far,
    /// so the largest texts are left out until it fits, and told of in <paramref name="leftOut"/>; numbers (coins
    /// among them) never are.
    /// </summary>
    private ReadOnlySpan<byte> Readable(List<string> leftOut)
    {
        var document = text.Of(ints, floats, strings);
        while (document.Length > SafeFile.LargestRead && strings.Count > 0)
        {
            var largest = Enumerable.Range(0, strings.Count).MaxBy(i => strings.GetValueAtIndex(i).Length);
            leftOut.Add($"\"{strings.GetKeyAtIndex(largest)}\" is left out of the preferences: with its "
                + $"{strings.GetValueAtIndex(largest).Length} letters they would pass the {SafeFile.LargestRead} bytes that a start reads");
            strings.RemoveAt(largest);
            document = text.Of(ints, floats, strings);
        }

        return document;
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
        where T : notnull
    {
        foreach (var (key, value) in stored)
        {
            Set(key, value);
        }
    }

    private SortedList<string, T> Kind<T>() =>
        ints as SortedList<string, T> ?? floats as SortedList<string, T> ?? strings as SortedList<string, T>
        ?? throw new NotSupportedException($"The preferences hold no {typeof(T).Name}.");

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record Document(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);
}
