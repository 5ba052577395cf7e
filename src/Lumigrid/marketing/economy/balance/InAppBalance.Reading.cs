using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumigrid;

public sealed partial class InAppBalance
{
    /// <exception cref="JsonException">The text is not a whole balance.</exception>
    public static InAppBalance Parse(string? json) =>
        FromJson(json, out var balance) && balance is not null
            ? balance
            : throw new JsonException("Unable parse InAppBalance:\n " + json);

    private static int Integer(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Coins or a count: below 0 it would be shown, and never taken.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The number is below 0.</exception>
    private static int Amount(string text) =>
        Integer(text) is var amount and >= 0 ? amount : throw new ArgumentOutOfRangeException(nameof(text), text, "A count below 0.");

    private static bool TryRead<T>(string complaint, Func<T?> read, out T? part)
        where T : class
    {
        try
        {
            part = read();
        }
        catch (Exception exception)
            when (exception is FormatException or OverflowException or ArgumentException or KeyNotFoundException)
        {
            D.LogError(D.Tag.Config, complaint, exception);
            part = null;
        }

        return part is not null;
    }

    /// <summary>
    /// The configuration stores its answers for the next run, so a balance is written as the text it was read from.
    /// </summary>
    private sealed class FlatConverter : JsonConverter<InAppBalance>
    {
        public override void WriteJson(JsonWriter writer, InAppBalance? value, JsonSerializer serializer) =>
            writer.WriteRawValue(value?._json);

        public override InAppBalance? ReadJson(
            JsonReader reader, Type objectType, InAppBalance? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            reader.TokenType == JsonToken.Null ? null : Parse(JToken.Load(reader).ToString(Formatting.None));
    }
}
