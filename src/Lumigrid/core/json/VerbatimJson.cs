using Newtonsoft.Json;

namespace Velmora.Json;

/// <summary>Reads JSON so that a text stays the text it was, even when it looks like a date.</summary>
public static class VerbatimJson
{
    public static JsonSerializerSettings Settings => new() { DateParseHandling = DateParseHandling.None };

    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings);
}
