/*
 * Fetches a named document as raw text from the native CustomConfig class, leaving the parsing and
 * the default to LumigridConfigController.
 */
using Velmora.VelApp;

namespace Utils.Config;

/// <summary>Serves the custom configurations: whole JSON documents by name.</summary>
public interface IJsonConfig
{
    string? GetJson(string configParamName);
}

public sealed class JsonConfigAndroid : IJsonConfig
{
    public string? GetJson(string configParamName)
    {
        // Null where AbsentModule stands in for the class.
        var json = Native.Call<string>(NativeClasses.CustomConfig, "ConfigGetJson", configParamName);
        D.Log(D.Tag.Modules, $"[Config] ConfigGetJson({configParamName}) = {json}");
        return json;
    }
}

public static class JsonConfigBuilder
{
    public static IJsonConfig GetJsonConfig() => new JsonConfigAndroid();
}
