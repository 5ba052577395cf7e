using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmora.Json;

namespace Velmora.BackendModule;

internal static class AnswerReader
{
    /// <summary>
    /// Nothing for a text that is not the record in standard JSON. Members are matched by their exact names; nulls and
    /// unknown members are ignored.
    /// </summary>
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

            return StrictJson.Read<T>(WithoutGaps(answer).ToString(Formatting.None));
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }

    /// <summary>The document without its nulls: a null leaves the member as the record was made, and a gap in a list is no entry.</summary>
    public static JToken WithoutGaps(JToken document)
    {
        (document as JContainer)?.Descendants().Where(token => token is { Type: JTokenType.Null, Parent: JArray or JProperty }).ToList()
            .ForEach(gap => (gap.Parent is JProperty member ? member : gap).Remove());
        return document;
    }
}
