namespace VZ;

public static class VelmoraLocalization
{
    /// <summary>The device's language, with or without a region.</summary>
    public static string GetLanguageCode()
    {
        var code = Native.Call<string>("com.velmora.lumigrid.engine.LumiEngineUtils", "GetLocale") ?? "";
        D.Log(D.Tag.Modules, $"GetLanguageCode() = {code};");
        return code;
    }
}
