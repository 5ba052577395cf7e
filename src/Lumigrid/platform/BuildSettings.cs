namespace Lumigrid;

/// <summary>Addresses and keys that belong to an installation rather than to the code. An unset one is the empty text.</summary>
public static class BuildSettings
{
    public const string ClassName = "com.velmora.lumigrid.engine.BuildSettings";

    /// <summary>Where newer content packages are served; empty for nowhere.</summary>
    public static string ContentHost => Get("contentHost");

    public static string AuthHost => Get("authHost");
    public static string BackendHost => Get("backendHost");

    /// <summary>The tournament servers are the device's own, with made-up rivals.</summary>
    public static bool AreRivalsSimulated => Get("simulatedRivals").Length > 0;

    public static string SigningConstant => Get("signingConstant");
    public static string CryptoSalt => Get("cryptoSalt");

    /// <summary>Part of the key of the enciphered statistics file that earlier versions wrote.</summary>
    public static string CipherKeyFragment => Get("cipherKeyFragment");

    public static string TermsUrl => Get("termsUrl");
    public static string PrivacyUrl => Get("privacyUrl");
    public static string ReviewUrl => Get("reviewUrl");
    public static string DeveloperUrl => Get("developerUrl");
    public static string WebSiteUrl => Get("webSiteUrl");
    public static string SocialUrl => Get("socialUrl");
    public static string LicencesUrl => Get("licencesUrl");

    public static string Get(string name, string fallback = "") =>
        (Native.IsRegistered(ClassName) ? Native.Call<string>(ClassName, "GetSetting", name) : null) ?? fallback;
}
