using System.Globalization;
using Newtonsoft.Json;

namespace Lumigrid.Device;

/// <summary>
/// One event as a line of the analytics file: its time, name, parameters and the properties set so far. Events come with
/// frames, so the parameters are copied token by token from the game's JSON rather than parsed into a tree and written again.
/// </summary>
internal static class AnalyticsLine
{
    public static string Write(DateTime time, string eventId, string parameters, IReadOnlyDictionary<string, string?> properties)
    {
        try
        {
            return Write(time, eventId, properties, writer => CopyValue(parameters, writer));
        }
        catch (JsonException)
        {
            // Parameters that are not one JSON value are kept as the text they came as.
            return Write(time, eventId, properties, writer => writer.WriteValue(parameters));
        }
    }

    private static string Write(
        DateTime time, string eventId, IReadOnlyDictionary<string, string?> properties, Action<JsonWriter> writeParameters)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text))
        {
            writer.WriteStartObject();
            writer.WritePropertyName("time");
            writer.WriteValue(time);
            writer.WritePropertyName("event");
            writer.WriteValue(eventId);
            writer.WritePropertyName("parameters");
            writeParameters(writer);
            writer.WritePropertyName("properties");
            WriteProperties(writer, properties);
            writer.WriteEndObject();
        }

        return text.ToString();
    }

    private static void CopyValue(string json, JsonWriter writer)
    {
        using var reader = new JsonTextReader(new StringReader(json));
        if (!reader.Read())
        {
            throw new JsonReaderException("No JSON value.");
        }

        writer.WriteToken(reader);
        if (reader.Read() && reader.TokenType != JsonToken.Comment)
        {
            throw new JsonReaderException("More than one JSON value.");
        }
    }

    private static void WriteProperties(JsonWriter writer, IReadOnlyDictionary<string, string?> properties)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in properties)
        {
            writer.WritePropertyName(key);
            writer.WriteValue(value);
        }

        writer.WriteEndObject();
    }
}
