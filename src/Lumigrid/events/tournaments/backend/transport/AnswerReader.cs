using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmora.Json;

namespace Velmora.BackendModule;

internal static class AnswerReader
{
    /// <summary>Nothing for a text that is not the record in standard JSON. Nulls and unknown members are ignored.</summary>
    public static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            StrictJson.CheckSyntax(text);
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            if (JToken.ReadFrom(reader) is not JObject answer || reader.Read())
            {
                return null;
            }

            answer.Descendants().Where(token => token is { Type: JTokenType.Null, Parent: JArray }).ToList()
                .ForEach(gap => gap.Remove());
            return answer.ToObject<T>(new JsonSerializer { NullValueHandling = NullValueHandling.Ignore });
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }
}
