using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Lumigrid.Engine;

/// <summary>The preferences on disk, with the previous good copy to fall back on.</summary>
internal sealed class PrefsFile
{
    private readonly Lock gate = new();
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string path;
    private bool isFileGood;
    private bool hasChanges;

    public PrefsFile(string path)
    {
        this.path = path;
        isFileGood = TryLoad(path);
        hasChanges = !isFileGood && TryLoad(BackupPath);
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

    private string BackupPath => path + ".bak";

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
            if (SafeFile.WriteText(path, Written(), isFileGood ? BackupPath : null))
            {
                (isFileGood, hasChanges) = (true, false);
            }
        }
    }

    /// <summary>
    /// The document as its serializer would write it, written out directly: saving comes with the frame that ends a
    /// stroke, and the serializer would first copy the values into a dictionary for each type.
    /// </summary>
    private string Written()
    {
        using var text = new StringWriter(new StringBuilder(256), CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented })
        {
            writer.WriteStartObject();
            WriteOfType<int>(writer, nameof(Document.Ints));
            WriteOfType<float>(writer, nameof(Document.Floats));
            WriteOfType<string>(writer, nameof(Document.Strings));
            writer.WriteEndObject();
        }

        return text.ToString();
    }

    private void WriteOfType<T>(JsonWriter writer, string name)
    {
        writer.WritePropertyName(name);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is T)
            {
                writer.WritePropertyName(key);
                writer.WriteValue(value);
            }
        }

        writer.WriteEndObject();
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
