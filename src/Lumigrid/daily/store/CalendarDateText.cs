using System.Globalization;
using Newtonsoft.Json;

namespace Lumigrid;

/// <summary>
/// Dates in a progress store. An offset is ignored when reading, so that a change of time zone moves no day: a day taken
/// to another zone would miss its midnight and lose its progress, and the install date could move the first playable month.
/// </summary>
internal sealed class CalendarDateText : JsonConverter<DateTime>
{
    private const string Form = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF";

    public static string Write(DateTime date) => date.ToString(Form, CultureInfo.InvariantCulture);

    public static string WriteWithOffset(DateTime time) =>
        new DateTimeOffset(time, Clock.Zone.GetUtcOffset(time)).ToString(Form + "zzz", CultureInfo.InvariantCulture);

    public static DateTime Read(string text) =>
        DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).DateTime;

    public override void WriteJson(JsonWriter writer, DateTime value, JsonSerializer serializer) =>
        writer.WriteValue(Write(value));

    public override DateTime ReadJson(
        JsonReader reader, Type objectType, DateTime existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        Read(reader.Value as string ?? throw new JsonException("A date is missing."));
}
