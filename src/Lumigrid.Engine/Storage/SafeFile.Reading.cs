using System.Text;
using Newtonsoft.Json;

namespace Lumigrid.Engine;

// Reading whole files, bounded, and documents that keep a damaged file aside.
public static partial class SafeFile
{
    /// <summary>The file's text, or nothing when it is missing or unreadable.</summary>
    public static string? ReadText(string path)
    {
        try
        {
            return File.Exists(path) ? ReadAllText(path) : null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not read \"{path}\": {exception.Message}");
            return null;
        }
    }

    /// <summary>As <see cref="File.ReadAllBytes"/>, no further than <see cref="LargestRead"/>: a longer file throws.</summary>
    /// <exception cref="IOException">The file cannot be read, or is longer than the game reads.</exception>
    public static byte[] ReadAll(string path)
    {
        using var file = OpenToRead(path);

        // What a file claims is only a start: a device claims nothing and never ends.
        var claimed = file.CanSeek ? file.Length : 0;
        using var bytes = new MemoryStream((int)Math.Min(claimed, LargestRead));
        var block = new byte[64 << 10];
        while (claimed <= LargestRead && file.Read(block) is > 0 and var read)
        {
            bytes.Write(block, 0, read);
            claimed = Math.Max(claimed, bytes.Length);
        }

        return claimed <= LargestRead
            ? bytes.ToArray()
            : throw new IOException($"It holds more than the {LargestRead} bytes that the game reads of a file.");
    }

    /// <summary>As <see cref="File.ReadAllText(string)"/>, no further than <see cref="LargestRead"/>.</summary>
    /// <inheritdoc cref="ReadAll" path="/exception"/>
    public static string ReadAllText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAll(path)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A whole document, or nothing when it is missing. A file that is there but cannot be read, or that
    /// <paramref name="parse"/> finds damaged, is kept aside at once, as the preferences are: whatever the run saves takes
    /// its name, and would otherwise cover what the player had.
    /// </summary>
    /// <param name="parse">Throws a <see cref="JsonException"/> or a <see cref="FormatException"/> for a damaged document.</param>
    public static T? ReadDocument<T>(string path, Func<string, T?> parse)
    {
        if (!File.Exists(path))
        {
            return default;
        }

        try
        {
            if (ReadText(path) is { } text)
            {
                return parse(text);
            }
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            Log.Warning($"\"{path}\" is damaged: {exception.Message}");
        }

        KeepAside(path);
        return default;
    }
}
