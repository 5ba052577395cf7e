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
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var document = JToken.ReadFrom(reader);
        var serializer = JsonSerializer.CreateDefault();
        KeepExactNames(document, typeof(T), serializer.ContractResolver);
        return document.ToObject<T>(serializer);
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
