/*
 * Adds a read with the caller's settings, whose exceptions reach the caller without a second
 * attempt.
 */
using Newtonsoft.Json;
using Velmora.Json;

namespace Velmora.Data;

public sealed class ProjectDotNetJsonProvider : DotNetJsonProvider
{
    public T? FromJson<T>(string json, JsonSerializerSettings settings) => JsonConvert.DeserializeObject<T>(json, settings);
}
