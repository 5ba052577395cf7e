using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Velmora.Json;

/// <summary>
/// Reads the documents that come from outside as standard JSON, with members matched by their exact names. A text
/// stays the text it was, even when it looks like a date.
/// </summary>
/// <remarks>
/// Newtonsoft's own reading also takes comments, single quotes, unquoted names, trailing commas and names in any case,
/// so a document that another reader would refuse would count here.
/// </remarks>
public static partial class StrictJson
{
    /// <exception cref="JsonException">The text is not one JSON value, or does not fit the type.</exception>
    public static T? Read<T>(string text)
    {
        CheckSyntax(text);
        var document = Tree(text, FloatParseHandling.Decimal) ?? Tree(text, FloatParseHandling.Double)
            ?? throw new JsonReaderException("The document is empty.");
        var serializer = JsonSerializer.CreateDefault(new() { DateParseHandling = DateParseHandling.None });
        KeepExactNames(document, typeof(T), serializer.ContractResolver);

        // Read from text again, where a number converts only as its digits allow: a tree would round 1.5 to 2.
        using var reader = new JsonTextReader(new StringReader(document.ToString(Formatting.None)));
        return serializer.Deserialize<T>(reader);
    }

    // As decimals, numbers keep their digits: 10.0 stays 10.0, which is no integer. A number past what a decimal holds
    // is read as a double.
    private static JToken? Tree(string text, FloatParseHandling numbers)
    {
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = numbers,
        };
        try
        {
            return JToken.ReadFrom(reader);
        }
        catch (JsonReaderException) when (numbers == FloatParseHandling.Decimal)
        {
            return null;
        }
    }

    // The serializer would take a member whose name differs only in case. A type that reads itself, or is read as it
    // comes, is left alone.
    private static void KeepExactNames(JToken token, Type type, IContractResolver resolver)
    {
        if (type == typeof(object))
        {
            return;
        }

        switch (resolver.ResolveContract(type), token)
        {
            case ({ Converter: not null }, _):
                break;
            case (JsonObjectContract record, JObject members):
                foreach (var member in members.Properties().ToList())
                {
                    if (Field(record, member.Name) is { } field)
                    {
                        KeepExactNames(member.Value, field.PropertyType ?? typeof(object), resolver);
                    }
                    else
                    {
                        member.Remove();
                    }
                }

                break;
            case (JsonArrayContract list, JArray items):
                foreach (var item in items)
                {
                    KeepExactNames(item, list.CollectionItemType ?? typeof(object), resolver);
                }

                break;
            case (JsonDictionaryContract map, JObject entries):
                foreach (var entry in entries.Properties())
                {
                    KeepExactNames(entry.Value, map.DictionaryValueType ?? typeof(object), resolver);
                }

                break;
        }
    }

    // A property that a constructor parameter fills answers only to the parameter's name.
    private static JsonProperty? Field(JsonObjectContract record, string name) =>
        record.CreatorParameters.FirstOrDefault(parameter => parameter.PropertyName == name)
        ?? record.Properties.FirstOrDefault(property => property.PropertyName == name
            && !record.CreatorParameters.Any(parameter => parameter.UnderlyingName == property.UnderlyingName));
}
